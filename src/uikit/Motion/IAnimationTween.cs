namespace Ductlander.UiKit;

/// <summary>One of the two ends of an animation. <see cref="None"/> counts as the target.</summary>
public enum AnimationTargetValueType
{
    None,
    Target,
    Start,
}

/// <summary>An animation between two fixed ends.</summary>
public interface IAnimationTween
{
    /// <summary>Plays from wherever it is now to one end.</summary>
    Tween Animate(AnimationTargetValueType type);

    /// <summary>Jumps to one end.</summary>
    void ForceSetTargetValue(AnimationTargetValueType type);
}
