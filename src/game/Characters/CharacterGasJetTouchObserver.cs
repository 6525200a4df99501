/*
 * Remembers the gas of the current touch, raises a start when a different one arrives, and raises
 * a finish at the first Update with no delivery since the one before. Going straight from one gas
 * to another raises a second start with no finish in between.
 */
namespace Ductlander.Game;

/// <summary>Turns what jets deliver frame by frame into the start and the end of a touch.</summary>
public sealed class CharacterGasJetTouchObserver : GameScenelet, IGasJetReceiver
{
    private Character character = null!;
    private GasContext? touchingGas;
    private bool wasReached;

    public void ReceiveGasJet(GasContext gasContext)
    {
        wasReached = true;
        if (gasContext == touchingGas)
            return;

        touchingGas = gasContext;
        LevelEvents.StartCharacterGasTouch(new(character, gasContext));
    }

    protected override void OnCreate() => character = Node.Require<Character>();

    protected override void Update()
    {
        if (!wasReached && touchingGas is { } ended)
        {
            touchingGas = null;
            LevelEvents.FinishCharacterGasTouch(new(character, ended));
        }

        wasReached = false;
    }
}
