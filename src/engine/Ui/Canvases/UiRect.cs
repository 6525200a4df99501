namespace Rendo;

/// <summary>
/// The rectangle of an interface object, tied to its parent's by anchors. Its pivot is its object's position, so
/// whatever moves the object changes <see cref="AnchoredPosition"/> too. It is always up to date, also in a templet.
/// </summary>
public sealed class UiRect : Scenelet
{
    private Vector2 anchoredPosition;
    private Vector2 placedAt;
    private Rect parentArea;

    /// <summary>The point of the parent, in fractions, that the bottom left corner follows.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchors.Center;

    /// <summary>The point of the parent, in fractions, that the top right corner follows.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchors.Center;

    /// <summary>The point that it is placed by, and turns and scales about, in fractions of its size.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchors.Center;

    /// <summary>How much larger it is than the span between its anchors: with both in one point, its size.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the pivot lies from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowNode();
            return anchoredPosition;
        }
        set
        {
            FollowNode();
            Change(ref anchoredPosition, value);
        }
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>What it covers in its object's own space.</summary>
    public Rect Area => new(-Pivot * Size, Size);

    private Vector2 AnchorSpan => parentArea.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => parentArea.PointAt(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    /// <summary>A rectangle of a fixed size whose centre lies at an offset from a point of its parent.</summary>
    public static UiRect At(Vector2 anchor, Vector2 position, Vector2 size) =>
        new()
        {
            AnchorMin = anchor,
            AnchorMax = anchor,
            AnchoredPosition = position,
            SizeDelta = size,
        };

    /// <summary>A rectangle of a fixed size in the middle of its parent.</summary>
    public static UiRect Sized(Vector2 size) => new() { SizeDelta = size };

    /// <summary>A rectangle that fills its parent, but for margins.</summary>
    public static UiRect Stretched(Insets margins = default) =>
        new()
        {
            AnchorMin = Anchors.BottomLeft,
            AnchorMax = Anchors.TopRight,
            AnchoredPosition = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2,
            SizeDelta = -margins.Size,
        };

    /// <summary>A point of the screen, in its object's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Node.InverseTransformPoint(
                Viewer?.ScreenToWorldPoint(screenPoint.WithZ(Canvas.DistanceFromCamera)) ?? screenPoint.WithZ()
            )
            .XY();

    /// <summary>
    /// The point of <see cref="Area"/> that is nearest to a point of the screen, in fractions of its size.
    /// </summary>
    public Vector2 FractionAt(Vector2 screenPoint) =>
        Vector2.Clamp((ScreenToLocal(screenPoint) - Area.Min) / Size, Vector2.Zero, Vector2.One);

    /// <summary>The reverse of <see cref="ScreenToLocal"/>.</summary>
    public Vector2 LocalToScreen(Vector2 localPoint)
    {
        var worldPoint = Node.TransformPoint(localPoint.WithZ());
        return (Viewer?.WorldToScreenPoint(worldPoint) ?? worldPoint).XY();
    }

    /// <summary>The part of the screen between two opposite corners of <see cref="Area"/>.</summary>
    public Rect ScreenArea => Rect.Between(LocalToScreen(Area.Min), LocalToScreen(Area.Max));

    internal override void OnPlaced(bool keptWorldPose)
    {
        if (keptWorldPose)
        {
            var size = Size;
            parentArea = Node.Parent?.Get<UiRect>()?.Area ?? default;
            placedAt = Node.LocalPosition.XY();
            anchoredPosition = placedAt - AnchorPoint;
            Size = size;
        }

        Place();
    }

    private Camera? Viewer => Node.GetInParent<Canvas>()?.Viewer;

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        if (IsAttached)
            Place();
    }

    private void FollowNode()
    {
        if (!IsAttached)
            return;

        anchoredPosition += Node.LocalPosition.XY() - placedAt;
        placedAt = Node.LocalPosition.XY();
    }

    private void Place()
    {
        FollowNode();
        parentArea = Node.Parent?.Get<UiRect>()?.Area ?? default;
        placedAt = AnchorPoint + anchoredPosition;
        Node.LocalPosition = placedAt.WithZ(Node.LocalPosition.Z);

        var area = Area;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Get<UiRect>() is { } child && child.parentArea != area)
                child.Place();
        }
    }
}
