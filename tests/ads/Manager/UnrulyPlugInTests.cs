/*
 * Plays a plug-in whose consent, load, show, hide, click and expiry reports come late, twice, out
 * of order or not at all. The tests send these reports through ScriptedMediation and then check
 * that requests are answered and that music and banner come back. A report takes effect on the
 * main thread some frames later, so a few steps of the host follow before anything is asserted.
 * StartWithBanner is the usual beginning, as a lost banner is the easiest sign of a state that was
 * not restored.
 */
using CsCheck;

namespace Ductlander.Ads.Tests;

/// <summary>What the manager makes of a plug-in that fails, repeats itself or keeps silent.</summary>
public sealed class UnrulyPlugInTests : AdsTest
{
    private readonly ScriptedMediation plugIn;

    /// <summary>
    /// Installed before any service is created, so that the start-up already talks to the scripted
    /// plug-in.
    /// </summary>
    public UnrulyPlugInTests() => plugIn = ScriptedMediation.Install();

    [Fact]
    public void Start_up_waits_for_the_first_consent_report_and_ignores_the_later_ones()
    {
        // With no response set the plug-in keeps silent about consent, and the test reports it by
        // hand.
        plugIn.ConsentResponse = null;
        var service = Mediation(Interstitial);
        List<InitializationStatus> reports = [];
        service.OnServiceInitialized += (_, status) => reports.Add(status);
        BeginStartup(service);
        Host.WaitFor(() => plugIn.Init is not null);
        Host.Run(5);
        // The manager is not published while consent is open, however long that takes.
        Assert.Null(Services.AdvertisingManager);

        plugIn.ReportConsent(Success);
        // This contradicts the first report and must change neither the status nor the number of
        // reports.
        plugIn.ReportConsent(Error);
        Host.Step(3);

        Assert.Equal([InitializationStatus.Success], reports);
        Assert.Equal(InitializationStatus.Success, Startup);
        Assert.Same(service, Manager.GetService<MoPubAdvertisingServiceImplementor>());
    }

    /// <summary>
    /// Being offline still lets the start-up succeed, while an error fails it. In both cases the
    /// service has no ads to offer.
    /// </summary>
    [Theory]
    [InlineData(Error, InitializationStatus.Failed)]
    [InlineData(NoInternet, InitializationStatus.Success)]
    public void A_service_that_did_not_start_with_success_shows_nothing(
        AdActionResultType consent,
        InitializationStatus startup
    )
    {
        plugIn.ConsentResponse = consent;
        Start(Mediation(Interstitial));

        Assert.Equal(startup, Startup);
        Assert.Equal([NotAvailable], Request(Interstitial));
    }

    [Fact]
    public void A_failed_show_mutes_nothing_and_brings_the_banner_back_for_good()
    {
        StartWithBanner();
        var answers = Request(Interstitial);
        Assert.False(plugIn.IsBannerUp);

        plugIn.ReportShow(Interstitial, Error);
        // The banner's own hide report arrives after the failed show. It must not leave the banner
        // down now that the ad is over.
        plugIn.ReportHide(Banner, Success);
        Host.Step(2);
        Assert.Equal([Error], answers);
        Assert.True(IsMusicHeard);
        Assert.True(plugIn.IsBannerUp);

        // A further ad still hides the banner, so the failure has not left the hiding switched
        // off.
        Request(RewardedVideo);
        Assert.False(plugIn.IsBannerUp);
    }

    /// <summary>
    /// TimesAvailable is how often the plug-in says that it has an ad. An interstitial that is gone
    /// after one yes is NotAvailable; after two it gets as far as the show, which fails with Error.
    /// </summary>
    [Theory]
    [InlineData(Interstitial, 1, NotAvailable)]
    [InlineData(Interstitial, 2, Error)]
    [InlineData(RewardedVideo, 2, Error)]
    public void An_ad_that_goes_between_the_check_and_the_show_is_answered(
        AdModule module,
        int timesAvailable,
        AdActionResultType expected
    )
    {
        StartWithBanner();
        plugIn.TimesAvailable = timesAvailable;

        Assert.Equal([expected], Request(module));
        Assert.False(Manager.IsFullScreenAdShowing);
        Assert.True(plugIn.IsBannerUp);
    }

    [Fact]
    public void A_hide_on_the_main_thread_does_not_overtake_the_show_from_the_plug_in()
    {
        var service = Mediation(Interstitial);
        Start(service);
        List<string> heard = [];
        Manager.OnAdShow += (_, _) => heard.Add("show");
        Manager.OnAdHide += (_, _) => heard.Add("hide");
        Request(Interstitial);

        plugIn.ReportShow(Interstitial, Success);
        // Once the workers are idle, the show report has been handed over but the main thread has
        // not run it yet. The hide is then raised directly on the main thread, where it could
        // overtake the show.
        WorkerThread.WaitUntilAllIdle();
        service.SupportedAdsModules[0].Invoke_OnAdHide(Success, "", "");
        Host.Step(2);

        Assert.Equal(["show", "hide"], heard);
        Assert.True(IsMusicHeard);
    }

    [Fact]
    public void Whatever_the_plug_in_reports_a_request_is_answered_once_and_the_game_comes_back()
    {
        StartWithBanner();
        // One random report: show or hide, any result, and a pause of 0 to 2 frames. With 0
        // frames, several reports fall into the same frame.
        var report = Gen.Select(Gen.Bool, Gen.Enum<AdActionResultType>(), Gen.Int[0, 2]);
        // The fixed seed repeats the same sequence on every run, so a failing round can be
        // reproduced.
        var seed = new PCG(1, 1);

        // All rounds use the same manager, so anything left over from one round would disturb the
        // next.
        for (var round = 0; round < 300; round++)
        {
            var answers = Request(RewardedVideo);
            var (before, after) = (
                report.Array[0, 3].Generate(seed, null, out _),
                report.Array[0, 3].Generate(seed, null, out _)
            );
            // Up to three random reports come before and after one certain hide. Without that hide
            // a round might never end its ad, and the request would stay open.
            foreach (var (isShow, result, frames) in before.Append((false, Skip, 0)).Concat(after))
            {
                (isShow ? plugIn.ReportShow : (Action<AdModule, AdActionResultType>)plugIn.ReportHide)(
                    RewardedVideo,
                    result
                );
                Host.Step(frames);
            }

            Host.Step(2);
            Assert.Single(answers);
            Assert.Equal((false, true, true), (Manager.IsFullScreenAdShowing, IsMusicHeard, plugIn.IsBannerUp));
        }
    }

    [Fact]
    public void Clicks_expiries_and_revenue_reach_analytics_for_their_own_module_only()
    {
        StartWithBanner();
        List<AdModule> clicks = [];
        Manager.OnAdClick += clicks.Add;

        plugIn.ReportClick(Banner);
        plugIn.ReportExpiry(Banner);
        plugIn.ReportExpiry(Interstitial);
        plugIn.ReportImpression("""{ "publisher_revenue": 0.25 }""");
        Host.Step(2);

        Assert.Equal([Banner], clicks);
        // The banner's click is logged but its expiry is not, whereas the interstitial's expiry
        // is.
        Assert.Equal(
            (1, 0, 1),
            (
                EventLog.Sent("mopub_banner_click").Count,
                EventLog.Sent("mopub_banner_expire").Count,
                EventLog.Sent("mopub_interstitial_expire").Count
            )
        );
        Assert.Contains(
            Assert.Single(EventLog.Sent("af_mopub_ilrd_revenue")).Values,
            value => value.StartsWith("0.25")
        );
    }

    [Fact]
    public void A_full_screen_ad_cannot_be_taken_down()
    {
        StartWithBanner();
        List<AdActionResultType> answers = [];

        // The caller hears of the refusal twice: the callback gets Error and the call throws.
        var refusal = Assert.Throws<NotImplementedException>(() =>
            Manager.TryHideAdByModule(Interstitial, answers.Add)
        );

        Assert.Equal("HideInterstitial method for IInterstitial not implemented", refusal.Message);
        Assert.Equal([Error], answers);
    }

    private void StartWithBanner()
    {
        Start(Mediation(RewardedVideo, Interstitial, Banner));
        // The banner comes up only after the plug-in reports it as loaded and the steps have
        // passed that on.
        plugIn.ReportLoaded(Banner);
        Host.Step(2);
        Assert.True(plugIn.IsBannerUp);
    }
}
