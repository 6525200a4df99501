namespace Ductlander.UiKit;

/// <summary>A full-screen cover that fades in and out. It blocks touches while it fades, and only then.</summary>
public sealed class FadeComponent : Scenelet
{
    public required Image Image { get; init; }

    /// <summary>The easing of a fade to opaque.</summary>
    public AnimationCurve? FadeInCurve { get; init; }

    /// <summary>The easing of a fade to transparent.</summary>
    public AnimationCurve? FadeOutCurve { get; init; }

    public float Duration { get; init; } = 0.3f;

    public void FadeIn(Action? callback = null) => DoFade(1, FadeInCurve, callback);

    public void FadeOut(Action? callback = null) => DoFade(0, FadeOutCurve, callback);

    /// <summary>Fades to an alpha. A fade that is still running ends at once, callback and all.</summary>
    public void DoFade(float value, AnimationCurve? curve, Action? callback = null)
    {
        Tweens.Kill(this, complete: true);
        Image.RaycastTarget = true;
        Image
            .FadeTo(value, Duration)
            .WithEase(curve)
            .WithId(this)
            .OnComplete(() =>
            {
                Image.RaycastTarget = false;
                callback?.Invoke();
            });
    }

    protected override void OnStart() => Image.RaycastTarget = Tweens.IsTweening(this);
}
