namespace Ductlander.DevMenu;

/// <summary>The pictures that a tab can show.</summary>
public enum TabIcon
{
    Cart,
    Cross,
    Dice,
    Flask,
    Gear,
    General,
    Home,
    Image,
    Images,
    Palette,
    Wrench,
}

/// <summary>A bar of tabs, each with a panel that is shown while it is selected.</summary>
public sealed class TabsWidget : Scenelet
{
    private readonly List<(Tab Header, TabPanel Panel)> tabs = [];
    private int selectedTab = -1;

    /// <summary>Raised with the selected index.</summary>
    public event Action<int>? OnTabChanged;

    public required TabPanel TabTemplet { get; init; }

    /// <summary>The parent of the panels.</summary>
    public required Scenode Container { get; init; }

    public required Tab TabHeaderTemplet { get; init; }

    /// <summary>The parent of the tabs' buttons.</summary>
    public required Scenode TabsContainer { get; init; }

    /// <summary>Each is named like its <see cref="TabIcon"/>, in lower case.</summary>
    public required Sprite[] Icons { get; init; }

    public int SelectedTab
    {
        get => selectedTab;
        set => SelectTab(value);
    }

    /// <summary>Adds a tab, selects the first, and gives the new one's index.</summary>
    public int AddTab(Sprite? icon = null)
    {
        var index = tabs.Count;
        var header = Scenode.Instantiate(TabHeaderTemplet, TabsContainer);
        header.OnTabClicked += _ => SelectTab(index);
        header.SetIcon(icon);
        tabs.Add((header, Scenode.Instantiate(TabTemplet, Container)));
        SelectTab(0);
        return index;
    }

    public int AddTab(int iconIndex) => AddTab(Icons.ElementAtOrDefault(iconIndex));

    public int AddTab(string iconName) => AddTab(Array.Find(Icons, icon => icon.Name == iconName));

    public int AddTab(TabIcon icon) => AddTab(icon.ToString().ToLowerInvariant());

    /// <summary>
    /// Where a tab's widgets go. A tab that does not exist stands for the first, which is made if need be.
    /// </summary>
    public Scenode GetTabContainer(int index)
    {
        if (tabs.Count == 0)
            AddTab();
        return tabs[Has(index) ? index : 0].Panel.Container;
    }

    public void SelectTab(int index)
    {
        if (!Has(index))
            return;

        foreach (var (i, (header, panel)) in tabs.Index())
            header.ActiveTab = panel.Node.Active = i == index;
        selectedTab = index;
        OnTabChanged?.Invoke(index);
    }

    private bool Has(int index) => index >= 0 && index < tabs.Count;
}
