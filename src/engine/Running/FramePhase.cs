namespace Rendo;

/// <summary>The steps of a frame, in the order in which they run.</summary>
public enum FramePhase
{
    Input,
    PostedWork,

    /// <summary>Runs once for every fixed step that has fallen due: not at all in a short frame.</summary>
    FixedUpdate,
    Update,
    Waitlines,
    Tweens,
    Animation,
    LateUpdate,
    LateTweens,
    Destruction,
    FirstFrameCalls,

    /// <summary>The scene is final: layouts, sounds and saving catch up with it before it is drawn.</summary>
    Settle,
}
