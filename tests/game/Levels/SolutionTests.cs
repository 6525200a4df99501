/*
 * Plays each level's stored solution from start to result screen in three window shapes. PlayedIn
 * records the plugs after every drag as text, and the test compares those lists between windows,
 * so a drag that lands differently on another screen shows up with its number.
 */
namespace Ductlander.Game.Tests;

public sealed class SolutionTests
{
    // A portrait, a square and a landscape window, the last with the coarsest pixels of the three.
    private static readonly (int Width, int Height)[] Windows = [(540, 960), (800, 800), (1280, 720)];

    public static TheoryData<int> LevelNumbers() => [.. EveryLevel.Numbers()];

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void The_stored_solution_wins_and_each_of_its_drags_plugs_the_same_in_every_window(int level)
    {
        var plugged = Windows.Select(window => PlayedIn(window, level)).ToList();

        // The first window is the yardstick for the others. The wins themselves are asserted
        // inside PlayedIn.
        Assert.All(plugged.Skip(1), other => Assert.Equal(plugged[0], other));
    }

    // What each hose is plugged into after each drag.
    private static List<string> PlayedIn((int Width, int Height) window, int level)
    {
        using var game = new GameSession(level, window: window);
        game.Play();
        List<string> plugged = [];
        foreach (var (step, index) in game.Level.File.Solution.Select((step, index) => (step, index)))
        {
            game.Drag(step.From, step.To);
            // Noted before the step's wait, so the record shows what the drag itself did.
            plugged.Add($"after drag {index + 1}: {Plugs(game)}");
            game.Run(step.Wait);
        }

        game.RunUntilDecided();
        Assert.Equal(Outcome.Won, game.Outcome);
        game.RunUntilResult();
        Assert.Equal(GameStateType.ResultWin, game.State);
        return plugged;
    }

    /// <summary>
    /// A hose whose free end has no connected connector is written as "none", so a missed plug is
    /// also compared between windows.
    /// </summary>
    private static string Plugs(GameSession game) =>
        string.Join(
            ", ",
            game.LevelRoot.GetAllInChildren<CorrugatedHose>()
                .Select(hose =>
                    $"{hose.Node.Name} in {hose.FreeConnector.HoseConnectorFree?.ConnectedConnector?.Node.Position.XY().ToString() ?? "none"}"
                )
        );
}
