/*
 * Binds the full-screen flow of AdvertisingController to interstitials: HasAd tells the base's
 * search which service is ready, and ShowInterstitial starts the ad on the implementor it returns.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ductlander.Ads;

/// <summary>Shows interstitials through the first service that has one.</summary>
public sealed class InterstitialController : AdvertisingController<InterstitialModuleImplementor>
{
    public bool IsInterstitialAvailable(
        string placementName,
        [NotNullWhen(true)] out AdvertisingServiceInfo<InterstitialModuleImplementor>? serviceInfo
    ) => FindReady(placementName, out serviceInfo);

    /// <summary>
    /// Null from BeginFullScreenShow means the callback has already been given NotAvailable;
    /// otherwise it waits for the hide report or a failed show.
    /// </summary>
    public void ShowInterstitial(string placement, Action<AdActionResultType>? callback) =>
        BeginFullScreenShow(placement, callback)?.ShowInterstitial(placement);

    /// <exception cref="NotImplementedException">Always.</exception>
    public void HideInterstitial(Action<AdActionResultType>? callback) =>
        RefuseFullScreenHide(callback, "HideInterstitial method for IInterstitial not implemented");

    protected override bool HasAd(InterstitialModuleImplementor implementor) => implementor.IsInterstitialAvailable;
}
