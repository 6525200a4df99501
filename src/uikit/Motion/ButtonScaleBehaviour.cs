namespace Ductlander.UiKit;

/// <summary>Squeezes a button while it is pressed, and lets it spring back.</summary>
public sealed class ButtonScaleBehaviour : Scenelet, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public Ease PointerDownEase { get; init; } = Ease.OutSine;

    public float PointerDownDuration { get; init; } = 0.08f;

    public Vector2 PointerDownScale { get; init; } = new(0.92f);

    public Ease PointerUpEase { get; init; } = Ease.OutElastic;

    public float PointerUpDuration { get; init; } = 0.5f;

    public Vector2 PointerUpScale { get; init; } = Vector2.One;

    public void OnPointerDown(PointerEvent pointer) => ScaleTo(PointerDownScale, PointerDownDuration, PointerDownEase);

    public void OnPointerUp(PointerEvent pointer) => ScaleTo(PointerUpScale, PointerUpDuration, PointerUpEase);

    public void OnPointerExit(PointerEvent pointer) => OnPointerUp(pointer);

    protected override void OnDestroy() => Tweens.Kill(Node);

    private void ScaleTo(Vector2 scale, float duration, Ease ease)
    {
        Tweens.Kill(Node);
        Node.ScaleTo(scale.WithZ(scale.X), duration).WithEase(ease);
    }
}
