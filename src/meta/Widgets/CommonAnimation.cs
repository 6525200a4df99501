namespace Ductlander.Meta;

/// <summary>The timing of an animation.</summary>
public class CommonAnimation
{
    public float Duration { get; set; }
    public AnimationCurve? Curve { get; set; }
    public float Delay { get; set; }
    public bool Loop { get; set; }
    public LoopType LoopType { get; set; }
    public bool ShouldUseUnscaledDeltaTime { get; set; }

    public float Time => Duration + Delay;

    /// <summary>Takes over another's timing, but not whether and how it loops.</summary>
    public void SetupData(CommonAnimation animation)
    {
        (Duration, Curve, Delay) = (animation.Duration, animation.Curve, animation.Delay);
        ShouldUseUnscaledDeltaTime = animation.ShouldUseUnscaledDeltaTime;
    }
}
