/*
 * Offers rewarded videos through the full-screen flow of AdvertisingController, which asks HasAd
 * of one service after another and holds the callback until the video hides or fails.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ductlander.Ads;

/// <summary>Shows rewarded videos through the first service that has one.</summary>
public sealed class RewardedVideoController : AdvertisingController<RewardedVideoModuleImplementor>
{
    public bool IsRewardedVideoAvailable(
        string placementName,
        [NotNullWhen(true)] out AdvertisingServiceInfo<RewardedVideoModuleImplementor>? serviceInfo
    ) => FindReady(placementName, out serviceInfo);

    /// <summary>
    /// While a video is showing, the base answers a further request with NotAvailable and leaves
    /// the first one's callback and placement untouched.
    /// </summary>
    public void ShowVideo(string placement, Action<AdActionResultType>? callback) =>
        BeginFullScreenShow(placement, callback)?.ShowVideo(placement);

    /// <exception cref="NotImplementedException">Always.</exception>
    public void HideRewardedVideo(Action<AdActionResultType>? callback) =>
        RefuseFullScreenHide(callback, "HideRewardedVideo method for IRewardedVideo not implemented");

    protected override bool HasAd(RewardedVideoModuleImplementor implementor) => implementor.IsVideoAvailable;
}
