/*
 * Adapts the one CrossPromoService to the interface that the ad manager drives. The constructor
 * only keeps the collaborators and builds the module that relays events; Initialize hands them to
 * the service, and both ShowAd methods forward to it.
 */
namespace Ductlander.Ads.CrossPromo;

/// <summary>The ad service through which the ad manager can show a promotion in the place of an interstitial.</summary>
public sealed class CrossPromoAdvertisingServiceImplementor : IAdvertisingService
{
    private readonly IAdvertisingNecessaryInfo gameData;
    private readonly ICrossPromoAbTestData abTestData;
    private readonly ICrossPromoTracker tracker;

    public CrossPromoAdvertisingServiceImplementor(
        IAdvertisingNecessaryInfo gameData,
        ICrossPromoAbTestData abTestData,
        ICrossPromoTracker tracker
    )
    {
        (this.gameData, this.abTestData, this.tracker) = (gameData, abTestData, tracker);
        // Building the module subscribes it to the service's events, so it already listens when
        // Initialize runs.
        SupportedAdsModules = [new CrossPromoPluginModuleImplementor(this)];
    }

    public event Action<IInitializable, InitializationStatus>? OnServiceInitialized;

    public bool IsSupportedByCurrentPlatform => true;

    public string ServiceName => CrossPromoController.ServiceName;

    public IReadOnlyList<IEventAds> SupportedAdsModules { get; }

    public bool IsAsyncInitializationEnabled => false;

    public void PreInitialize() { }

    public void SetUserConsent(bool isConsentAvailable) { }

    public void Initialize()
    {
        // Throws when a collaborator or a login setting is missing, and then no success is
        // reported.
        CrossPromoService.Instance.Initialize(CrossPromoSettings.Instance, gameData, abTestData, tracker);
        // Success means set up, not connected: the service may still be waiting for a campaign
        // name.
        OnServiceInitialized?.Invoke(this, InitializationStatus.Success);
    }

    public void ShowAd(AdType type, string placement, Action<AdImpressionResult>? callback) =>
        CrossPromoService.Instance.ShowAd(type, placement, callback);

    public void ShowAd(AdType type, Action<AdImpressionResult>? callback) =>
        CrossPromoService.Instance.ShowAd(type, callback);
}
