namespace Ductlander.Desktop.Tests;

public sealed class PlayTests(Rehearsal rehearsal) : IClassFixture<Rehearsal>
{
    [WindowFact]
    public void A_win_a_chest_a_relaunch_and_a_loss_are_played_with_the_mouse()
    {
        using var home = new TempFolder();
        using var player = new Player(rehearsal, home);

        player.PressUntil("Main/Play", () => player.Reported("level_start") == 1);
        Finish(level: 1, rehearsal.WinningDrag);
        player.PressUntil("ResultWin/NoThanks", () => player.Saved("soft_currency") is not null);
        player.PressUntil("SingleChest/Free", () => player.Saved("hero_skin") is not null);
        player.PressUntil("NewItemUnlock/Close", () => player.Saved("current_level_number") is not null);
        Quit();

        player.Relaunch();
        player.PressUntil("Main/Play", () => player.Reported("level_start") == 2);
        Finish(level: 2, rehearsal.LosingDrag);
        player.Repeat(
            () => Array.ForEach(["ResultLose/Retry", "Main/Play"], button => player.Press(button)),
            () => player.Reported("level_start") == 3,
            "the level is tried again"
        );
        Quit();

        Assert.Equal(
            ["1", "1 Complete", "2", "2 Fail", "2"],
            from sent in EventLog.Read(player.Game.DataFolder)
            where sent.Name is "level_start" or "level_finish"
            select $"{sent.Parameters["level_number"]} {sent.Parameters.GetValueOrDefault("status")}".Trim()
        );
        Assert.Equal(
            ("2", "45", "Savage"),
            (player.Saved("current_level_number"), player.Saved("soft_currency"), player.Saved("hero_skin"))
        );

        void Finish(int level, Stroke stroke) =>
            player.Repeat(
                () => player.Drag(stroke),
                () => player.Reported("level_finish") == level,
                $"level {level} is over"
            );

        void Quit()
        {
            Assert.Equal(0, player.Stop("TERM"));
            player.AssertNothingWentWrong();
        }
    }
}
