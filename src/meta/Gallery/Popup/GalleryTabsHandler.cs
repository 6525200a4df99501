namespace Ductlander.Meta;

/// <summary>The gallery's tabs, one for each kind of skin, over one set of pages.</summary>
public sealed class GalleryTabsHandler : GameScenelet
{
    /// <summary>Raised with the old tab, which the first time is none, and the new one. They may be the same.</summary>
    public event Action<ShopTabSettings?, ShopTabSettings>? OnTabChanged;

    public required GalleryItemsScroll ItemsScroll { get; init; }

    /// <summary>The tab that opens when nothing else is asked for.</summary>
    public InventoryItemType InitialTabType { get; init; } = InventoryItemType.Hero;
    public required ShopTabSettings[] TabsSettings { get; init; }
    public ShopTabSettings? CurrentTab { get; private set; }

    /// <summary>The first <see cref="SwitchToTab"/>, from which on the tabs' buttons work.</summary>
    public void Init(GalleryItem? itemToHighlight, InventoryItemType tabToOpen)
    {
        foreach (var tab in TabsSettings)
            tab.ButtonHandler.Button.Clicked += () => OnTabClicked(tab);

        SwitchToTab(itemToHighlight, tabToOpen);
    }

    /// <summary>Goes to a skin if there is one to show, and else to a tab.</summary>
    public void SwitchToTab(GalleryItem? itemToHighlight, InventoryItemType tabToOpen)
    {
        if (itemToHighlight is not null)
            ShowItem(itemToHighlight);
        else
            ChangeTab(FindTab(tabToOpen == InventoryItemType.None ? InitialTabType : tabToOpen));
    }

    /// <summary>Brings a skin into sight and highlights it. The cell that it gives is not highlighted yet.</summary>
    public GalleryItemView? ShowItem(GalleryItem item, Action? onComplete = null)
    {
        var tab = FindTab(item.InventoryItem.ItemType);
        var isTabChanged = tab != CurrentTab;
        if (isTabChanged)
            ChangeTab(tab);
        else
            UpdateTabsButtons();
        return ItemsScroll.ShowItem(item, isTabChanged, onComplete);
    }

    // Skins may have been won since the gallery was last open.
    protected override void OnEnable() => RefreshCurrentTab(isShowAnimationActive: false);

    private ShopTabSettings FindTab(InventoryItemType itemType) => TabsSettings.First(tab => tab.ItemType == itemType);

    private void OnTabClicked(ShopTabSettings tab)
    {
        if (tab != CurrentTab)
            ChangeTab(tab);
    }

    private void ChangeTab(ShopTabSettings tab)
    {
        foreach (var other in TabsSettings)
            other.ButtonHandler.SetState(other == tab ? GalleryTabButtonState.Active : GalleryTabButtonState.Inactive);

        var oldTab = CurrentTab;
        CurrentTab = tab;
        OnTabChanged?.Invoke(oldTab, tab);
        RefreshCurrentTab(isShowAnimationActive: true);
    }

    private void RefreshCurrentTab(bool isShowAnimationActive)
    {
        if (CurrentTab is null)
            return;

        ItemsScroll.Init(Hub.GalleryService.GetItems(CurrentTab.ItemType), isShowAnimationActive);
        UpdateTabsButtons();
    }

    private void UpdateTabsButtons()
    {
        foreach (var tab in TabsSettings)
            tab.ButtonHandler.UpdateContent(Hub.GalleryService.HasNewItems(tab.ItemType));
    }

    /// <summary>A tab: the kind of skin that it lists, and its button.</summary>
    public sealed record ShopTabSettings(InventoryItemType ItemType, GalleryTabButtonHandler ButtonHandler);
}
