/*
 * Runs the banner on top of AdvertisingController. ShowBanner has the base find a ready service
 * and remembers it in activeBannerServiceInfo, so that HideBanner can reach the same one later.
 * The service's show report then arrives in AdvertisingService_OnAdShow, where the waiting
 * callback is answered.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ductlander.Ads;

/// <summary>Shows and hides the banner. A request is answered when the banner is up, not when it goes.</summary>
public sealed class BannerController : AdvertisingController<BannerModuleImplementor>
{
    private AdvertisingServiceInfo<BannerModuleImplementor>? activeBannerServiceInfo;

    public bool IsBannerAvailable(
        string placementName,
        [NotNullWhen(true)] out AdvertisingServiceInfo<BannerModuleImplementor>? serviceInfo
    ) => FindReady(placementName, out serviceInfo);

    public void ShowBanner(string? placement, Action<AdActionResultType>? callback)
    {
        // An empty placement keeps the current one, which is EMPTY_PLACEMENT until something sets
        // it.
        if (!string.IsNullOrEmpty(placement))
            AdvertisingPlacement = placement;
        PendingCallback = callback;

        if (!IsShowing && IsBannerAvailable(AdvertisingPlacement, out var ready))
        {
            (IsShowing, activeBannerServiceInfo) = (true, ready);
            // Called after the state is set, because a report raised on the main thread is handled
            // inside this call, and a failure must be able to clear IsShowing.
            ready.ControlledElement.ShowBanner(AdvertisingPlacement);
        }
        else
            callback?.Invoke(IsShowing ? AdActionResultType.Success : AdActionResultType.NotAvailable);
    }

    public void HideBanner(Action<AdActionResultType>? callback = null)
    {
        // Not decided by IsShowing: the late report of an earlier hide may have cleared that while the banner is up.
        if (activeBannerServiceInfo is { } active)
        {
            (IsShowing, activeBannerServiceInfo) = (false, null);
            active.ControlledElement.HideBanner();
        }

        // Hiding when no banner is active counts as Success too.
        callback?.Invoke(AdActionResultType.Success);
    }

    protected override bool HasAd(BannerModuleImplementor implementor) => implementor.IsBannerAvailable;

    protected override void AdvertisingService_OnAdShow(
        IAdvertisingService service,
        AdModule module,
        AdActionResultType result,
        int delay,
        string error,
        string adId
    )
    {
        var callback = PendingCallback;
        base.AdvertisingService_OnAdShow(service, module, result, delay, error, adId);
        // Cleared before the callback runs, so that a callback which calls ShowBanner again does
        // not lose its new request.
        PendingCallback = null;
        callback?.Invoke(result);
    }
}
