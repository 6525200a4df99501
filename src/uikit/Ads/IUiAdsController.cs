namespace Ductlander.UiKit;

/// <summary>
/// The UI's door to advertising: an ad for each fixed moment. Every callback is called once, and at once with
/// <see cref="AdActionResultType.NotAvailable"/> when there is no interstitial, so a flow can always go on from it.
/// </summary>
public interface IUiAdsController
{
    void TryShowGalleryScreenShowInterstitial(Action<AdActionResultType>? callback = null);

    void TryShowGalleryScreenHideInterstitial(Action<AdActionResultType>? callback = null);

    void TryShowSettingsScreenShowInterstitial(Action<AdActionResultType>? callback = null);

    void TryShowSettingsScreenHideInterstitial(Action<AdActionResultType>? callback = null);

    void TryShowInGameRestartInterstitial(Action<AdActionResultType>? callback = null);

    void TryShowResultFailInterstitial(Action<AdActionResultType>? callback = null);

    void TryShowResultWinInterstitial(Action<AdActionResultType>? callback = null);

    void TryShowNineChestInterstitial(Action<AdActionResultType>? callback = null);

    /// <summary>Goes to the ad manager whether or not a video is available.</summary>
    void TryShowResultRewardVideo(Action<AdActionResultType>? callback = null);

    /// <summary>Runs the inactivity timer, or holds it at zero while the player touches the screen.</summary>
    void CustomUpdate(float deltaTime);
}
