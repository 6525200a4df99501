namespace Ductlander.UiKit;

/// <summary>
/// A row of pages of which one is seen at a time. It follows a drag, and then snaps to a neighbouring page.
/// </summary>
public sealed class HorizontalScroll : Scenelet, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private readonly List<Scenode> pool = [];
    private int currentCount;
    private int currentIndex;
    private bool isDragging;
    private float dragStartX;

    /// <summary>
    /// A drag that ends left of this distance turns to the next page, and right of it to the previous one.
    /// </summary>
    public float DragThreshold { get; init; }

    /// <summary>The speed of the snap, in canvas units a second.</summary>
    public required float ScrollSpeed { get; init; }

    /// <summary>The row of pages, as large as one of them. Its left padding is the scroll offset.</summary>
    public required RowLayout Viewport { get; init; }

    /// <summary>The templet of a page.</summary>
    public required Scenode ContentTemplet { get; init; }

    public required PaginationDots PaginationDots { get; init; }

    /// <summary>Every page made so far, the ones that are not in use too.</summary>
    public IReadOnlyList<Scenode> Childs => pool;

    public Canvas ParentCanvas => field ??= Node.RequireInParent<Canvas>();

    private float PageOffset => Viewport.Rect.Width * -currentIndex;

    private float Offset
    {
        get => Viewport.Padding.Left;
        set => Viewport.Padding = Viewport.Padding with { Left = MathF.Truncate(value) };
    }

    /// <summary>Prepares so many pages, and shows the first.</summary>
    public void Initialize(int count)
    {
        DropPosition();
        currentCount = count;
        while (pool.Count < count)
            pool.Add(Scenode.Instantiate(ContentTemplet, Viewport.Node));
        foreach (var (index, page) in pool.Index())
            (page.Active, page.Require<UiRect>().Size) = (index < count, Viewport.Rect.Size);

        Layout.Rebuild(Viewport.Node);
        PaginationDots.Initialize(count, 0);
    }

    /// <summary>Snaps to a page, or to the nearest that there is.</summary>
    public void SetActiveIndex(int index)
    {
        currentIndex = Math.Clamp(index, 0, Math.Max(0, currentCount - 1));
        PaginationDots.ChangeActiveIndex(currentIndex);
    }

    /// <summary>Jumps to the first page.</summary>
    public void DropPosition()
    {
        Offset = 0;
        SetActiveIndex(0);
    }

    public void OnBeginDrag(PointerEvent pointer) => (isDragging, dragStartX) = (true, pointer.Position.X);

    public void OnDrag(PointerEvent pointer) => Offset = PageOffset + DragDistance(pointer);

    public void OnEndDrag(PointerEvent pointer)
    {
        isDragging = false;
        SetActiveIndex(currentIndex - Math.Sign(DragDistance(pointer) - DragThreshold));
    }

    protected override void OnDisable() => isDragging = false;

    protected override void Update()
    {
        if (!isDragging)
            Offset = Maths.MoveTowards(Offset, MathF.Truncate(PageOffset), ScrollSpeed * Time.DeltaTime);
    }

    private float DragDistance(PointerEvent pointer) =>
        (pointer.Position.X - dragStartX) * ParentCanvas.Rect.Width / Screen.Width;
}
