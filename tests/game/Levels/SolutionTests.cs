using Ductlander.Content;

namespace Ductlander.Game.Tests;

public sealed class SolutionTests
{
    public static TheoryData<int> LevelNumbers() => [.. EveryLevel.Numbers()];

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void The_stored_solution_wins(int level)
    {
        using var game = new GameSession(level);
        game.Play();

        Assert.Equal(Outcome.Won, game.PlaySolution());
        game.RunUntilResult();
        Assert.Equal(GameStateType.ResultWin, game.State);
    }
}
