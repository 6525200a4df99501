/*
 * Presents the plug-in's rewarded video, interstitial and banner as ad modules. Each implementor
 * subscribes to the plug-in's shared events when constructed and passes on only the reports that
 * carry its own module. Availability is asked of the plug-in at each read, and a show that could
 * not start is turned into a failed show report.
 */
namespace Ductlander.Ads;

/// <summary>The rewarded video of the mediation plug-in.</summary>
public sealed class MoPubRewardedVideoModuleImplementor : RewardedVideoModuleImplementor
{
    public MoPubRewardedVideoModuleImplementor(IAdvertisingService service)
        : base(service) => this.RelayPlugInReports();

    public override bool IsVideoAvailable
    {
        get => VkMoPubManager.IsVideoAvailable;
        // Availability belongs to the plug-in, so it can be read here but not assigned.
        set => throw new NotImplementedException();
    }

    /// <summary>
    /// The placement name does not reach the plug-in. When the show starts, its outcome comes later
    /// through OnMoPubAdShow.
    /// </summary>
    public override void ShowVideo(string placementName) => this.FailUnless(VkMoPubManager.ShowVideo());
}

/// <summary>The interstitial of the mediation plug-in.</summary>
public sealed class MoPubInterstitialModuleImplementor : InterstitialModuleImplementor
{
    public MoPubInterstitialModuleImplementor(IAdvertisingService service)
        : base(service) => this.RelayPlugInReports();

    public override bool IsInterstitialAvailable
    {
        get => VkMoPubManager.IsInterstitialAvailable;
        set => throw new NotImplementedException();
    }

    public override void ShowInterstitial(string placementName) => this.FailUnless(VkMoPubManager.ShowInterstitial());
}

/// <summary>The banner of the mediation plug-in.</summary>
public sealed class MoPubBannerModuleImplementor : BannerModuleImplementor
{
    public MoPubBannerModuleImplementor(IAdvertisingService service)
        : base(service) => this.RelayPlugInReports();

    public override bool IsBannerAvailable
    {
        get => VkMoPubManager.IsBannerAvailable;
        set => throw new NotImplementedException();
    }

    public override void ShowBanner(string placementName) => this.FailUnless(VkMoPubManager.ShowBanner());

    /// <summary>
    /// Unlike showing, hiding asks nothing about availability and reports no failure.
    /// </summary>
    public override void HideBanner() => VkMoPubManager.HideBanner();
}

file static class PlugInModule
{
    /// <summary>Has the implementor raise, as its own, what the plug-in reports of its module.</summary>
    public static void RelayPlugInReports(this EventAdsImplementor ads)
    {
        // The events are shared by the modules, so every handler filters through Own. The lambdas
        // are not unsubscribed, which keeps the implementor referenced for as long as the events
        // hold them.
        VkMoPubManager.OnAdRequested += (module, adId) => Own(module)?.Invoke_OnAdRequested(adId);
        VkMoPubManager.OnAdRespond += (module, delay, result, error, adId) =>
            Own(module)?.Invoke_OnAdRespond(delay, result, error, adId);
        VkMoPubManager.OnImpressionDataReceive += (module, json, adId, revenue) =>
            Own(module)?.Invoke_OnImpressionDataReceive(json, adId, revenue);
        // Result comes before delay here, while OnAdRespond has delay before result.
        VkMoPubManager.OnMoPubAdShow += (module, result, delay, error, adId) =>
            Own(module)?.Invoke_OnAdShow(result, delay, error, adId);
        VkMoPubManager.OnMoPubAdHide += (module, result, error, adId) =>
            Own(module)?.Invoke_OnAdHide(result, error, adId);
        VkMoPubManager.OnMoPubAdClick += (module, adId) => Own(module)?.Invoke_OnAdClick(adId);
        VkMoPubManager.OnMoPubAdExpire += (module, delay, adId) => Own(module)?.Invoke_OnAdExpire(delay, adId);

        // A Banner report reaching the rewarded video implementor gives null, and the ?. at the
        // call drops it.
        EventAdsImplementor? Own(AdModule module) => module == ads.AdModule ? ads : null;
    }

    /// <summary>
    /// An ad can expire just before its show. The plug-in then says nothing, but the caller is waiting.
    /// </summary>
    public static void FailUnless(this EventAdsImplementor ads, bool wasStarted)
    {
        // With false, the caller gets an Error show with delay 0 and an empty ad identifier before
        // the show method returns. With true nothing is raised here, so a show is not reported
        // twice.
        if (!wasStarted)
            ads.Invoke_OnAdShow(AdActionResultType.Error, 0, "The ad is no longer available.", "");
    }
}
