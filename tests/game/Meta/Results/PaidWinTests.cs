/*
 * Checks that a win is paid exactly once and its chest is not lost, wherever the game ends between
 * the winning frame and the next level. A test brings a session to a chosen moment, closes or
 * kills it, and looks at the save or at the game that starts from it. EndOnAWin picks the moment,
 * AssertTheChestAndThenTheNextLevelFollow plays on from the chest, and RestartOn starts the game
 * on an edited save. The save's keys work together: an owed win waits for payment, the paid level
 * number stops a second payment, and an owed chest is still to be opened.
 */
using System.Text.Json.Nodes;
using Ductlander.Framework;
using Ductlander.UiKit;

namespace Ductlander.Game.Tests;

public sealed class PaidWinTests
{
    /// <summary>
    /// An orderly close pays at once, so the save must already hold the tickets, the paid level and
    /// the chest, and no owed win. The last moment pays 120, the plain 45 and the video's 75, as
    /// the video was watched to its end. While it still plays, only 45 is due.
    /// </summary>
    [Theory]
    [InlineData("as the win is celebrated", 45)]
    [InlineData("as a skipped level's win is celebrated", 45)]
    [InlineData("on the win screen", 45)]
    [InlineData("while its video plays", 45)]
    [InlineData("as the video's extra counts up", 120)]
    public void A_game_closed_on_a_win_that_is_not_paid_yet_pays_it_owes_its_chest_and_saves(string closed, int paid)
    {
        using var game = new GameSession();
        EndOnAWin(game, closed);

        JsonNode? saved = null;
        // The callback runs after the old game has closed and before the new one starts, so it
        // reads what the close wrote and nothing that the start has changed.
        game.Restart(whileClosed: folder => saved = JsonNode.Parse(File.ReadAllText(folder["preferences.json"])));
        Assert.Equal(
            ($"{paid}", "1", "Hero_Savage", null),
            (
                $"{saved!["soft_currency"]}",
                $"{saved["paid_level_number"]}",
                $"{saved["owed_single_chest"]}",
                saved["owed_win_level_number"]
            )
        );
        AssertTheChestAndThenTheNextLevelFollow(game, paid);
    }

    /// <summary>
    /// A kill gives the game no chance to pay on its way out, so the win must have been noted as
    /// owed in the very frame that wins. The next start then pays it.
    /// </summary>
    [Theory]
    [InlineData("in the frame that wins", 45)]
    [InlineData("as the win is celebrated", 45)]
    [InlineData("on the win screen", 45)]
    [InlineData("while its video plays", 45)]
    [InlineData("as the video's extra counts up", 120)]
    public void A_game_killed_on_a_win_that_is_not_paid_yet_pays_it_at_the_next_start(string killed, int paid)
    {
        using var game = new GameSession();
        EndOnAWin(game, killed);

        // Kill leaves a game that has started again, so the helper can look at its screen
        // directly.
        game.Kill();
        AssertTheChestAndThenTheNextLevelFollow(game, paid);
    }

    [Theory]
    [InlineData("as the reward shrinks", 45)]
    [InlineData("as the video's extra is paid", 120)]
    public void The_chest_is_owed_in_the_frame_that_pays_the_win_and_a_kill_after_it_keeps_both(string when, int paid)
    {
        using var game = new GameSession();
        game.ReachWinScreen();
        game.Run(2);
        if (when == "as the reward shrinks")
            game.Click("ResultWin/NoThanks");
        else
            game.StartVideo("ResultWin/Video");
        // Stops in the first frame with tickets. Finding the full amount and the chest there shows
        // that the payment comes in one piece and that no frame lies between it and the chest, in
        // which a kill could lose the prize.
        game.Host.RunUntil(() => game.Tickets > 0);
        Assert.Equal((paid, "Hero_Savage"), (game.Tickets, Stowbox.GetString("owed_single_chest")));

        game.Run(1);
        game.Kill();
        AssertTheChestAndThenTheNextLevelFollow(game, paid);
    }

    /// <summary>
    /// The skin has been given but its popup is still open. The start must count the level as done
    /// and lead to level 2, and the next win must add only its own 45, which makes 90.
    /// </summary>
    [Fact]
    public void A_game_closed_on_the_new_skin_starts_past_that_level_and_pays_nothing_again()
    {
        using var game = new GameSession();
        game.ReachChest();
        game.Click("SingleChest/Free");
        game.WaitForPopup(PopupType.NewItemUnlock);

        game.Restart();
        Assert.Equal((UiScreenType.Main, 2, 45), (game.Screen, game.LevelNumber, game.Tickets));
        game.WinLevel();
        game.Click("ResultWin/NoThanks");
        game.GoToMenu();
        Assert.Equal((3, 90), (game.LevelNumber, game.Tickets));
    }

    /// <summary>
    /// The rows write an owed win straight into the save of a new game at level 1. A level that is
    /// not 1, is missing or is no number drops the win: no tickets, and the menu. A level that is
    /// paid already is dropped too, but the start moves on to level 2. If the level fits and only
    /// the tickets are bad, the win still counts and pays the plain 45. The text "45" in quotes is
    /// refused like a number out of range.
    /// </summary>
    [Theory]
    [InlineData(
        "3",
        "45",
        0,
        "Main",
        1,
        0,
        "The owed win of level 3 is not of the level being played, 1, and is dropped."
    )]
    [InlineData("1", "45", 1, "Main", 2, 0, "The owed win of level 1 has been paid already, and is dropped.")]
    [InlineData("1", "-5", 0, "SingleChest", 1, 45, "The owed win's -5 tickets are out of range, so it pays 45.")]
    [InlineData(
        "1",
        "900000",
        0,
        "SingleChest",
        1,
        45,
        "The owed win's 900000 tickets are out of range, so it pays 45."
    )]
    [InlineData("1", "1e308", 0, "SingleChest", 1, 45, "The owed win's 1e308 tickets are out of range, so it pays 45.")]
    [InlineData(
        "1",
        "\"45\"",
        0,
        "SingleChest",
        1,
        45,
        "The owed win's \"45\" tickets are out of range, so it pays 45."
    )]
    [InlineData("1", null, 0, "SingleChest", 1, 45, "The owed win names no tickets, so it pays 45.")]
    [InlineData(
        "\"abc\"",
        "45",
        0,
        "Main",
        1,
        0,
        "The owed win of level \"abc\" is not of the level being played, 1, and is dropped."
    )]
    [InlineData(
        "0",
        "45",
        0,
        "Main",
        1,
        0,
        "The owed win of level 0 is not of the level being played, 1, and is dropped."
    )]
    [InlineData(null, "45", 0, "Main", 1, 0, "The owed win names no level, and is dropped.")]
    public void An_owed_win_that_is_not_the_current_unpaid_one_is_dropped_and_one_out_of_range_pays_the_plain_reward(
        string? owedLevel,
        string? owedTickets,
        int paidLevel,
        string screen,
        int level,
        int tickets,
        string logged
    )
    {
        using var game = new GameSession();
        RestartOn(
            game,
            ("owed_win_level_number", owedLevel),
            ("owed_win_tickets", owedTickets),
            ("paid_level_number", $"{paidLevel}")
        );

        Assert.Equal((screen, level, tickets), (game.Screen, game.LevelNumber, game.Tickets));
        // Exactly one warning, so a bad level is not reported a second time for its tickets.
        Assert.Single(game.Host.Logged, entry => entry.Level >= LogLevel.Warning);
        Assert.Contains(logged, game.Host.Messages);
        // Both keys must go whether the win was paid or dropped, or the next start would judge it
        // again.
        Assert.False(Stowbox.HasKey("owed_win_level_number") || Stowbox.HasKey("owed_win_tickets"));
    }

    /// <summary>
    /// The first four values name no prize and are logged. The last names a real one that the
    /// player owns already, which is no damage to the save, so it is dropped without a warning.
    /// With level 1 marked as paid, the start goes to level 2 and adds no tickets.
    /// </summary>
    [Theory]
    [InlineData("7", "The owed chest 7 names no prize of the chest, and is dropped.")]
    [InlineData("\"\"", "The owed chest \"\" names no prize of the chest, and is dropped.")]
    [InlineData("null", "The owed chest null names no prize of the chest, and is dropped.")]
    [InlineData("\"NoSuchSkin\"", "The owed chest \"NoSuchSkin\" names no prize of the chest, and is dropped.")]
    [InlineData("\"Hero_Savage\"", null)]
    public void An_owed_chest_that_names_no_locked_prize_is_dropped_and_the_paid_level_left(string owed, string? logged)
    {
        using var game = new GameSession();
        game.Own(skin => skin == new InventoryItem(HeroSkinType.Savage));
        RestartOn(game, ("owed_single_chest", owed), ("paid_level_number", "1"));

        Assert.Equal((UiScreenType.Main, 2, 0), (game.Screen, game.LevelNumber, game.Tickets));
        Assert.False(Stowbox.HasKey("owed_single_chest"));
        Assert.Equal(
            logged is null ? [] : [logged],
            game.Host.Logged.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message)
        );
    }

    // Starts again on a save that holds each value as it is written here, in JSON, or lacks it for null.
    private static void RestartOn(GameSession game, params (string Key, string? Json)[] values) =>
        game.Restart(whileClosed: folder =>
        {
            var path = folder["preferences.json"];
            // A session that has not saved yet has no file, so the edit starts from an empty
            // object.
            var saved = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))!.AsObject() : [];
            // A null reference removes the key, while the text "null" stores a JSON null under it.
            // The tests use both, as a missing value and a null one are different cases.
            foreach (var (key, json) in values)
                if (json is null)
                    saved.Remove(key);
                else
                    saved[key] = JsonNode.Parse(json);
            File.WriteAllText(path, saved.ToJsonString());
            // Without its backup, the edited file is the only copy here that the start can read.
            File.Delete(path + ".bak");
        });

    /// <summary>
    /// Brings a new game to the named moment and leaves it there. The names must match those in the
    /// InlineData rows: one that fits no branch ends on the win screen, as "on the win screen" does
    /// on purpose.
    /// </summary>
    private static void EndOnAWin(GameSession game, string moment)
    {
        if (moment == "in the frame that wins")
        {
            game.Play();
            Assert.Equal(Outcome.Won, game.PlaySolution());
        }
        else if (moment == "as the win is celebrated")
        {
            game.Play();
            Assert.Equal(Outcome.Won, game.PlaySolution());
            // One second is enough to be in the celebration but not yet on the win screen.
            game.Run(1);
        }
        else if (moment == "as a skipped level's win is celebrated")
        {
            game.Play();
            game.WatchVideo("Ingame/Skip");
            game.Run(1);
        }
        else
        {
            game.ReachWinScreen();
            // The reward has finished counting up after two seconds, so the buttons can be used.
            game.Run(2);
        }

        if (moment == "while its video plays")
            game.StartVideo("ResultWin/Video");
        if (moment == "as the video's extra counts up")
            game.WatchVideo("ResultWin/Video");
    }

    // The first level's chest is free. Once it is taken, nothing of that win is paid again, whatever ends the game.
    private static void AssertTheChestAndThenTheNextLevelFollow(GameSession game, int paid)
    {
        // The level is still 1 while its chest waits, though its tickets are already there.
        Assert.Equal((UiScreenType.SingleChest, 1, paid), (game.Screen, game.LevelNumber, game.Tickets));
        game.Click("SingleChest/Free");
        game.Click("NewItemUnlock/Close");
        game.WaitForScreen(UiScreenType.Main);
        Assert.Equal((2, HeroSkinType.Savage), (game.LevelNumber, game.Hub.SkinsService.Hero));

        game.Run(1);
        // A kill and then an orderly restart, so both ways of ending are tried after the chest.
        // Neither may bring it back or pay again.
        game.Kill();
        game.Restart();
        Assert.Equal((UiScreenType.Main, 2, paid), (game.Screen, game.LevelNumber, game.Tickets));

        game.WinLevel();
        game.Click("ResultWin/NoThanks");
        game.GoToMenu();
        // The second win adds its own 45 and nothing else: 90 after a plain first win, 165 after
        // one with the video.
        Assert.Equal((3, paid + 45), (game.LevelNumber, game.Tickets));
    }
}
