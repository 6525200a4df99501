namespace Rendo;

/// <summary>
/// Lets the player drag, fling and wheel a larger rectangle about behind its own. Pulled past an end, the content gives
/// way less and less and then springs back.
/// </summary>
public sealed class ScrollView
    : UiScenelet,
        IPointerDownHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IScrollHandler
{
    private const float SpeedKeptPerSecond = 0.135f;
    private const float RestSpeed = 1;
    private const float SpeedSmoothing = 10;
    private const float SpringRate = 14;
    private const float RestDistance = 0.1f;
    private const float Stretchiness = 0.55f;
    private const float UnitsPerNotch = 120;

    private Vector2 grabbedPoint;
    private Vector2 grabbedOffset;
    private Vector2 lastOffset;
    private bool isDragging;

    /// <summary>Raised with the two normalized positions, late in each frame in which the content has moved.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>A child, or a child of a rectangle that fills this one.</summary>
    public required UiRect Content { get; init; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    /// <summary>How fast the content is moving, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 at the content's left end and 1 at its right, and beyond them while it is pulled past.</summary>
    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => (Offset, Velocity) = (Offset with { X = value * Travel.X }, Velocity with { X = 0 });
    }

    /// <summary>0 at the content's bottom and 1 at its top, and beyond them while it is pulled past.</summary>
    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => (Offset, Velocity) = (Offset with { Y = (1 - value) * Travel.Y }, Velocity with { Y = 0 });
    }

    private static Vector2 FlipX => new(-1, 1);

    private Vector2 NormalizedPosition =>
        new(Travel.X > 0 ? Offset.X / Travel.X : 0, Travel.Y > 0 ? 1 - Offset.Y / Travel.Y : 1);

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Travel => Vector2.Max(Content.Size - Rect.Size, Vector2.Zero);

    /// <summary>How far the view has gone right and down from the content's top left corner.</summary>
    private Vector2 Offset
    {
        get
        {
            var view = Content.Node.Parent!.Get<UiRect>() ?? Rect;
            var corner = Content.Node.LocalPosition.XY() + Content.Area.PointAt(Anchors.TopLeft);
            return (corner - view.Area.PointAt(Anchors.TopLeft)) * FlipX;
        }
        set => Content.AnchoredPosition += (value - Offset) * FlipX;
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnPointerDown(PointerEvent pointer) => StopMovement();

    public void OnBeginDrag(PointerEvent pointer) =>
        (isDragging, grabbedPoint, grabbedOffset) = (true, Rect.ScreenToLocal(pointer.Position), Offset);

    public void OnDrag(PointerEvent pointer)
    {
        if (!isDragging)
            return;

        var wanted = grabbedOffset + (Rect.ScreenToLocal(pointer.Position) - grabbedPoint) * FlipX;
        var excess = wanted - WithinEnds(wanted);
        var stretch = excess * Stretchiness / (Vector2.One + Vector2.Abs(excess) * Stretchiness / Rect.Size);
        MoveTo(WithinEnds(wanted) + stretch);
    }

    public void OnEndDrag(PointerEvent pointer) => isDragging = false;

    public void OnScroll(float notches)
    {
        StopMovement();
        MoveTo(WithinEnds(Offset - (Vertical ? Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch));
    }

    protected override void LateUpdate()
    {
        var seconds = Time.UnscaledDeltaTime;
        if (!isDragging)
            Glide(seconds);
        else if (seconds > 0)
        {
            var speed = (Offset - lastOffset) * FlipX / seconds;
            Velocity = Vector2.Lerp(Velocity, speed, Maths.Clamp01(seconds * SpeedSmoothing));
        }

        if (Offset == lastOffset)
            return;

        lastOffset = Offset;
        ValueChanged?.Invoke(NormalizedPosition);
    }

    protected override void OnDisable() => (isDragging, Velocity) = (false, Vector2.Zero);

    private Vector2 WithinEnds(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Travel);

    private void MoveTo(Vector2 offset) => Offset = Vector2.Lerp(Offset, offset, Axes);

    private void Glide(float seconds)
    {
        var offset = Offset + Velocity * FlipX * seconds;
        var excess = (offset - WithinEnds(offset)) * Axes;
        var spring = MathF.Exp(-SpringRate * seconds);
        var isPastAnEnd = excess != Vector2.Zero;

        Velocity *= isPastAnEnd ? spring * spring : MathF.Pow(SpeedKeptPerSecond, seconds);
        if (Velocity.Length() < RestSpeed)
            StopMovement();
        MoveTo(offset - excess * (excess.Length() < RestDistance ? 1 : 1 - spring));
    }
}
