namespace Ductlander.DevMenu;

/// <summary>While its object is dragged, the lower edge of a panel follows the pointer.</summary>
public sealed class AnchorResizeHandle : Scenelet, IDragHandler
{
    // Beyond this, or below the screen, the handle could not be grabbed again.
    private const float HighestEdge = 0.85f;

    public required UiRect Panel { get; init; }

    public void OnDrag(PointerEvent pointer) =>
        Panel.AnchorMin = Panel.AnchorMin with { Y = Math.Clamp(pointer.Position.Y / Screen.Height, 0, HighestEdge) };
}
