namespace Ductlander.Framework;

/// <summary>The one road to ads. Its callbacks and events come on the main thread.</summary>
public interface IAdvertisingManager
{
    /// <summary>An ad service answered a request to load.</summary>
    event Action<AdModule, AdActionResultType>? OnAdRespond;

    /// <summary>An ad came up, or failed to.</summary>
    event Action<AdModule, AdActionResultType>? OnAdShow;

    event Action<AdModule, AdActionResultType>? OnAdHide;

    event Action<AdModule>? OnAdClick;

    bool IsFullScreenAdShowing { get; }

    /// <summary>Sets up rules and placements, and starts the ad services that this platform supports.</summary>
    void Initialize(
        IAdvertisingService[] adServices,
        IAdvertisingNecessaryInfo advertisingInfo,
        IAdvertisingAbTestData[] abTestData,
        List<AdAvailabilityParameter>? adAvailabilityParameters = null,
        List<AdPlacementModel>? advertisingPlacements = null
    );

    /// <summary>
    /// Shows an ad if the network and the placement allow. The callback hears of a refusal at once, or else of the end.
    /// </summary>
    void TryShowAdByModule(AdModule module, string adShowingPlacement, Action<AdActionResultType>? callback = null);

    /// <summary>Hides the banner. A full-screen ad cannot be taken down.</summary>
    void TryHideAdByModule(AdModule module, Action<AdActionResultType>? callback = null);

    /// <summary>Whether the placement's rules allow an ad now. None does while a full-screen ad is up.</summary>
    bool IsAdModuleByPlacementAvailable(AdModule adModule, string placementName);

    /// <summary>What a rewarded placement offers at the player's level.</summary>
    RewardedVideoPlacementSettings GetPlacementSettings(string placement);

    /// <summary>Counts idle time, and shows the inactivity interstitial when that is due.</summary>
    void UpdateInactivityTimer(float deltaTime);

    void ResetInactivityTimer();

    /// <summary>Keeps a kind of ad away until each lock has had its own <see cref="UnlockAd"/>.</summary>
    void LockAd(AdModule adModule, string reason);

    void UnlockAd(AdModule adModule, string reason);

    /// <summary>The started ad service of exactly this type, or null.</summary>
    T? GetService<T>()
        where T : class, IAdvertisingService;
}

/// <summary>What the game hands the ad manager, through the global container, before start-up.</summary>
public interface IAdvertisingManagerSettings
{
    /// <summary>In order of preference.</summary>
    IAdvertisingService[] AdServices { get; set; }
    IAdvertisingNecessaryInfo AdvertisingInfo { get; set; }
    IAdvertisingAbTestData[] AbTestData { get; set; }
    List<AdAvailabilityParameter>? AdAvailabilityParameters { get; set; }
    List<AdPlacementModel>? AdvertisingPlacements { get; set; }
}

/// <summary>What the ad manager needs to know about the player.</summary>
public interface IAdvertisingNecessaryInfo
{
    event Action? OnPersonalDataDeletingDetect;

    /// <summary>Raised with the new level number.</summary>
    event Action<int>? OnPlayerLevelUpdate;

    bool IsPersonalDataDeleted { get; }

    int CurrentPlayerLevel { get; }
}
