/*
 * Checks how popups behave at rest, while closing and on being shown again, mostly by where a
 * pointer press ends up. The tests depend on exact frames: a tap comes one or four frames after a
 * closing click, or in the same frame as the reopening, so an added step would change what they
 * prove.
 */
using Ductlander.UiKit;

namespace Ductlander.Game.Tests;

public sealed class SteadyScreensTests
{
    [Theory]
    [InlineData("Main/Gallery")]
    [InlineData("Main/Roulette")]
    public void A_popup_that_is_left_alone_over_the_menu_allocates_nothing(string button)
    {
        using var game = new GameSession(level: 5);
        game.Click(button);
        // Fifteen seconds let the popup finish opening, so that only its idle frames are measured.
        game.Run(15);

        Assert.Equal(0, game.Host.MeasureAllocations());
    }

    [Fact]
    public void A_tap_beside_a_popup_that_is_going_away_reaches_what_it_uncovers()
    {
        using var game = new GameSession(level: 3);
        game.ReachWinScreen();
        game.Click("ResultWin/NoThanks");
        game.WaitForScreen(UiScreenType.SingleChest);
        Assert.Equal([UiPopupType.RateUs], game.Popups);
        var open = game.The<GuiSingleChest>().RewardButton.RewardButton;
        // The button has to reach its resting place first, or the tap below would aim at a point
        // it is still moving through.
        game.Host.RunUntil(() => open.Rect.ScreenArea.Center == new Vector2(540, 480));

        game.Click("RateUs/Later");
        game.Host.Step();
        game.Host.Pointer.Tap(open.Rect.ScreenArea.Center);

        // A tolerance as large as the expected 0.2 seconds accepts an ad at any time up to 0.4
        // seconds.
        Assert.Equal(0.2f, game.Host.RunUntil(() => game.IsAdShowing, timeout: 1), 0.2f);
    }

    [Fact]
    public void The_second_tap_of_a_double_tap_on_close_reaches_nothing_under_the_popup()
    {
        using var game = new GameSession(level: 5);
        game.Click("Main/Roulette");
        game.Run(1);

        game.Click("Roulette/Close");
        game.Host.Step(4);
        game.Host.Pointer.Tap(game.Host.Pointer.Position);
        game.Run(1);

        Assert.Equal((UiScreenType.Main, []), (game.Screen, game.Popups));
    }

    [Fact]
    public void A_popup_shown_again_holds_back_a_press_on_the_menu_from_its_first_frame()
    {
        using var game = new GameSession();
        game.Click("Main/Settings");
        game.Click("Settings/Close");
        game.Run(1);
        var play = game.Host.Pointer.Pressable().Single(control => control.Node.Name == "Play");

        game.Host.Pointer.Pressable()
            .OfType<Button>()
            .Single(button => button.Node.Name == "Settings")
            .PressRegardless();
        // No frame is stepped since the settings button was pressed, so the popup must block the
        // menu at once.
        game.Host.Pointer.Press(play.Rect.ScreenArea.Center);

        Assert.False(play.IsPressed);
    }
}
