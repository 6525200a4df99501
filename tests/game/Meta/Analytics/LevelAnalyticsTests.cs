/*
 * Checks the level events that analytics receives, above all the level number, the level's path
 * and the time played.
 */
namespace Ductlander.Game.Tests;

public sealed class LevelAnalyticsTests
{
    [Fact]
    public void A_level_is_reported_under_its_own_number_with_its_whole_seconds()
    {
        using var game = new GameSession(level: 3);
        game.Play(waitsForIntro: false);
        var start = Time.GameTime;
        game.Run(20);
        game.PlaySolution();
        game.RunUntilResult();
        // The cast drops the fraction, matching the whole seconds that are reported.
        var seconds = (int)(Time.GameTime - start);
        game.Click("ResultWin/NoThanks");

        // Path indices start at zero, so level 3 is index 2.
        var id = DataHub.Instance.Levels.GetPath(2);
        Assert.Equal([$"3 {id}"], game.Reported("level_start", "level_number", "level_id"));
        Assert.Equal(
            [$"3 {id} Complete {seconds}"],
            game.Reported("level_finish", "level_number", "level_id", "status", "time")
        );
    }

    [Fact]
    public void A_result_without_a_start_took_no_time()
    {
        using var game = new GameSession();
        // These five seconds pass without a level start and must not count as playing time.
        game.Run(5);

        GameStateManager.Instance.RequestGameState(GameStateType.ResultWin);
        game.Run(1);

        Assert.Equal(["0"], game.Reported("level_finish", "time"));
    }
}
