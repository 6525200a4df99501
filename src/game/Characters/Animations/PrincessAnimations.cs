/*
 * Turns gas touches of the princess into animator triggers, poison into Coughing and any other gas
 * into Healed, and swaps her for a jelly when gas kills her. It listens while enabled, but a won
 * level ends these reactions early.
 */
namespace Ductlander.Game;

/// <summary>The princess coughs in poison, recovers in remedy, and dissolves when her health is gone.</summary>
public sealed class PrincessAnimations : CharacterAnimations
{
    public override Vector2 IdleReach => new(0.1f, 0.1f);

    protected override void OnEnable()
    {
        base.OnEnable();
        LevelEvents.CharacterGasTouchStarted += OnTouchStarted;
        LevelEvents.CharacterKilledByGas += OnKilled;
        LevelEvents.LevelWon += StopReacting;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LevelEvents.LevelWon -= StopReacting;
        // After a won level these handlers are already gone; removing them a second time does
        // nothing, so both paths can share the method.
        StopReacting();
    }

    private void StopReacting()
    {
        LevelEvents.CharacterGasTouchStarted -= OnTouchStarted;
        LevelEvents.CharacterKilledByGas -= OnKilled;
    }

    private void OnTouchStarted(GasTouchEventArgs args)
    {
        if (args.Character == Character)
            Trigger(args.GasContext.GasType.IsKilling() ? Triggers.Coughing : Triggers.Healed);
    }

    private void OnKilled(GasTouchEventArgs args)
    {
        if (args.Character == Character)
            Jelly.ReplacePrincess(Character.Node, Hub.AssetServices.Character);
    }
}
