using Ductlander.UiKit;

namespace Ductlander.Game.Tests;

public sealed class LoseScreenTests
{
    [Theory]
    [InlineData(2, LevelLoseReason.HeroKilled)]
    [InlineData(4, LevelLoseReason.PrincessKilled)]
    [InlineData(5, LevelLoseReason.HealingGasSourceInfected)]
    public void It_shows_the_one_reason_and_leads_back_to_the_same_level_with_nothing_paid(
        int level,
        LevelLoseReason reason
    )
    {
        using var game = new GameSession(level);
        game.Play();
        game.Hub.GameEventService.LevelEvents.LoseLevel(
            reason switch
            {
                LevelLoseReason.HeroKilled => new(game.Cast.Hero, false),
                LevelLoseReason.PrincessKilled => new(game.Cast.Princess, false),
                _ => new(null, true),
            }
        );
        game.WaitForScreen(UiScreenType.ResultLose);

        var screen = game.The<ResultLoseScreen>();
        var shown = Assert.Single(screen.LoseReasonDatas, data => data.IconRoot.Active);
        Assert.Equal((reason, shown.Text), (shown.LoseReason, screen.HeaderLabel.Text));

        game.Click("ResultLose/Retry");
        game.WaitForScreen(UiScreenType.Main);
        Assert.Equal((level, 0, LevelLoseReason.None), (game.LevelNumber, game.Tickets, game.LoseReason));
    }
}
