namespace Ductlander.Game;

/// <summary>Something that sets triggers on an animator.</summary>
public interface IAnimationTriggerSetter
{
    void SetTrigger(int triggerHash);
}

/// <summary>Sets a character's triggers and reports each to the level, so that effects can follow its mood.</summary>
public sealed class CharacterTriggerEventWrapper(IGameEventService events, Character character, Animator animator)
    : IAnimationTriggerSetter
{
    public void SetTrigger(int triggerHash)
    {
        animator.SetTrigger(triggerHash);
        events.LevelEvents.TriggerCharacterAnimation(new(character, triggerHash));
    }
}
