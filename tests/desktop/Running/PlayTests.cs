/*
 * Plays the real game through a Player and judges it by what it leaves behind: saved preferences,
 * reported events, the log and the exit code. Each test has its own temporary home, while the
 * Rehearsal, which holds the winning and losing strokes, is shared by the class as an xUnit
 * fixture. A step counts as done once a saved value or a number of events shows its effect, so
 * steps must follow the order in which the game offers them. Two tests end in a kill and share the
 * check of what the next start gives back.
 */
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
        // The home starts empty, so a key that is no longer null shows that this press, and not an
        // earlier run, led to the save.
        player.PressUntil("ResultWin/NoThanks", () => player.Saved("soft_currency") is not null);
        player.PressUntil("SingleChest/Free", () => player.Saved("hero_skin") is not null);
        player.PressUntil("NewItemUnlock/Close", () => player.Saved("current_level_number") is not null);
        Quit();

        player.Relaunch();
        // The count goes on from the first launch, because both launches report into the same data
        // folder: one start before, two now.
        player.PressUntil("Main/Play", () => player.Reported("level_start") == 2);
        Finish(level: 2, rehearsal.LosingDrag);
        // Retry alone starts no level here, so a round presses it and then Play, until the third
        // start is reported.
        player.Repeat(
            () => Array.ForEach(["ResultLose/Retry", "Main/Play"], button => player.Press(button)),
            () => player.Reported("level_start") == 3,
            "the level is tried again"
        );
        Quit();

        // A start has no status, so "1 " is trimmed to "1", while the finish gives "1 Complete".
        // The last "2" is the retry.
        Assert.Equal(
            ["1", "1 Complete", "2", "2 Fail", "2"],
            from sent in EventLog.Read(player.Game.DataFolder)
            where sent.Name is "level_start" or "level_finish"
            select $"{sent.Parameters["level_number"]} {sent.Parameters.GetValueOrDefault("status")}".Trim()
        );
        // The loss must change nothing: 45 tickets are the pay of the one win, and level 2 is
        // still to be played.
        Assert.Equal(
            ("2", "45", "Savage"),
            (player.Saved("current_level_number"), player.Saved("soft_currency"), player.Saved("hero_skin"))
        );
        Assert.Equal(
            ["session_start", "session_finish", "session_start", "session_finish"],
            from sent in EventLog.Read(player.Game.DataFolder)
            where sent.Name.StartsWith("session_")
            select sent.Name
        );

        void Finish(int level, Stroke stroke) =>
            player.Repeat(
                () => player.Drag(stroke),
                () => player.Reported("level_finish") == level,
                $"level {level} is over"
            );

        // Exit code 0 after TERM means that the game closed by itself. The session_finish events
        // checked above depend on such an orderly end.
        void Quit()
        {
            Assert.Equal(0, player.Stop("TERM"));
            player.AssertNothingWentWrong();
        }
    }

    [WindowFact]
    public void A_win_on_show_when_the_display_goes_away_is_paid_with_its_chest_owed()
    {
        using var home = new TempFolder();
        using var player = new Player(rehearsal, home);
        player.WinTheFirstLevel();
        Thread.Sleep(Player.WinScreenShows);

        // The name is taken before the display is disposed of, as the log line checked below must
        // contain it.
        var name = player.Display.Name;
        player.Display.Dispose();

        Assert.Equal(0, player.Game.WaitForExit());
        // The win is already paid, but the chest was not opened, so the save must name both the
        // paid level and the skin still owed.
        Assert.Equal(
            ("45", "1", "Hero_Savage"),
            (player.Saved("soft_currency"), player.Saved("paid_level_number"), player.Saved("owed_single_chest"))
        );
        Assert.EndsWith($" [Info] The display {name} went away, so the game closed.\n", player.Game.Log);
        Assert.Equal(1, player.Reported("session_finish"));
        player.AssertNothingWentWrong();
    }

    [WindowFact]
    public void A_win_on_show_when_the_game_is_killed_is_paid_at_the_next_start_and_its_chest_offered()
    {
        using var home = new TempFolder();
        using var player = new Player(rehearsal, home);
        player.WinTheFirstLevel();
        Thread.Sleep(Player.WinScreenShows + TimeSpan.FromSeconds(8));
        KillAndTakeTheChest(player);
    }

    /// <summary>
    /// The kill comes as soon as the tickets are seen in the save. If the chest were written by a
    /// later save, it could be lost here and the next start would have none to offer.
    /// </summary>
    [WindowFact]
    public void The_chest_of_a_win_is_owed_in_the_save_that_pays_the_win()
    {
        using var home = new TempFolder();
        using var player = new Player(rehearsal, home);
        player.WinTheFirstLevel();
        player.PressUntil("ResultWin/NoThanks", () => player.Saved("soft_currency") is not null);
        KillAndTakeTheChest(player);
    }

    [WindowFact]
    public void Behind_another_window_a_busy_level_costs_what_it_costs_minimised()
    {
        var watched = TimeSpan.FromSeconds(3);
        using var home = new TempFolder();

        // Its menu shows the level behind it, with the wheel's free spin in front.
        Directory.CreateDirectory(home["Ductlander"]);
        // The level must be in the file before the Player is made, or the game would start as for
        // a new player.
        File.WriteAllText(Path.Combine(home["Ductlander"], "preferences.json"), """{"current_level_number": 48}""");
        using var player = new Player(rehearsal, home);
        var (game, display) = (player.Game, player.Display);
        display.StartWindowManager();
        game.WaitForLog("There is no audio device");
        using var other = Shell.Start(["xmessage", "another window"], ("DISPLAY", display.Name));
        try
        {
            // The game is made the active window first, so that activating the other one really
            // takes the focus from it.
            display.Xdotool($"windowactivate --sync {game.Window}");
            Thread.Sleep(TimeSpan.FromSeconds(1));
            display.Xdotool($"search --sync --name ^xmessage$ windowactivate --sync");

            // The runtime may still be optimising start-up code at first. Minimised it takes about 0.1 %.
            game.WaitUntil(() => ProcessorTimeDuring(watched) < 0.01 * watched, "it takes under 1 % of a core");
        }
        finally
        {
            Shell.End(other);
        }

        TimeSpan ProcessorTimeDuring(TimeSpan span)
        {
            var before = game.ProcessorTime;
            Thread.Sleep(span);
            return game.ProcessorTime - before;
        }
    }

    /// <summary>
    /// Needs a win that is already in the save. The 45 tickets at the end show that the restart
    /// paid the win once: a second payment would make 90.
    /// </summary>
    private static void KillAndTakeTheChest(Player player)
    {
        player.Stop("KILL");
        player.Relaunch();
        player.TakeTheFirstChest();
        Assert.Equal(
            ("2", "45", "Savage"),
            (player.Saved("current_level_number"), player.Saved("soft_currency"), player.Saved("hero_skin"))
        );
        player.AssertNothingWentWrong();
    }
}
