/*
 * Plays the ingame screen through a GameSession to check when its skip button and level caption
 * can be used. One test abandons a skip video and then watches one through, and the other solves a
 * level and follows both controls into the next. Game time moves only where a call runs it, so the
 * order of clicks and runs matters.
 */
using Ductlander.UiKit;

namespace Ductlander.Game.Tests;

public sealed class IngameScreenTests
{
    [Fact]
    public void Only_a_video_watched_to_its_end_skips_the_level()
    {
        using var game = new GameSession(level: 3);
        game.Play();
        game.AbandonVideo("Ingame/Skip");
        Assert.Equal(("LEVEL 3", Outcome.Undecided), (game.The<IngameScreen>().LevelLabel.Text, game.Outcome));

        game.WatchVideo("Ingame/Skip");
        game.WaitForScreen(UiScreenType.ResultWin);

        // One reward after two attempts shows that the abandoned video paid nothing.
        Assert.Equal(["level_skip level_skip"], game.VideoRewards);
        Assert.Equal(["3 Complete"], game.Reported("level_finish", "level_number", "status"));
    }

    [Fact]
    public void The_skip_and_the_caption_are_withdrawn_once_the_level_is_decided_and_are_back_for_the_next()
    {
        using var game = new GameSession();
        game.Own(_ => true);
        game.Play();
        var caption = game.The<IngameScreen>().LevelLabel;

        game.PlaySolution();
        Assert.False(game.Host.Pointer.CanClick("Ingame/Skip"));
        Assert.Equal(1, caption.Color.A);

        // Before the camera closes in on the winner.
        game.Run(0.4f);
        // The camera must still be at its ingame size here, so the caption has to vanish within
        // these 0.4 seconds.
        Assert.Equal((0, CameraSizes.Ingame), (caption.Color.A, game.Camera.OrthographicSize));

        game.Click("ResultWin/NoThanks");
        game.Play();
        game.Run(1);
        Assert.True(game.Host.Pointer.CanClick("Ingame/Skip"));
        Assert.Equal(1, caption.Color.A);
    }
}
