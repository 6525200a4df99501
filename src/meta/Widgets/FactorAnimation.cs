namespace Ductlander.Meta;

/// <summary>An animation of one number.</summary>
public sealed class FactorAnimation : CommonAnimation
{
    public float BeginValue { get; set; }
    public float EndValue { get; set; }

    /// <param name="handler">The id by which the tween can be killed.</param>
    public void Play(Action<float> setter, object handler, Action? callback = null, bool isReversed = false)
    {
        var (from, to) = isReversed ? (EndValue, BeginValue) : (BeginValue, EndValue);
        Tweens
            .Between(from, to, Duration, setter)
            .WithDelay(Delay)
            .WithEase(Curve)
            .WithId(handler)
            .Unscaled(ShouldUseUnscaledDeltaTime)
            .WithLoops(Loop ? Tween.Endless : 1, LoopType)
            .OnComplete(callback);
    }

    public void SetDelay(float value) => Delay = value;

    /// <summary>Takes over another's timing and values, but not whether and how it loops.</summary>
    public void SetupData(FactorAnimation animation)
    {
        base.SetupData(animation);
        (BeginValue, EndValue) = (animation.BeginValue, animation.EndValue);
    }
}
