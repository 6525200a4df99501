namespace Ductlander.Meta;

/// <summary>Put it beside a scroll view, to hear when the player takes hold of it and lets it go.</summary>
public sealed class ScrollRectHandler : Scenelet, IBeginDragHandler, IEndDragHandler
{
    public event Action<bool>? OnDragStateChanged;

    public bool IsDragging
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            OnDragStateChanged?.Invoke(value);
        }
    }

    /// <summary>The seconds of the present drag, or else of the last one.</summary>
    public float LastTouchDuration { get; private set; }

    public void OnBeginDrag(PointerEvent pointer) => (LastTouchDuration, IsDragging) = (0, true);

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    protected override void Update()
    {
        if (IsDragging)
            LastTouchDuration += Time.DeltaTime;
    }

    protected override void OnDisable() => IsDragging = false;
}
