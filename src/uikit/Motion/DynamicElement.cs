namespace Ductlander.UiKit;

/// <summary>Plays a list of described tweens as one sequence.</summary>
public sealed class DynamicElement : Scenelet, IAnimationTween
{
    private IAnimationTween[] animationTweens = [];
    private Sequence? tweensSequence;

    public event Action<DynamicElement>? OnSequenceComplete;

    public List<TweenSettings> AnimationsSettings { get; init; } = [];

    /// <summary>Takes the targets' present values for those of the layout. Only the first call counts.</summary>
    public void Initialize()
    {
        if (animationTweens is [])
            animationTweens = [.. AnimationsSettings.Select(settings => settings.Wrap())];
    }

    public Tween Animate(AnimationTargetValueType type)
    {
        CompleteTweensOfTargets();
        Initialize();
        tweensSequence = Tweens.Sequence().WithTarget(Node);
        foreach (var (settings, wrapper) in AnimationsSettings.Zip(animationTweens))
        {
            if (settings.JoinType == JoinType.Append)
                tweensSequence.Append(wrapper.Animate(type));
            else
                tweensSequence.Join(wrapper.Animate(type));
        }

        return tweensSequence.OnComplete(() => OnSequenceComplete?.Invoke(this));
    }

    public void ForceSetTargetValue(AnimationTargetValueType type)
    {
        Tweens.Kill(Node, complete: true);
        Initialize();
        foreach (var wrapper in animationTweens)
            wrapper.ForceSetTargetValue(type);
    }

    public Tween StartAnimationFromStartValue()
    {
        ForceSetTargetValue(AnimationTargetValueType.Start);
        return Animate(AnimationTargetValueType.Target);
    }

    /// <summary>Leaves everything where it is now.</summary>
    public void Stop() => tweensSequence?.Kill();

    protected override void OnDisable() => CompleteTweensOfTargets();

    private void CompleteTweensOfTargets()
    {
        foreach (var settings in AnimationsSettings)
            Tweens.Kill(settings.Target, complete: true);
    }
}
