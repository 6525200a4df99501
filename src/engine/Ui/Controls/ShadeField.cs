namespace Rendo;

/// <summary>
/// The shades of one hue: saturation grows to the right and value upwards. A press or a drag picks one.
/// </summary>
public sealed class ShadeField : Graphic, IPointerDownHandler, IDragHandler
{
    internal event Action? Picked;

    /// <summary>A child that is anchored at the chosen shade.</summary>
    public required UiRect Marker { get; init; }

    internal float Hue { get; set; }

    internal Vector2 Shade
    {
        get => Marker.AnchorMin;
        set => Marker.AnchorMin = Marker.AnchorMax = value;
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        Shade = Rect.FractionAt(pointer.Position);
        Picked?.Invoke();
    }

    protected internal override void Draw(DrawList list, float alpha)
    {
        list.Use(null, null, Node.LocalToWorld);
        AddBlend(list, Area, Vector2.UnitX, Faded(Color.White, alpha), Faded(Color.FromHsv(Hue, 1, 1), alpha));
        AddBlend(list, Area, Vector2.UnitY, Faded(Color.Black, alpha), Color.Clear);
    }
}
