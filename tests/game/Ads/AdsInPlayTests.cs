/*
 * Plays whole game sessions to check when ads appear and what they hold up. The tests drive a
 * session by clicks, drags and elapsed time, and watch the advertising manager through IsAdUp.
 * WithAllAds adds the interstitial and banner modules before the session starts; sessions built
 * directly go without that addition.
 */
using Ductlander.Ads;
using Ductlander.Framework;

namespace Ductlander.Game.Tests;

/// <summary>Ads as the player meets them, with all three modules listed.</summary>
public sealed class AdsInPlayTests
{
    private const string CloseAd = "CloseAd";

    private static bool IsAdUp => Services.AdvertisingManager!.IsFullScreenAdShowing;

    [Fact]
    public void An_interstitial_stands_between_a_level_and_its_result_but_not_again_within_thirty_seconds()
    {
        using var game = WithAllAds();
        game.Play();
        game.PlaySolution();

        game.Host.RunUntil(() => IsAdUp);
        game.Run(5);
        // The result must wait for as long as the ad is up, so five seconds pass before the state
        // is checked.
        Assert.NotEqual(GameStateType.ResultWin, game.State);
        game.Click(CloseAd);
        game.RunUntilResult();

        // Asking directly, soon after the first ad closed, shows that the manager itself refuses a
        // second one.
        Services.AdvertisingManager!.TryShowAdByModule(AdModule.Interstitial, AdPlacementType.BeforeResult);
        Assert.False(IsAdUp);
        Assert.Contains(EventLog.Sent("mopub_interstitial_show"), sent => sent.ContainsValue("BeforeResult"));
    }

    [Fact]
    public void The_level_stands_still_and_takes_no_drags_under_the_interstitial_after_the_background()
    {
        using var game = WithAllAds();
        game.Play();
        game.Minimise(TimeSpan.FromMinutes(1));
        game.Host.RunUntil(() => IsAdUp, timeout: 1);
        var time = Time.GameTime;

        // These drags would solve the level if they got through, which is why the outcome must
        // still be undecided after the ad closes.
        foreach (var step in game.Level.File.Solution)
            game.Drag(step.From, step.To);
        Assert.Equal(time, Time.GameTime);
        game.Click(CloseAd);
        game.Run(10);

        Assert.Equal(Outcome.Undecided, game.Outcome);
        Assert.Equal(Outcome.Won, game.PlaySolution());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_idle_minute_in_the_menu_is_interrupted_only_where_the_interstitial_is_listed(bool isListed)
    {
        using var game = isListed ? WithAllAds() : new GameSession();

        // The two checks stand at 58 and 62 seconds, on either side of the minute.
        game.Run(58);
        Assert.False(IsAdUp);
        game.Run(4);

        Assert.Equal(isListed, IsAdUp);
    }

    [Fact]
    public void The_extra_reward_is_paid_only_for_a_video_that_was_waited_out()
    {
        var declined = EarnedAfter("NoThanks");

        // Closing the video right after it opens forfeits the reward, so the earnings equal those
        // of declining. Without the click the video plays on during the ten seconds below.
        Assert.Equal(declined, EarnedAfter("Video", CloseAd));
        Assert.True(EarnedAfter("Video") > declined);

        static int EarnedAfter(params string[] clicks)
        {
            using var game = new GameSession(level: 4);
            game.WinLevel();
            Array.ForEach(clicks, game.Click);
            game.Run(10);
            // The balance is read before the using declaration disposes of the session and its
            // services.
            return Services.StatisticsManager!.SoftCurrency;
        }
    }

    private static GameSession WithAllAds() =>
        new(beforeStart: () =>
            VkMoPubSettings.ModuleInfos.AddRange([new(AdModule.Interstitial, "i"), new(AdModule.Banner, "b")])
        );
}
