namespace Ductlander.UiKit;

/// <summary>Sets one trigger of an animator when it starts.</summary>
public sealed class AnimationTrigger : Scenelet
{
    public required string TriggerName { get; init; }

    public required Animator Animator { get; init; }

    protected override void OnStart() => Animator.SetTrigger(TriggerName);
}
