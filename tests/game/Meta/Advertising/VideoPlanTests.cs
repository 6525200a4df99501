/*
 * Checks that the offers on popups, the win screen and the chest follow the rewarded video
 * settings. Each test writes a plan into the session's settings, opens the screen and reads which
 * of the Free and Video buttons can be pressed. The plan is changed between openings or moves on
 * with the levels, so an offer kept from an earlier showing would be caught.
 */
using Ductlander.Framework;
using Ductlander.UiKit;
using static Ductlander.Framework.RewardedVideoShowingAdsState;

namespace Ductlander.Game.Tests;

/// <summary>A video offer follows its placement's plan at every showing, as the plan moves on with the levels.</summary>
public sealed class VideoPlanTests
{
    [Theory]
    [InlineData("Gallery")]
    [InlineData("Roulette")]
    public void A_popup_offers_what_the_plan_says_at_each_opening(string popup)
    {
        using var game = new GameSession(level: 4);
        game.Own(_ => true);
        var plan = popup == "Gallery" ? game.VideoPlans.gallerySettings : game.VideoPlans.rouletteSettings;
        // The roulette's own free spin has to be used up first, or it could hide what the plan
        // offers.
        if (popup == "Roulette")
            SpendTheFreeSpin(game);

        foreach (
            var (state, offer) in (IEnumerable<(RewardedVideoShowingAdsState, string)>)
                [(FreeReward, "Free"), (Rewarded, "Video"), (FreeReward, "Free")]
        )
        {
            // A loop of one entry gives the same answer at whatever position the plan stands.
            // Going from Free to Video and back tests the change in both directions.
            plan.RewardedLoop = [state];
            game.Click($"Main/{popup}");
            game.Run(1);
            Assert.Equal(offer, Offered(game));
            game.Click($"{popup}/Close");
            game.Run(1);
        }
    }

    [Fact]
    public void The_win_screen_and_the_chest_offer_what_the_plan_says_at_each_level()
    {
        using var game = new GameSession();
        foreach (
            var plan in (AbTestRvSettings[])
                [game.VideoPlans.rewardSoftCurrencyRewardSetting, game.VideoPlans.singleChestSettings]
        )
            (plan.RewardedMain, plan.RewardedLoop) = ([FreeReward], [Rewarded]);

        // The main list holds one free entry and the loop one video entry, so level 1 must offer
        // Free and level 2 Video, on both screens alike.
        foreach (var offer in (string[])["Free", "Video"])
        {
            game.ReachWinScreen();
            game.Run(2);
            var onTheWinScreen = Offered(game);
            game.Click(offer == "Free" ? "ResultWin/Free" : "ResultWin/NoThanks");
            game.WaitForScreen(UiScreenType.SingleChest);
            game.Run(2);
            Assert.Equal((offer, offer), (onTheWinScreen, Offered(game)));
            game.GoToMenu();
        }
    }

    /// <summary>
    /// Joining the names makes the check strict: two buttons at once would give two words, and none
    /// an empty string, and neither equals the expected offer.
    /// </summary>
    private static string Offered(GameSession game) =>
        string.Join(' ', game.Host.Pointer.PressableNames().Where(name => name is "Free" or "Video"));

    private static void SpendTheFreeSpin(GameSession game)
    {
        game.Click("Main/Roulette");
        game.Click("Roulette/Spin");
        // The video button becomes clickable only after the spin has finished, so this is the sign
        // that the free spin is spent. It may take up to ten seconds.
        game.Host.RunUntil(() => game.Host.Pointer.CanClick("Roulette/Video"), timeout: 10);
        game.Click("Roulette/Close");
        game.Run(1);
    }
}
