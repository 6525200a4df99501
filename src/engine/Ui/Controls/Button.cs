/*
 * Raises Clicked for a pointer click, provided that CanBePressed still holds at that moment.
 */
namespace Rendo;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control, IPointerClickHandler
{
    public event Action? Clicked;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (CanBePressed)
            Clicked?.Invoke();
    }
}
