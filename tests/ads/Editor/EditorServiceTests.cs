/*
 * Checks the ad service used in the editor: its countdown, its place among other services and
 * where its banner sits. The service reports itself as unsupported and is dropped, so tests that
 * want its ads set IsSupportedByCurrentPlatform, mostly through StartAndLoad, which also waits for
 * loading. Requests go through the manager and collect their answers in a list, while texts and
 * positions are read from the shared canvas behind View.
 */
namespace Ductlander.Ads.Tests;

public sealed class EditorServiceTests : AdsTest
{
    private static readonly AdvertisingEditorSettings Quick = new(
        [Banner, Interstitial, RewardedVideo],
        videoSettings: new(3, 2)
    );

    private static AdvertisingEditorCanvas View => AdvertisingEditorCanvas.Instance;

    [Fact]
    public void It_calls_itself_unsupported_so_the_manager_drops_it()
    {
        Start(new EditorAdvertisingServiceImplementor(Quick));
        Host.Run(2);

        // Losing its only service does not fail the start-up; requests are then simply answered
        // with NotAvailable.
        Assert.Equal(InitializationStatus.Success, Startup);
        Assert.Null(Manager.GetService<EditorAdvertisingServiceImplementor>());
        Assert.Equal([NotAvailable], Request(RewardedVideo));
    }

    /// <summary>
    /// What counts is the total time against the countdown of 3 seconds. An interstitial can be
    /// closed after 2, which is too early and a skip; lingering 1 more makes 2 + 1 = 3 and a
    /// success. A rewarded video can be closed at once and needs all 3.
    /// </summary>
    [Theory]
    [InlineData(RewardedVideo, 0, 0, Skip)]
    [InlineData(RewardedVideo, 0, 3, Success)]
    [InlineData(Interstitial, 2, 0, Skip)]
    [InlineData(Interstitial, 2, 1, Success)]
    public void An_ad_succeeds_only_when_it_is_closed_after_its_countdown(
        AdModule module,
        float closableAfter,
        float lingering,
        AdActionResultType expected
    )
    {
        StartAndLoad();
        var answers = Request(module, AdPlacementType.BeforeResult);
        Assert.Equal(
            (module.ToString(), "BeforeResult", "3"),
            (View.FullScreenAdText.Text, View.PlacementText.Text, View.TimerText.Text)
        );
        Assert.False(View.BannerView.Node.Active);

        Assert.Equal(closableAfter, Host.RunUntil(() => Host.Pointer.CanClick("Close")), tolerance: 0.1f);
        Host.Run(lingering);
        Press("Close");

        Assert.Equal([expected], answers);
        // The banner was hidden under the ad and must be back once it has closed.
        Assert.Equal((true, "BANNER: Default"), (View.BannerView.Node.Active, View.BannerView.ViewText.Text));
    }

    [Fact]
    public void The_first_service_with_an_ad_ready_shows_it()
    {
        Start(
            new EditorAdvertisingServiceImplementor(Quick) { IsSupportedByCurrentPlatform = true },
            Mediation(RewardedVideo)
        );

        // The editor service comes first in the list but has not loaded yet, so mediation takes
        // this request; CloseAd is the button of its ad. A second later the editor service is
        // ready and takes the next one.
        Request(RewardedVideo);
        Press("CloseAd");
        Host.Run(1);
        Request(RewardedVideo);

        Assert.Equal((1, 1), (EventLog.Sent("mopub_video_show").Count, EventLog.Sent("editor_video_show").Count));
    }

    [Fact]
    public void A_timer_that_lands_exactly_on_zero_fires_once()
    {
        var (timer, fired) = (new SimpleTimer(), 0);
        timer.ResetTimer(1, () => fired++);

        // With steps of 0.5 the timer stands at 0.5, then exactly at 0, where it fires. The third
        // step must not fire it again.
        foreach (var expected in (int[])[0, 1, 1])
        {
            timer.CustomUpdate(0.5f);
            Assert.Equal(expected, fired);
        }
    }

    /// <summary>
    /// Half the banner's size, 480 by 75, is the offset from a bare edge, and the rest is
    /// clearance. Upright, that is 119 - 75 = 44 at the bottom and 138 - 75 = 63 at the top. In
    /// landscape the 63 moves to the side, 543 - 480. Upside down, the bottom gets both: 182 - 75 =
    /// 107 = 44 + 63.
    /// </summary>
    [Theory]
    [InlineData(BannerPosition.Bottom, DeviceOrientation.Portrait, 0, 119)]
    [InlineData(BannerPosition.Top, DeviceOrientation.Portrait, 0, -138)]
    [InlineData(BannerPosition.BottomLeft, DeviceOrientation.PortraitUpsideDown, 480, 182)]
    [InlineData(BannerPosition.TopRight, DeviceOrientation.LandscapeLeft, -543, -75)]
    [InlineData(BannerPosition.TopLeft, DeviceOrientation.LandscapeRight, 543, -75)]
    public void The_banner_keeps_clear_of_the_notch_and_the_home_button(
        BannerPosition position,
        DeviceOrientation orientation,
        float x,
        float y
    )
    {
        // Set before Show, so that the banner is placed for this orientation.
        View.BannerView.Orientation = orientation;

        View.BannerView.Show(new() { Position = position }, new(), "Default");

        Assert.Equal(
            (new Vector2(x, y), new Vector2(960, 150)),
            (View.BannerView.ViewRect.AnchoredPosition, View.BannerView.ViewRect.Size)
        );
    }

    private void StartAndLoad()
    {
        Start(new EditorAdvertisingServiceImplementor(Quick) { IsSupportedByCurrentPlatform = true });
        // Right after the start nothing is loaded yet; the 1.1 seconds that follow cover the
        // loading.
        Assert.Equal([NotAvailable], Request(RewardedVideo));
        Host.Run(1.1f);
    }
}
