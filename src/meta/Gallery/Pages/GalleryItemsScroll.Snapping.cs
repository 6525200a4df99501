namespace Ductlander.Meta;

// This half keeps the pages at rest on a whole page, and turns one for a flick.
public sealed partial class GalleryItemsScroll
{
    // In content units. Nearer than this to its page, the scroll is left alone.
    private const float RestDistance = 0.01f;

    private float lastScrollPosition;
    private (float Position, DateTime Time, int Page) swipeStart;
    private bool isSnapping;

    /// <summary>How far the pages can be pulled past either end, in content units.</summary>
    public int ScrollMaxBorderOffset { get; init; } = 200;
    public float MaxSwipeTimeForPageChange { get; init; } = 0.1f;
    public int MinSwipeDistanceToPageChange { get; init; } = 40;
    public AnimationCurve? SnappingCurve { get; init; }

    /// <summary>The seconds that a snap across one whole page takes.</summary>
    public float SnappingCellTime { get; init; } = 1;

    /// <summary>Below so many content units a second, pages that have been let go start to snap.</summary>
    public float MaxSpeedForSnapping { get; init; } = 50;

    private float Position
    {
        get => ScrollRect.HorizontalPosition;
        set => ScrollRect.HorizontalPosition = value;
    }

    private float ContentWidth => GridsLayout.Rect.Width;
    private float ScrollDelta => ContentWidth * MathF.Abs(Position - lastScrollPosition);
    private float SwipeOffset => ContentWidth * (Position - swipeStart.Position);
    private double SwipeTime => (Time.UtcNow - swipeStart.Time).TotalSeconds;

    protected override void OnEnable()
    {
        ScrollRect.ValueChanged += OnPositionChanged;
        ScrollRectHandler.OnDragStateChanged += OnDragStateChanged;
    }

    protected override void Update()
    {
        if (!isSnapping && !ScrollRectHandler.IsDragging && ScrollDelta <= MaxSpeedForSnapping * Time.DeltaTime)
            SnapScroll();
        lastScrollPosition = Position;
    }

    protected override void OnDisable()
    {
        ScrollRect.ValueChanged -= OnPositionChanged;
        ScrollRectHandler.OnDragStateChanged -= OnDragStateChanged;
    }

    private void SnapScroll()
    {
        if (Pages.Count <= 1)
            return;

        var target = PageStep * PagesHandler.CurrentPage;
        var distance = MathF.Abs(Position - target);
        if (distance * ContentWidth > RestDistance)
            SnapScroll(target, SnappingCellTime * distance / PageStep, onComplete: null);
    }

    /// <param name="onComplete">Runs when the snap ends, even if it is cut short.</param>
    private void SnapScroll(float targetPosition, float duration, Action? onComplete)
    {
        StopSnapping();
        isSnapping = true;
        ScrollRect
            .ScrollHorizontallyTo(targetPosition, duration)
            .WithEase(SnappingCurve)
            .OnKill(() => isSnapping = false)
            .OnKill(onComplete);
    }

    private void StopSnapping() => Tweens.Kill(ScrollRect);

    private void OnPositionChanged(Vector2 position)
    {
        PagesHandler.CurrentPage = (int)(position.X * Pages.Count);

        var border = ScrollMaxBorderOffset / ContentWidth;
        if (position.X < -border || position.X > 1 + border)
            Position = Math.Clamp(position.X, -border, 1 + border);
    }

    private void OnDragStateChanged(bool isDragging)
    {
        if (isDragging)
        {
            StopSnapping();
            swipeStart = (Position, Time.UtcNow, PagesHandler.CurrentPage);
        }
        else if (SwipeTime <= MaxSwipeTimeForPageChange && MathF.Abs(SwipeOffset) >= MinSwipeDistanceToPageChange)
        {
            PagesHandler.CurrentPage = swipeStart.Page + MathF.Sign(SwipeOffset);
            SnapScroll();
        }
    }
}
