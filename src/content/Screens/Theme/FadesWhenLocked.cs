namespace Ductlander.Content;

/// <summary>Fades the control on its object away for as long as it is not interactable.</summary>
internal sealed class FadesWhenLocked(Control control, CanvasGroup group) : Scenelet
{
    private const float FadeSeconds = 0.2f;

    protected override void Update() =>
        group.Alpha = Maths.MoveTowards(
            group.Alpha,
            control.Interactable ? 1 : 0,
            Time.UnscaledDeltaTime / FadeSeconds
        );
}
