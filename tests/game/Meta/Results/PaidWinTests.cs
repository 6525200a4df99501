using Ductlander.UiKit;

namespace Ductlander.Game.Tests;

public sealed class PaidWinTests
{
    [Theory]
    [InlineData("on the win screen", 1, 0)]
    [InlineData("as the reward shrinks", 2, 45)]
    [InlineData("on the chest", 2, 45)]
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
        if (closed != "on the win screen")
        {
            game.Click("ResultWin/NoThanks");
            game.Host.Step();
        }
        if (closed is "on the chest" or "on the new skin")
            game.WaitForScreen(UiScreenType.SingleChest);
        if (closed == "on the new skin")
        {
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
