namespace Ductlander.DevMenu;

/// <summary>Lets the button on its object be dragged out of the way. A drag is never a click.</summary>
public sealed class DraggableButton : UiScenelet, IDragHandler, IEndDragHandler
{
    private bool isDragged;

    public event Action? OnClick;

    public void OnDrag(PointerEvent pointer)
    {
        isDragged = true;
        Rect.AnchoredPosition += Rect.ScreenToLocal(pointer.Position);
    }

    public void OnEndDrag(PointerEvent pointer) => isDragged = false;

    /// <summary>Unseen, it can still be pressed.</summary>
    public void SetVisible(bool isVisible) => Node.GetOrAdd<CanvasGroup>().Alpha = isVisible ? 1 : 0;

    protected override void OnCreate() =>
        Node.Require<Button>().Clicked += () =>
        {
            if (!isDragged)
                OnClick?.Invoke();
        };
}
