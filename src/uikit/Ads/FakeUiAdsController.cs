/*
 * Answers each request for an interstitial or reward video with NotAvailable, through the shared
 * Refuse method. The callback runs before the request returns, so a caller that waits for the
 * outcome of an ad goes on at once.
 */
namespace Ductlander.UiKit;

/// <summary>The ads controller of a game without an ad manager: no ad is ever available.</summary>
public sealed class FakeUiAdsController : IUiAdsController
{
    public void TryShowGalleryScreenShowInterstitial(Action<AdActionResultType>? callback = null) => Refuse(callback);

    public void TryShowGalleryScreenHideInterstitial(Action<AdActionResultType>? callback = null) => Refuse(callback);

    public void TryShowSettingsScreenShowInterstitial(Action<AdActionResultType>? callback = null) => Refuse(callback);

    public void TryShowSettingsScreenHideInterstitial(Action<AdActionResultType>? callback = null) => Refuse(callback);

    public void TryShowInGameRestartInterstitial(Action<AdActionResultType>? callback = null) => Refuse(callback);

    public void TryShowResultFailInterstitial(Action<AdActionResultType>? callback = null) => Refuse(callback);

    public void TryShowResultWinInterstitial(Action<AdActionResultType>? callback = null) => Refuse(callback);

    public void TryShowNineChestInterstitial(Action<AdActionResultType>? callback = null) => Refuse(callback);

    public void TryShowResultRewardVideo(Action<AdActionResultType>? callback = null) => Refuse(callback);

    /// <summary>
    /// Empty because no ad state here changes with time.
    /// </summary>
    public void CustomUpdate(float deltaTime) { }

    /// <summary>
    /// The callback is optional, and without one a request does nothing. A caller that passes one
    /// gets exactly one answer per request.
    /// </summary>
    private static void Refuse(Action<AdActionResultType>? callback) =>
        callback?.Invoke(AdActionResultType.NotAvailable);
}
