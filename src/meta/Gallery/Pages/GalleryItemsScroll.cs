namespace Ductlander.Meta;

/// <summary>The skins of one tab, as pages side by side. This half fills the pages and finds a skin on them.</summary>
public sealed partial class GalleryItemsScroll : Scenelet
{
    // A page that is off by less than this share of a step counts as being in sight.
    private const float InSightTolerance = 0.05f;

    private readonly TempletCopies<GalleryItemsGrid> grids = new();

    public required GalleryItemsGrid ShopGridTemplet { get; init; }
    public required PagesHandler PagesHandler { get; init; }

    /// <summary>The scroll view's content, which holds the pages.</summary>
    public required RowLayout GridsLayout { get; init; }

    /// <summary>Every page takes its size.</summary>
    public required UiRect GridRect { get; init; }

    /// <summary>The area that is seen.</summary>
    public required UiRect TabRect { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required ScrollRectHandler ScrollRectHandler { get; init; }

    /// <summary>Active, to keep the pointer off, while a skin is being brought into sight.</summary>
    public required Scenode TouchBlocker { get; init; }

    /// <summary>How far beyond the edge of <see cref="TabRect"/> the cells of the next page begin.</summary>
    public int NextItemOffset { get; init; } = 10;
    public float ShowItemScrollDuration { get; init; } = 1;

    private IReadOnlyList<GalleryItemsGrid> Pages => grids.Active;

    /// <summary>The distance from one page to the next, in the scroll view's position.</summary>
    private float PageStep => 1f / Math.Max(Pages.Count - 1, 1);

    /// <summary>Lays out a list of skins, which must not be empty, and goes to its first page.</summary>
    public void Init(IReadOnlyList<GalleryItem> items, bool isShowAnimationActive)
    {
        var chunks = items.Chunk(ShopGridTemplet.ItemsPerPage).ToList();
        grids.Resize(chunks.Count, ShopGridTemplet, GridsLayout.Node);
        foreach (var (page, chunk) in Pages.Zip(chunks))
            page.Fill(chunk);

        StopSnapping();
        UpdateLayout();
        Position = 0;
        PagesHandler.Init(Pages.Count, currentPage: 0);
        if (isShowAnimationActive)
            PlayShowAnimation(onComplete: null);
        ScrollRect.Enabled = Pages.Count > 1;
    }

    /// <summary>Goes to a skin's page and highlights its cell, which it gives at once.</summary>
    public GalleryItemView? ShowItem(GalleryItem item, bool isTabChanged, Action? onComplete)
    {
        var page = FindItemPage(item, out var view);
        if (view is null)
        {
            onComplete?.Invoke();
            return null;
        }

        var target = PageStep * page;
        if (isTabChanged)
        {
            Position = target;
            PagesHandler.CurrentPage = page;
            PlayShowAnimation(Highlight);
        }
        else
        {
            var isInSight = MathF.Abs(Position - target) <= PageStep * InSightTolerance;
            SnapScroll(target, isInSight ? 0 : ShowItemScrollDuration, Highlight);
        }
        TouchBlocker.Active = true;
        return view;

        void Highlight() =>
            view.PlayHighlightAnimation(() =>
            {
                TouchBlocker.Active = false;
                onComplete?.Invoke();
            });
    }

    /// <summary>
    /// The page of a skin's cell, or -1. An unknown cell that comes first will do, since that is where a skin goes
    /// when it is unlocked.
    /// </summary>
    public int FindItemPage(GalleryItem item, out GalleryItemView? itemView)
    {
        for (var page = 0; page < Pages.Count; page++)
        {
            itemView = Pages[page]
                .AvailableItems.FirstOrDefault(view => view.Item?.InventoryItem.Equals(item.InventoryItem) ?? true);
            if (itemView is not null)
                return page;
        }

        itemView = null;
        return -1;
    }

    private void PlayShowAnimation(Action? onComplete)
    {
        Pages[PagesHandler.CurrentPage]
            .PlayShowAnimation(() =>
            {
                ScrollRect.Horizontal = true;
                onComplete?.Invoke();
            });
        ScrollRect.Horizontal = false;
    }

    private void UpdateLayout()
    {
        foreach (var page in Pages)
            page.UpdateLayout(GridRect.Size);

        var pageWidth = GridRect.Width;
        GridsLayout.Spacing = (TabRect.Width + Pages[0].ContentSize.X) / 2 - pageWidth + NextItemOffset;
        var width = pageWidth * Pages.Count + GridsLayout.Spacing * (Pages.Count - 1) + GridsLayout.Padding.Size.X;
        GridsLayout.Rect.Size = GridsLayout.Rect.Size with { X = width };
        Layout.Rebuild(GridsLayout.Node);
    }
}
