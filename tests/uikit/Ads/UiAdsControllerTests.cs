/*
 * Checks what UiAdsController does when ads cannot be shown or no ad manager exists. A scripted ad
 * manager records each request it gets, which tells a refusal by the controller from an answer by
 * the manager.
 */
namespace Ductlander.UiKit.Tests;

public sealed class UiAdsControllerTests
{
    [Fact]
    public void An_unavailable_interstitial_is_not_requested_but_an_unavailable_video_is()
    {
        var ads = new ScriptedAds { Answer = AdActionResultType.NoInternet };
        var controller = new UiAdsController(ads);
        List<AdActionResultType> results = [];

        // NotAvailable comes from the controller itself, since the manager would have answered
        // NoInternet.
        controller.TryShowGalleryScreenShowInterstitial(results.Add);
        controller.TryShowResultRewardVideo(results.Add);

        Assert.Equal([AdActionResultType.NotAvailable, AdActionResultType.NoInternet], results);
        Assert.Equal([(AdModule.RewardedVideo, "AfterResult")], ads.Requests);
    }

    [Fact]
    public void Without_an_ad_manager_it_fails_start_up_and_registers_nothing()
    {
        using var host = new HeadlessHost();
        var status = InitializationStatus.None;

        // Completing would fail the test at once, so only the failure callback may set the status.
        new UiAdsController().Register(Services.Container, () => Assert.Fail("It completed."), (_, s) => status = s);

        Assert.Equal(InitializationStatus.Failed, status);
        Assert.Null(Services.GetService<IUiAdsController>());
    }
}
