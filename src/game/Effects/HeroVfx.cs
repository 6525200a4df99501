/*
 * Follows the animation triggers raised for its own character and swaps the effect over his head
 * to match; the map says which triggers have one.
 */
namespace Ductlander.Game;

/// <summary>Shows over the hero's head what his animator was last asked to play.</summary>
public sealed class HeroVfx : CharacterVfxBase
{
    private static readonly Dictionary<int, string> VfxIdsByTrigger = new()
    {
        [Triggers.Joy] = VfxIds.Joy,
        [Triggers.Failure] = VfxIds.Failure,
        [Triggers.Healed] = VfxIds.Healed,
        [Triggers.Pensive] = VfxIds.Pensive,
    };

    protected override void OnEnable() => LevelEvents.CharacterAnimationTriggered += OnAnimationTriggered;

    protected override void OnDisable() => LevelEvents.CharacterAnimationTriggered -= OnAnimationTriggered;

    private void OnAnimationTriggered(CharacterAnimationTriggerEventArgs args)
    {
        if (args.Character != Character)
            return;

        // A trigger outside the map, such as Idle or Fear, clears the head, so that the last
        // emotion does not outstay its animation.
        if (VfxIdsByTrigger.TryGetValue(args.TriggerHash, out var vfxId))
            CreateHeadVfx(vfxId);
        else
            DisposeHeadVfx();
    }
}
