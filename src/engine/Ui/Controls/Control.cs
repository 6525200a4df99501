namespace Rendo;

/// <summary>
/// Something that the player presses, wherever a graphic on its object or under it takes the pointer.
/// </summary>
public abstract class Control : UiScenelet, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    /// <summary>Raised with the new value of <see cref="IsPressed"/>, for whatever gives it a pressed look.</summary>
    public event Action<bool>? PressedChanged;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is enabled and interactable, and no canvas group locks it.</summary>
    public bool CanBePressed => IsActiveAndEnabled && Interactable && CanvasGroup.AllowsInteraction(Node);

    public bool IsPressed
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            PressedChanged?.Invoke(value);
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = true;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public virtual void OnPointerExit(PointerEvent pointer) => IsPressed = false;

    protected override void OnDisable() => IsPressed = false;
}
