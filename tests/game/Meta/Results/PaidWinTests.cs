using System.Text.Json.Nodes;
using Ductlander.UiKit;

namespace Ductlander.Game.Tests;

public sealed class PaidWinTests
{
    [Theory]
    [InlineData("as the win is celebrated", 45)]
    [InlineData("as a skipped level's win is celebrated", 45)]
    [InlineData("on the win screen", 45)]
    [InlineData("while its video plays", 45)]
    [InlineData("as the video's extra counts up", 120)]
    public void A_game_closed_on_a_win_that_is_not_paid_yet_pays_it_counts_the_level_and_saves(string closed, int paid)
    {
        using var game = new GameSession();
        if (closed == "as the win is celebrated")
        {
            game.Play();
            Assert.Equal(Outcome.Won, game.PlaySolution());
            game.Run(1);
        }
        else if (closed == "as a skipped level's win is celebrated")
        {
            game.Play();
            game.WatchVideo("Ingame/Skip");
            game.Run(1);
        }
        else
        {
            game.ReachWinScreen();
            game.Run(2);
        }

        if (closed == "while its video plays")
            game.StartVideo("ResultWin/Video");
        if (closed == "as the video's extra counts up")
            game.WatchVideo("ResultWin/Video");

        JsonNode? saved = null;
        game.Restart(whileClosed: folder => saved = JsonNode.Parse(File.ReadAllText(folder["preferences.json"])));
        Assert.Equal(
            ("2", $"{paid}", "1"),
            ($"{saved!["current_level_number"]}", $"{saved["soft_currency"]}", $"{saved["paid_level_number"]}")
        );
        Assert.Equal((2, paid), (game.LevelNumber, game.Tickets));

        game.WinLevel();
        game.Click("ResultWin/NoThanks");
        game.GoToMenu();
        Assert.Equal((3, paid + 45), (game.LevelNumber, game.Tickets));
    }

    [Theory]
    [InlineData("as the reward shrinks", 2, 45)]
    [InlineData("on the new skin", 2, 45)]
    public void A_game_closed_after_the_reward_starts_past_that_level_and_is_not_paid_again(
        string closed,
        int level,
        int tickets
    )
    {
        using var game = new GameSession();
        game.ReachWinScreen();
        game.Run(2);
        game.Click("ResultWin/NoThanks");
        game.Host.Step();
        if (closed == "on the new skin")
        {
            game.WaitForScreen(UiScreenType.SingleChest);
            game.Click("SingleChest/Free");
            game.WaitForPopup(PopupType.NewItemUnlock);
        }

        game.Restart();
        Assert.Equal((level, tickets), (game.LevelNumber, game.Tickets));

        game.WinLevel();
        game.Click("ResultWin/NoThanks");
        game.GoToMenu();
        Assert.Equal((level + 1, tickets + 45), (game.LevelNumber, game.Tickets));
    }
}
