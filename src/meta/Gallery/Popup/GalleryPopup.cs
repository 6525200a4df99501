/*
 * Runs the gallery window: each showing picks a tab or skin to open on, and the tab then open
 * decides what the buy button offers. The gallery service unlocks skins without charging, so
 * tickets are taken and paid out here through the currency service. Tab changes, purchases and
 * paid videos all end in UpdateButtons, which reads the service afresh. Closing clears the marks
 * on new skins, so they last for the whole visit.
 */
namespace Ductlander.Meta;

/// <summary>
/// The player's skins: one is chosen to be worn, the next is bought with tickets, and a video earns some.
/// </summary>
public sealed class GalleryPopup : UiPopup
{
    private readonly NewItemAnnouncer announcer = new();

    public required AutomaticSoftCurrencyCounter SoftCurrencyCounter { get; init; }
    public required Button CloseButton { get; init; }
    public required GalleryTabsHandler TabsHandler { get; init; }
    public required CompositeRewardedVideoButton AdsButton { get; init; }

    /// <summary>What a video pays: one label for each look of the button.</summary>
    public required Label[] AdsButtonSoftCurrencyLabels { get; init; }
    public required AvailableButton OpenNewButton { get; init; }

    private static ServicesHub Hub => ServicesHub.Instance;
    private static IGalleryService Gallery => Hub.GalleryService;
    private static int Price => DataHub.Instance.Gallery.OpenNewTicketsCost;

    private InventoryItemType CurrentType => TabsHandler.CurrentTab?.ItemType ?? InventoryItemType.None;

    /// <summary>
    /// The base teardown runs as the announcer's callback, so an announcement still on screen is
    /// dismissed before the popup goes.
    /// </summary>
    public override void Deinitialize<T>(Action<T>? deinitializeCallback) =>
        announcer.Dismiss(then: () => base.Deinitialize(deinitializeCallback));

    protected override void OnCreate()
    {
        base.OnCreate();
        SoftCurrencyCounter.SetFlyAnimationRoot(AdsButton.Node);
        Node.Add<GallerySoundsController>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        AdsButton.OnRewardedVideoButtonShow += OnVideoResult;
        OpenNewButton.OnClick += OpenNew;
        CloseButton.Clicked += Close;
        TabsHandler.OnTabChanged += OnTabChanged;
    }

    // Here and not on activation, when the tabs and the pages under it have yet to wake.
    protected override void OnShow()
    {
        base.OnShow();
        RefreshGallery();
    }

    protected override void OnHide()
    {
        base.OnHide();
        AdsButton.ResetButtonCondition();
    }

    protected override void OnDisable()
    {
        AdsButton.OnRewardedVideoButtonShow -= OnVideoResult;
        OpenNewButton.OnClick -= OpenNew;
        CloseButton.Clicked -= Close;
        TabsHandler.OnTabChanged -= OnTabChanged;
        base.OnDisable();
    }

    /// <summary>
    /// The cast drops any fraction, so a reward of 12.7 shows and pays 12.
    /// </summary>
    private static int GetRewardedVideoSoftCurrencyAmount() =>
        (int)
            Services
                .GetRequiredService<IAdvertisingManager>()
                .GetPlacementSettings(RewardedVideoPlacements.Gallery)
                .Reward;

    private static void Close()
    {
        UiManager.Instance.PopupManager.HideCurrent();
        Gallery.ResetNewItems();
        Hub.LevelService.RestartRuntimeLevelIfActive();
    }

    private void RefreshGallery()
    {
        // The plan of the placement may have changed with the player's level since the last opening.
        AdsButton.Initialize(RewardedVideoPlacements.Gallery);
        foreach (var label in AdsButtonSoftCurrencyLabels)
            label.Text = MoneyFormat.GetString(GetRewardedVideoSoftCurrencyAmount());

        var itemToHighlight = Gallery.GetItemsToHighlight().FirstOrDefault();
        var tabToOpen = Gallery.GetItemTypesUnlockWithMoneyAvailable().FirstOrDefault();
        // Init subscribes to the tabs' buttons, so it must run only once; a second call would
        // handle each click twice. CurrentTab stays null until then.
        if (TabsHandler.CurrentTab is null)
            TabsHandler.Init(itemToHighlight, tabToOpen);
        else
            TabsHandler.SwitchToTab(itemToHighlight, tabToOpen);

        // Needed even after a tab switch, since showing a skin on the tab already open raises no
        // OnTabChanged.
        UpdateButtons();
    }

    private void UpdateButtons()
    {
        OpenNewButton.Node.Active = Gallery.CanUnlockWithMoney(CurrentType);
        OpenNewButton.Available = Gallery.IsUnlockWithMoneyAvailable(CurrentType);
        OpenNewButton.Text = Price.ToString();
    }

    private void OpenNew()
    {
        if (announcer.IsAnnouncing)
            return;

        // Null means that every skin of this kind is owned, and then nothing is charged.
        if (Gallery.TryUnlockRandomItem(CurrentType, select: true) is { } unlocked)
        {
            // The open tab's pages are not refilled, so ShowItem finds the first unknown cell, and
            // UpdateInfo turns it into the new skin.
            TabsHandler.ShowItem(unlocked)?.UpdateInfo(unlocked);
            announcer.Announce(unlocked.InventoryItem, isOverlay: true);
            Hub.CurrencyService.SpendSoftCurrency(Price);
        }
        UpdateButtons();
    }

    private void OnVideoResult(RewardedVideoShowingAdsState state, AdActionResultType result, float reward)
    {
        if (result != AdActionResultType.Success)
            return;

        // Pays the placement's amount, the same as on the labels, and not the reward argument.
        Hub.CurrencyService.EarnSoftCurrency(GetRewardedVideoSoftCurrencyAmount());
        UpdateButtons();
        Hub.GameEventService.GalleryEvents.ShowAdSoftCurrency();
    }

    private void OnTabChanged(GalleryTabsHandler.ShopTabSettings? oldTab, GalleryTabsHandler.ShopTabSettings newTab)
    {
        // The first opening has no old tab, and reopening can raise the event with the same one;
        // neither counts as a switch.
        if (oldTab is not null && oldTab != newTab)
            Hub.GameEventService.GalleryEvents.SwitchTab();
        // CurrentTab is set before the event is raised, so CurrentType is already the new tab's.
        UpdateButtons();
    }
}
