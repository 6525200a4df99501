/*
 * Each interstitial method only names a placement; one private method asks the ad manager whether
 * an ad is available there, then either shows it or answers the callback itself. The rewarded
 * video skips that question. The manager comes from a constructor or from Register, and must be
 * set before a show method or CustomUpdate is called. CustomUpdate drives the manager's inactivity
 * timer with the time its caller passes.
 */
namespace Ductlander.UiKit;

/// <summary>Passes the UI's requests on to the ad manager, each at its own placement.</summary>
public sealed class UiAdsController : IUiAdsController, IRegisterable
{
    private IAdvertisingManager? advertisingManager;

    /// <summary>For the start-up queue: the ad manager is looked up on registering.</summary>
    public UiAdsController() { }

    public UiAdsController(IAdvertisingManager advertisingManager) => this.advertisingManager = advertisingManager;

    public int Order => 5;

    public int ServiceId => 5;

    /// <summary>
    /// A request made before a manager is set stops here with a message that names the cause, not
    /// with a null reference.
    /// </summary>
    private IAdvertisingManager Ads =>
        advertisingManager ?? throw new InvalidOperationException("The UI ads controller has not registered yet.");

    public void Register(
        IServiceContainer container,
        Action? onCompleteCallback,
        Action<IRegisterable, InitializationStatus>? onErrorCallback
    )
    {
        // The lookup replaces even a manager given to the constructor, so when it finds none the
        // field is null and later requests throw.
        advertisingManager = Services.GetService<IAdvertisingManager>();
        if (advertisingManager is null)
        {
            onErrorCallback?.Invoke(this, InitializationStatus.Failed);
            return;
        }

        // Bound before completion is reported, so that whatever the callback starts can already
        // resolve the interface.
        container.CreateService<UiAdsController>(this).BindTo<IUiAdsController>().AsSingleton();
        onCompleteCallback?.Invoke();
    }

    public void TryShowGalleryScreenShowInterstitial(Action<AdActionResultType>? callback = null) =>
        TryShowInterstitial(AdPlacementType.GalleryOpen, callback);

    public void TryShowGalleryScreenHideInterstitial(Action<AdActionResultType>? callback = null) =>
        TryShowInterstitial(AdPlacementType.GalleryClose, callback);

    public void TryShowSettingsScreenShowInterstitial(Action<AdActionResultType>? callback = null) =>
        TryShowInterstitial(AdPlacementType.SettingsOpen, callback);

    public void TryShowSettingsScreenHideInterstitial(Action<AdActionResultType>? callback = null) =>
        TryShowInterstitial(AdPlacementType.SettingsClose, callback);

    public void TryShowInGameRestartInterstitial(Action<AdActionResultType>? callback = null) =>
        TryShowInterstitial(AdPlacementType.InGameRestart, callback);

    public void TryShowResultFailInterstitial(Action<AdActionResultType>? callback = null) =>
        TryShowInterstitial(AdPlacementType.AfterResult, callback);

    /// <summary>
    /// Shares its placement with the failed result, so the manager is asked the same question for
    /// both.
    /// </summary>
    public void TryShowResultWinInterstitial(Action<AdActionResultType>? callback = null) =>
        TryShowInterstitial(AdPlacementType.AfterResult, callback);

    public void TryShowNineChestInterstitial(Action<AdActionResultType>? callback = null) =>
        TryShowInterstitial(AdPlacementType.NineChests, callback);

    public void TryShowResultRewardVideo(Action<AdActionResultType>? callback = null) =>
        Ads.TryShowAdByModule(AdModule.RewardedVideo, AdPlacementType.AfterResult, callback);

    public void CustomUpdate(float deltaTime)
    {
        // Only time without a touch is passed on: after a release, three calls of 0.5 add 1.5
        // seconds, and the next touch starts over.
        if (Input.IsPointerHeld)
            Ads.ResetInactivityTimer();
        else
            Ads.UpdateInactivityTimer(deltaTime);
    }

    private void TryShowInterstitial(string placement, Action<AdActionResultType>? callback)
    {
        // The refusal reaches the callback before this method returns, so a caller must set its
        // own state before it asks.
        if (Ads.IsAdModuleByPlacementAvailable(AdModule.Interstitial, placement))
            Ads.TryShowAdByModule(AdModule.Interstitial, placement, callback);
        else
            callback?.Invoke(AdActionResultType.NotAvailable);
    }
}
