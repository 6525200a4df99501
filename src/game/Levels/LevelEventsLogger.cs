/*
 * Listens for gas kills, wins and losses while the component is enabled, and writes one prefixed
 * line to the debug log for each. OnDisable removes exactly the handlers that OnEnable adds; an
 * event added to one must go into the other, or its handler would stay subscribed after the
 * component is disabled.
 */
namespace Ductlander.Game;

/// <summary>Writes kills and outcomes to the debug log.</summary>
public sealed class LevelEventsLogger : GameScenelet
{
    protected override void OnEnable()
    {
        LevelEvents.CharacterKilledByGas += OnCharacterKilled;
        LevelEvents.LevelWon += OnLevelWon;
        LevelEvents.LevelLost += OnLevelLost;
    }

    protected override void OnDisable()
    {
        LevelEvents.CharacterKilledByGas -= OnCharacterKilled;
        LevelEvents.LevelWon -= OnLevelWon;
        LevelEvents.LevelLost -= OnLevelLost;
    }

    private static void Write(string text) => CustomDebug.Log($"[LevelEventsLogger] {text}");

    private void OnCharacterKilled(GasTouchEventArgs args) =>
        Write($"{args.Character.Node.Name} killed by {args.GasContext}");

    private void OnLevelWon() => Write("Level Won");

    private void OnLevelLost(LevelLostEventArgs args) => Write($"Level Lost {args}");
}
