/*
 * Translates between CrossPromoService and the callbacks that the ad manager expects from an
 * interstitial module. The constructor subscribes to the service's three events, and each handler
 * passes on interstitials only, since the service raises the same events for the in-game video. A
 * shown ad is reported through the events, a refused one through the callback of ShowInterstitial,
 * and both ways of ending meet in OnClosed.
 */
namespace Ductlander.Ads.CrossPromo;

/// <summary>Reports the promotion interstitial to the ad manager.</summary>
public sealed class CrossPromoPluginModuleImplementor : CrossPromoModuleImplementor
{
    private const string AdIdentifier = "Cross-promo";

    public CrossPromoPluginModuleImplementor(IAdvertisingService service)
        : base(service)
    {
        CrossPromoService.Instance.AdAvailable += OnAvailable;
        CrossPromoService.Instance.AdStarted += OnStarted;
        CrossPromoService.Instance.AdClosed += OnClosed;
    }

    public override bool IsInterstitialAvailable
    {
        get => CrossPromoService.Instance.IsAdAvailable(AdType.Interstitial);
        // Availability is worked out from the ad source at each read, so there is nothing to set.
        set => throw new NotImplementedException();
    }

    public override void ShowInterstitial() => CrossPromoService.Instance.ShowAd(AdType.Interstitial, OnAnswered);

    // The service raises no event for a request that it refuses, and the manager would wait for ever.
    private void OnAnswered(AdImpressionResult result)
    {
        // An Ok result is left to the AdClosed event; passing it on here too would report the same
        // hide twice.
        if (result.Status != AdImpressionStatus.Ok)
            OnClosed(AdType.Interstitial, result);
    }

    private void OnAvailable(AdType type)
    {
        if (type == AdType.Interstitial)
            Invoke_OnAdRespond(0, AdActionResultType.Success, "", "");
    }

    private void OnStarted(AdType type)
    {
        if (type == AdType.Interstitial)
            Invoke_OnAdShow(AdActionResultType.Success, 0, "", "");
    }

    private void OnClosed(AdType type, AdImpressionResult result)
    {
        if (type != AdType.Interstitial)
            return;

        var (outcome, error) = result.Status switch
        {
            AdImpressionStatus.Ok => (AdActionResultType.Success, ""),
            AdImpressionStatus.NotAvailable => (AdActionResultType.NotAvailable, "Not Available"),
            AdImpressionStatus.NotSupported => (AdActionResultType.Error, "Not Supported"),
            _ => (AdActionResultType.Error, "Busy"),
        };
        // None reaches the last arm above but reports no hide. A click is still reported, and
        // comes after the hide when there is one.
        if (result.Status != AdImpressionStatus.None)
            Invoke_OnAdHide(outcome, error, AdIdentifier);
        if (result.IsClicked)
            Invoke_OnAdClick("");
    }
}
