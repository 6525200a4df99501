/*
 * Checks what a game notices of ads: how long they stay, what they cover, when the next may come
 * and what analytics hears. Tests ask through Request, which returns a list that fills as answers
 * arrive, and close ads with the CloseAd button. The effects are read from the manager, the scene,
 * the pointer and EventLog. Waiting times are measured with Host.RunUntil, which returns the
 * seconds passed, and are compared with a little slack.
 */
namespace Ductlander.Ads.Tests;

/// <summary>
/// The whole road: manager, mediation service, bridge and the desktop's stand-in, with all three modules.
/// </summary>
public sealed class PlaceholderTests : AdsTest
{
    private const string Close = "CloseAd";

    /// <summary>
    /// xUnit creates a new instance for every test, so each one begins with a freshly started
    /// manager and with its banner up.
    /// </summary>
    public PlaceholderTests() => Start(Mediation(RewardedVideo, Interstitial, Banner));

    private bool IsBannerUp => IsOnScreen("BannerPlaceholder");

    [Fact]
    public void A_video_that_is_waited_out_succeeds_and_one_closed_early_is_a_skip()
    {
        var watched = Request(RewardedVideo, "result_stars");
        // Nobody presses anything here: the video ends by itself after about three seconds and
        // reports success.
        Assert.InRange(Host.RunUntil(() => watched.Count > 0), 2.9f, 3.1f);

        var closed = Request(RewardedVideo, "result_stars");
        Host.Run(2);
        Press(Close);
        // Runs past the moment when the countdown would have ended, so a late success would show
        // up as a second answer.
        Host.Run(5);

        Assert.Equal([Success], watched);
        Assert.Equal([Skip], closed);
    }

    [Fact]
    public void An_interstitial_can_be_closed_after_two_seconds_and_waits_for_that()
    {
        var answers = Request(Interstitial, AdPlacementType.BeforeResult);

        Assert.InRange(Host.RunUntil(() => Host.Pointer.CanClick(Close)), 1.9f, 2.1f);
        // Unlike the video, an interstitial does not close by itself: ten seconds later there is
        // still no answer.
        Host.Run(10);
        Assert.Empty(answers);
        Press(Close);
        Assert.Equal([Success], answers);
    }

    [Theory]
    [InlineData(Interstitial)]
    [InlineData(RewardedVideo)]
    public void A_full_screen_ad_has_the_banner_the_sound_the_time_and_the_input_to_itself(AdModule module)
    {
        // A button of the game, placed under the ad, shows whether touches still reach the game.
        var under = Scenode
            .Create("Game")
            .Add<Canvas>()
            .Node.AddChild("Play", UiRect.At(Anchors.BottomLeft, new(60, 400), new(100)));
        under.Add<Image>();
        under.Add<Button>();
        // A value other than 1 proves that closing restores the previous time scale instead of
        // resetting it.
        Time.TimeScale = 0.5f;
        Assert.Equal((true, true, 0.5f, true), State());

        Request(module);
        Assert.Equal((false, false, 0, false), State());
        // A second request during an ad is turned down at once and does not disturb the one on
        // screen.
        Assert.Equal([NotAvailable], Request(RewardedVideo));

        Press(Close);
        Assert.Equal((true, true, 0.5f, true), State());

        (bool, bool, float, bool) State() => (IsBannerUp, IsMusicHeard, Time.TimeScale, Host.Pointer.CanClick("Play"));
    }

    [Theory]
    [InlineData(Interstitial)]
    [InlineData(RewardedVideo)]
    public void Interstitials_rest_for_thirty_seconds_after_any_full_screen_ad(AdModule first)
    {
        Request(first);
        Press(Close);

        Assert.Equal([NotAvailable], Request(Interstitial, AdPlacementType.BeforeResult));
        // The rest does not hold for every placement: NineChests is available straight after the
        // close.
        Assert.True(Manager.IsAdModuleByPlacementAvailable(Interstitial, AdPlacementType.NineChests));
        // The wait is measured from the close. Its timeout has to lie above the thirty seconds
        // expected.
        Assert.InRange(
            Host.RunUntil(
                () => Manager.IsAdModuleByPlacementAvailable(Interstitial, AdPlacementType.BeforeResult),
                timeout: 40
            ),
            29.8f,
            30.1f
        );
    }

    [Fact]
    public void A_minute_without_a_touch_brings_an_interstitial_and_its_close_starts_the_minute_anew()
    {
        // Without the reset the two calls would add up to 118 seconds, well over the minute. With
        // it the count stands at 59, and the single second below completes it.
        Manager.UpdateInactivityTimer(59);
        Manager.ResetInactivityTimer();
        Manager.UpdateInactivityTimer(59);
        Assert.False(Manager.IsFullScreenAdShowing);

        Manager.UpdateInactivityTimer(1);
        Press(Close);

        // Gets past the thirty seconds of rest after an ad, so that only the inactivity count can
        // hold the next one back. That count is at 59 again, which shows that the close set it to
        // zero.
        Host.Run(31);
        Manager.UpdateInactivityTimer(59);
        Assert.False(Manager.IsFullScreenAdShowing);
        Assert.Contains("Inactivity", Assert.Single(EventLog.Sent("mopub_interstitial_show")).Values);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Coming_back_from_the_background_brings_an_interstitial_unless_that_is_switched_off(bool isOn)
    {
        Pacing.IsNeedShowInterstitialAfterBackground = isOn;

        Host.Engine.SetPaused(true);
        Host.Step(2);
        // Going to the background brings nothing by itself; the ad may come only after the return.
        Assert.False(Manager.IsFullScreenAdShowing);
        Host.Engine.SetPaused(false);
        Host.Step(3);

        Assert.Equal(isOn, IsOnScreen("InterstitialPlaceholder"));
    }

    /// <summary>
    /// Locks are counted even under the same name: after two locks and one unlock the module is
    /// still locked.
    /// </summary>
    [Theory]
    [InlineData(Interstitial)]
    [InlineData(RewardedVideo)]
    [InlineData(Banner)]
    public void Every_lock_needs_its_own_unlock(AdModule module)
    {
        Manager.LockAd(module, "rating");
        Manager.LockAd(module, "rating");
        Manager.UnlockAd(module, "rating");
        Assert.Equal([NotAvailable], Request(module));
        // Locking a full-screen module leaves the banner up; only the banner's own lock takes it
        // down.
        Assert.Equal(module != Banner, IsBannerUp);

        Manager.UnlockAd(module, "rating");
        Assert.True(IsBannerUp);
        Assert.True(Manager.IsAdModuleByPlacementAvailable(module, AdPlacementType.DefaultPlacement));
    }

    [Fact]
    public void A_banner_that_the_game_has_hidden_stays_away_until_the_next_level()
    {
        // Closing a full-screen ad normally brings the banner back, but not when the game itself
        // has hidden it. A change of the level number lifts that.
        Manager.TryHideAdByModule(Banner);
        Request(RewardedVideo);
        Press(Close);
        Assert.False(IsBannerUp);

        Services.StatisticsManager!.CurrentLevelNumber++;
        Assert.True(IsBannerUp);
    }

    [Fact]
    public void Offline_every_request_is_answered_at_once_with_no_internet()
    {
        Network.Reachability = NetworkReachability.NotReachable;
        // Lets the manager notice the lost connection before it is asked.
        Host.Step();

        Assert.Equal([NoInternet], Request(RewardedVideo));
        Assert.Equal([NoInternet], Request(Interstitial));
        Assert.False(Manager.IsFullScreenAdShowing);
    }

    [Fact]
    public void Analytics_hears_of_loads_and_shows_but_of_no_banner_loads_and_no_revenue()
    {
        Request(RewardedVideo, "gallery");
        Press(Close);

        var show = Assert.Single(EventLog.Sent("mopub_video_show")).Values;
        Assert.Contains("gallery", show);
        Assert.Contains("Success", show);
        Assert.Contains("RewardedVideo-unit", show);
        // One video is loaded at the start and another after the first has been used, which makes
        // two requests and two answers. The banner is shown at the start and again after the
        // close.
        Assert.Equal(
            (2, 2, 2),
            (
                EventLog.Sent("mopub_video_request").Count,
                EventLog.Sent("mopub_video_answer").Count,
                EventLog.Sent("mopub_banner_show").Count
            )
        );
        Assert.Empty(
            EventLog
                .Sent("mopub_banner_request")
                .Concat(EventLog.Sent("mopub_banner_answer"))
                .Concat(EventLog.Sent("af_mopub_ilrd_revenue"))
        );
    }

    [Fact]
    public void Availability_is_reported_once_in_fifteen_seconds_for_each_placement_that_gets_so_far()
    {
        // The placement is checked at seconds 0 to 19 and reported at 0 and 15; a third report
        // would be due at 30. AfterResult is asked just as often but never gets as far as a
        // report.
        for (var second = 0; second < 20; second++)
        {
            Manager.IsAdModuleByPlacementAvailable(Interstitial, AdPlacementType.BeforeResult);
            Manager.IsAdModuleByPlacementAvailable(Interstitial, AdPlacementType.AfterResult);
            Host.Run(1);
        }

        var checks = EventLog.Sent("mopub_interstitial_availability_check");
        Assert.Equal(2, checks.Count);
        Assert.All(checks, check => Assert.Contains("BeforeResult", check.Values));
    }

    [Fact]
    public void Counting_inactivity_and_counting_down_allocate_nothing()
    {
        // Counts inactivity on every frame, as a game would. Allocations are measured first with
        // no full-screen ad and then with an interstitial up.
        Host.Engine.EachFrame(FramePhase.Update, () => Manager.UpdateInactivityTimer(Time.DeltaTime));
        Assert.Equal(0, Host.MeasureAllocations());

        Request(Interstitial);
        Assert.Equal(0, Host.MeasureAllocations(frames: 50));
    }
}
