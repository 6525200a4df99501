/*
 * Checks how the screen manager swaps screens, in which order it calls back, and what it does when
 * it can't show one. The constructor registers Main and Ingame, and tests add further screens
 * where they need them. Screens are changed through Screens, Host runs the transitions, and Shown
 * tells which one is active.
 */
using static Ductlander.UiKit.UiScreenType;

namespace Ductlander.UiKit.Tests;

public sealed class UiScreenManagerTests : KitTest
{
    public UiScreenManagerTests()
    {
        AddScreen(Main);
        AddScreen(Ingame);
    }

    /// <summary>
    /// Null when no screen is active, which includes the time while the old one hides.
    /// </summary>
    private string? Shown => Screens.GetActiveScreen<UiScreen>()?.ItemType.ScreenType;

    [Fact]
    public void The_next_screen_is_shown_once_the_old_one_is_hidden()
    {
        List<string> heard = [];
        Screens.HideCurrentAndShow(Main);
        Host.Run(1);
        var main = Screens.GetActiveScreen<UiScreen>()!;
        // Subscribing after Main has opened keeps its own start out of the list.
        EventDispatcher.Subscribe<UiBaseItemHideStarted<ScreenDefinition>>(e => heard.Add($"hiding {e.Definition}"));
        EventDispatcher.Subscribe<UiBaseItemShowStarted<ScreenDefinition>>(e => heard.Add($"showing {e.Definition}"));

        Screens.HideCurrentAndShow(
            Ingame,
            screen => heard.Add($"deinitialize {screen.ItemType}"),
            () => heard.Add("hide"),
            () => heard.Add("hidden"),
            screen => heard.Add($"initialize {screen.ItemType}"),
            () => heard.Add("show"),
            () => heard.Add("shown")
        );
        // Two frames are enough to begin hiding but not to finish it. The started event comes
        // before the hide callbacks, while on the way in it comes after "initialize" and "show".
        Host.Step(2);
        Assert.Equal(["hiding Main", "deinitialize Main", "hide"], heard);
        // The hidden screen's node is already parked under UsedItemsRoot, from where it is taken
        // again later.
        Assert.Equal((null, Screens.UsedItemsRoot), (Shown, main.Node.Parent));

        Host.Run(1);
        Assert.Equal(["hidden", "initialize Ingame", "show", "showing Ingame", "shown"], heard[3..]);

        Screens.HideCurrentAndShow(Main);
        Host.Run(1);
        // The same object comes back, so whatever a screen sets up on showing has to bear being
        // repeated.
        Assert.Same(main, Screens.GetActiveScreen<UiScreen>());
    }

    [Fact]
    public void Show_is_ignored_while_a_screen_is_active()
    {
        Screens.Show<UiScreen>(Main);
        // The initialize callback would fail the test, so the refused request must not get as far
        // as preparing the screen.
        Screens.Show<UiScreen>(Ingame, _ => Assert.Fail("It was initialized."));

        Assert.Equal(Main, Shown);
    }

    [Fact]
    public void A_screen_without_a_templet_is_warned_of_and_can_be_supplied_later()
    {
        Screens.Show<UiScreen>(Skins);
        Assert.False(Screens.IsAnyItemsShown);
        Assert.Contains(Host.Logged, entry => entry.Message.Contains("Screen templet: Skins doesn't set!"));

        // A failed attempt isn't remembered: once the templet exists, the same request works.
        AddScreen(Skins);
        Screens.Show<UiScreen>(Skins);
        Assert.Equal(Skins, Shown);
    }

    [Fact]
    public void The_result_screens_ask_for_one_ad_a_click_however_often_they_were_shown()
    {
        AddScreen(
            ResultLose,
            root => new ResultLoseScreenBase
            {
                ItemType = ResultLose,
                Canvas = root.Require<Canvas>(),
                ContinueButton = AddButton(root, "Retry"),
            }
        );
        AddScreen(
            ResultWin,
            root => new ResultWinScreenBase
            {
                ItemType = ResultWin,
                Canvas = root.Require<Canvas>(),
                ContinueButton = AddButton(root, "Watch"),
                SecondaryContinueButton = AddButton(root, "Leave"),
            }
        );
        // The lose screen is asked for twice. A click handler added on each show and left there
        // would send two requests for one click.
        foreach (var key in new[] { ResultLose, ResultWin, ResultLose })
            Screens.HideCurrentAndShow(key);
        Host.Pointer.ClickWhenReady("Retry");
        Screens.HideCurrentAndShow(ResultWin);
        Host.Pointer.ClickWhenReady("Watch");
        Host.Pointer.Click("Leave");

        // Three clicks give three requests; on the win screen the main button asks for a video and
        // the second one for an interstitial.
        Assert.Equal(
            [
                (AdModule.Interstitial, "AfterResult"),
                (AdModule.RewardedVideo, "AfterResult"),
                (AdModule.Interstitial, "AfterResult"),
            ],
            Ads.Requests
        );
    }
}
