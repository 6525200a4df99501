using Ductlander.UiKit.Widgets;

namespace Ductlander.UiKit;

/// <summary>How a gallery's grid scrolls.</summary>
public enum GalleryScrollDirection
{
    /// <summary>As it did before.</summary>
    Default,

    /// <summary>Page by page, each page a square of cells.</summary>
    Horizontal,
    Vertical,
}

// The tabs, and the grid of cells that shows the one that is chosen.
public partial class GalleryPopupBase
{
    /// <summary>Each cell shows the item of the current tab that has its index.</summary>
    private readonly List<GalleryItem> itemsPool = [];

    /// <summary>One for each tab that there may be, all in one group.</summary>
    public required IReadOnlyList<Toggle> TabsToggles { get; init; }

    public required IReadOnlyList<Image> TabsInactiveIcons { get; init; }

    public required IReadOnlyList<Image> TabsActiveIcons { get; init; }

    public required GalleryItem ItemTemplet { get; init; }

    /// <summary>The seconds between one cell's popping in and the next's.</summary>
    public float DelayBetweenItems { get; init; } = 0.2f;

    public float ItemScaleAnimationTime { get; init; } = 0.3f;

    /// <summary>The look of a placeholder.</summary>
    public Sprite? TemporalItemSprite { get; init; }

    public int GridColumnsCount { get; set; } = 3;

    public GalleryScrollDirection GridScrollDirection { get; set; } = GalleryScrollDirection.Vertical;

    public required ScrollView VerticalScroll { get; init; }

    /// <summary>Each of its pages has a grid layout.</summary>
    public required HorizontalScroll HorizontalScroll { get; init; }

    /// <summary>The grid in the vertical scroll.</summary>
    public required GridLayout GridLayoutGroup { get; init; }

    /// <summary>The size of a cell, with the spacing for its position.</summary>
    public required Rect CellSize3Columns { get; init; }

    /// <inheritdoc cref="CellSize3Columns"/>
    public required Rect CellSize4Columns { get; init; }

    private bool IsPaged => GridScrollDirection == GalleryScrollDirection.Horizontal;

    private bool IsVertical => GridScrollDirection == GalleryScrollDirection.Vertical;

    private int PageSize => GridColumnsCount * GridColumnsCount;

    /// <summary>Turns a tab's toggle on, as the player would, and builds the tab even if it was on already.</summary>
    public virtual void SetActiveTab(int index)
    {
        TabsToggles.ElementAtOrDefault(index)?.IsOn = true;
        OnTabChanged(index);
    }

    /// <summary>Appends to each tab the placeholders that it asks for.</summary>
    protected virtual void Fill()
    {
        var block = IsVertical ? GridColumnsCount : PageSize;
        foreach (var tab in tabsData)
        {
            var missing = tab.FillMode switch
            {
                GalleryFillMode.AddCount => tab.FillCount,
                GalleryFillMode.MatchCount => tab.FillCount - tab.ItemsData.Count,
                GalleryFillMode.Fit => (block - tab.ItemsData.Count % block) % block,
                _ => 0,
            };
            for (var i = 0; i < missing; i++)
                tab.ItemsData.Add(new GalleryItemData { IsTemporal = true });
        }
    }

    /// <summary>Shows an item in its cell. Cells are asked for in the order of their indices.</summary>
    protected virtual GalleryItem GetOrCreateItem(int index, Scenode parent, GalleryItemData data)
    {
        if (index == itemsPool.Count)
            itemsPool.Add(Scenode.Instantiate(ItemTemplet, parent));

        var cell = itemsPool[index];
        cell.Node.SetParent(parent, keepWorldPose: false);
        cell.Node.SiblingIndex = Math.Min(index, parent.Children.Count - 1);
        cell.Initialize(data, _ => OnItemSelected(index), data.IsTemporal ? TemporalItemSprite : null);
        cell.Node.Active = true;
        cell.PopIn(ItemScaleAnimationTime).WithDelay(DelayBetweenItems * index);
        return cell;
    }

    protected virtual void OnTabChanged(int index)
    {
        if (tabsData.ElementAtOrDefault(index) is not { } tab)
            return;

        currentTabIndex = index;
        foreach (var (other, toggle) in TabsToggles.Index())
            toggle.SetWithoutNotify(other == index);
        itemsPool.ForEach(cell => cell.Node.Active = false);
        ButtonsContainer.Active = tab.IsButtonsVisible;

        if (IsPaged)
            SetUpPages((tab.ItemsData.Count + PageSize - 1) / PageSize);
        else
            ScrollToTop();
        foreach (var (place, item) in tab.ItemsData.Index())
            GetOrCreateItem(place, IsPaged ? HorizontalScroll.Childs[place / PageSize] : GridLayoutGroup.Node, item);

        RandomRewardPrice.Text = tab.RandomUnlockPrice.ToString();
        CheckButtons();
    }

    private void SetUpTabs()
    {
        foreach (var (index, toggle) in TabsToggles.Index())
        {
            toggle.Node.Active = index < tabsData.Length;
            if (tabsData.ElementAtOrDefault(index)?.Icon is { } icon)
                TabsInactiveIcons[index].Sprite = TabsActiveIcons[index].Sprite = icon;
        }
    }

    private void SetUpScrolling(int columns, GalleryScrollDirection direction)
    {
        if (columns > 0)
            GridColumnsCount = columns;
        if (direction != GalleryScrollDirection.Default)
            GridScrollDirection = direction;

        SetUpGrid(GridLayoutGroup);
        (VerticalScroll.Node.Active, HorizontalScroll.Node.Active) = (IsVertical, IsPaged);
    }

    private void SetUpPages(int count)
    {
        HorizontalScroll.Initialize(count);
        foreach (var page in HorizontalScroll.Childs)
            SetUpGrid(page.Require<GridLayout>());
    }

    private void SetUpGrid(GridLayout grid)
    {
        grid.Columns = GridColumnsCount;
        if (GridColumnsCount is not (3 or 4))
            return;

        var cell = GridColumnsCount == 3 ? CellSize3Columns : CellSize4Columns;
        (grid.CellSize, grid.Spacing) = (cell.Size, cell.Min);
    }

    private void ScrollToTop()
    {
        VerticalScroll.StopMovement();
        VerticalScroll.VerticalPosition = 1;
    }
}
