namespace Rendo;

/// <summary>
/// Takes part in presses. A press goes to the nearest object, from the graphic hit upwards, that has one.
/// </summary>
public interface IPressHandler;

/// <summary>Hears of the start of a press.</summary>
public interface IPointerDownHandler : IPressHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears of the end of a press, wherever that is, also when it is canceled or a drag takes it over.</summary>
public interface IPointerUpHandler : IPressHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of a press that is lifted on the object where it began.</summary>
public interface IPointerClickHandler : IPressHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears of a press that slides off its object.</summary>
public interface IPointerExitHandler : IPressHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>
/// Hears of each move of a drag. A drag goes to the nearest object, from the graphic hit upwards, that has one.
/// </summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Hears of the start of a drag, on an object that has an <see cref="IDragHandler"/>.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Hears of the end of a drag, on an object that has an <see cref="IDragHandler"/>.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears of the mouse wheel, in notches away from the player, while the pointer is over its object.</summary>
public interface IScrollHandler
{
    void OnScroll(float notches);
}
