/*
 * Connects the ad base class to the game. Register takes the settings from the container and calls
 * Initialize, which stores the player info and AB-test data before the base class builds the rules
 * that read them. Requests then pass through TryShowAdByModule, which chooses between a
 * cross-promotion and an ordinary ad. Reports come back through the Controller_ overrides, which
 * update the muting and the count and closing time that the pacing rules use.
 */
namespace Ductlander.Ads;

/// <summary>
/// The one service through which the game asks for ads. It paces interstitials, asks for those that nobody else does
/// (after inactivity and after the background), and keeps the game silent under a full-screen ad.
/// </summary>
public sealed partial class AdvertisingManager : BaseAdvertisingManager, IAdvertisingManager, IRegisterable
{
    private const string MuteReason = "Modules.Advertising.AdvertisingManager";

    private IAdvertisingNecessaryInfo? necessaryInfo;
    private IInGameAdvertisingAbTestData? inGameData;
    private ICrossPromoAdvertisingAbTestData? crossPromoData;
    private AdsRewardedVideoPlacementsController rewardedPlacements = new(new Dictionary<string, AbTestRvSettings>());
    private DateTime lastInterstitialShowDateTime = DateTime.MinValue;
    private int interstitialTimesShown;
    private float inactivityTimer;
    private bool isMuting;

    /// <summary>The manager, once its services have initialized.</summary>
    public static IAdvertisingManager? Instance => Services.AdvertisingManager;

    public int Order => 4;

    public int ServiceId => 3;

    private IAdvertisingNecessaryInfo NecessaryInfo =>
        necessaryInfo
        ?? throw new NotImplementedException(
            "Empty value for advertisingNecessaryInfo. You should call Initialize before use them."
        );

    /// <summary>
    /// Throws when Initialize received no data of this kind, so the rules that read it cannot be
    /// tested without it.
    /// </summary>
    private IInGameAdvertisingAbTestData InGameData =>
        inGameData ?? throw new NotImplementedException("Empty value for inGameAdvertisingAbTestData.");

    private ICrossPromoAdvertisingAbTestData CrossPromoData =>
        crossPromoData ?? throw new NotImplementedException("Empty value for advertisingAbTestData.");

    public void Register(
        IServiceContainer container,
        Action? onCompleteCallback,
        Action<IRegisterable, InitializationStatus>? onErrorCallback
    )
    {
        if (container.GetService<IAdvertisingManagerSettings>() is not { } settings)
        {
            onErrorCallback?.Invoke(this, InitializationStatus.Failed);
            return;
        }

        // Subscribed before Initialize, so that a completion raised during that call is heard.
        OnInitialized += Complete;
        Initialize(
            settings.AdServices,
            settings.AdvertisingInfo,
            settings.AbTestData,
            settings.AdAvailabilityParameters,
            settings.AdvertisingPlacements
        );

        void Complete(InitializationStatus status)
        {
            // Unsubscribes first, so that a later report cannot register the manager or call back
            // again.
            OnInitialized -= Complete;
            // The manager is registered after a failure too, and before either callback, so that
            // the callbacks can already find it.
            container
                .CreateService<AdvertisingManager>()
                .SetImplementationInstance(this)
                .BindTo<IAdvertisingManager>()
                .AsSingleton();
            if (status == InitializationStatus.Failed)
                onErrorCallback?.Invoke(this, status);
            else
                onCompleteCallback?.Invoke();
        }
    }

    public void Initialize(
        IAdvertisingService[] adServices,
        IAdvertisingNecessaryInfo advertisingInfo,
        IAdvertisingAbTestData[] abTestData,
        List<AdAvailabilityParameter>? adAvailabilityParameters = null,
        List<AdPlacementModel>? advertisingPlacements = null
    )
    {
        VkApplicationStateRegister.OnApplicationEnteredBackground += OnBackgroundChanged;
        necessaryInfo = advertisingInfo;
        // Hiding also withdraws the wish for a banner, so the end of a full-screen ad does not
        // bring it back.
        advertisingInfo.OnPersonalDataDeletingDetect += () => TryHideAdByModule(AdModule.Banner);
        advertisingInfo.OnPlayerLevelUpdate += _ => TryShowBanner();

        // The last set of each kind wins. With none, the field is null and its getter throws on
        // use.
        inGameData = abTestData.OfType<IInGameAdvertisingAbTestData>().LastOrDefault();
        crossPromoData = abTestData.OfType<ICrossPromoAdvertisingAbTestData>().LastOrDefault();
        if (inGameData?.AdvertisingAvailabilityEventInfo is { } intervals)
            AnalyticsTracker.SetAdvertisingAvailabilityEventInfo(intervals);
        // Placement names must be unique across all the sets, as ToDictionary throws on a
        // duplicate.
        rewardedPlacements = new(
            abTestData
                .OfType<IAbTestRewardSettingsData>()
                .SelectMany(record => record.GetRewardsSettings())
                .ToDictionary(entry => entry.PlacementName, entry => entry.RvSettings)
        );

        // Comes last, since the rules and reports that this call sets going use the fields above.
        Initialize(adServices, adAvailabilityParameters ?? [], advertisingPlacements ?? []);
    }

    public override void TryShowAdByModule(
        AdModule module,
        string adShowingPlacement,
        Action<AdActionResultType>? callback = null
    )
    {
        // When a cross-promotion is due, the requested placement must still allow an ad. That path
        // does not look at the network status, so a refusal there is NotAvailable and not
        // NoInternet.
        if (module != AdModule.Interstitial || !IsCrossPromoDue)
            base.TryShowAdByModule(module, adShowingPlacement, callback);
        else if (IsAdModuleByPlacementAvailable(module, adShowingPlacement))
            ShowCrossPromo(adShowingPlacement, callback);
        else
            callback?.Invoke(AdActionResultType.NotAvailable);
    }

    public RewardedVideoPlacementSettings GetPlacementSettings(string placement) =>
        rewardedPlacements.GetPlacementSettings(placement, NecessaryInfo.CurrentPlayerLevel);

    public void UpdateInactivityTimer(float deltaTime)
    {
        inactivityTimer += deltaTime;
        // Once the delay is reached, each call asks again until the other rules agree too. The
        // callback resets the timer whatever the result, so a failed attempt also waits out the
        // full delay.
        if (IsAdModuleByPlacementAvailable(AdModule.Interstitial, AdPlacementType.Inactivity))
            TryShowAdByModule(AdModule.Interstitial, AdPlacementType.Inactivity, _ => ResetInactivityTimer());
    }

    public void ResetInactivityTimer() => inactivityTimer = 0;

    protected override void Controller_OnAdRespond(AdModule module, AdActionResultType result)
    {
        base.Controller_OnAdRespond(module, result);
        // A loaded banner counts as a request: this renews the wish for it, under
        // DefaultPlacement.
        if (module == AdModule.Banner && result == AdActionResultType.Success)
            TryShowBanner();
    }

    protected override void Controller_OnAdShow(AdModule module, AdActionResultType result)
    {
        base.Controller_OnAdShow(module, result);
        // Failed shows do not count, as IsCrossPromoTurn derives the next interstitial's number
        // from this.
        if (module == AdModule.Interstitial && result == AdActionResultType.Success)
            interstitialTimesShown++;
        if (module != AdModule.Banner)
            UpdateMuting();
    }

    protected override void Controller_OnAdHide(AdModule module, AdActionResultType result)
    {
        base.Controller_OnAdHide(module, result);
        if (module == AdModule.Banner)
            return;

        // Rewarded videos restart the delay between interstitials too. It runs from the closing,
        // so time spent watching an ad does not use it up.
        lastInterstitialShowDateTime = Time.Now;
        UpdateMuting();
    }

    private void OnBackgroundChanged(bool isInBackground)
    {
        // The argument is true on leaving the game, so the ad is asked for on the return.
        if (!isInBackground)
            TryShowAdByModule(AdModule.Interstitial, AdPlacementType.Background);
    }

    private void TryShowBanner() => TryShowAdByModule(AdModule.Banner, AdPlacementType.DefaultPlacement);

    // Follows the state and not the report, so that no failed, late or repeated report leaves the game silent.
    private void UpdateMuting()
    {
        // Without a sound manager isMuting stays unchanged, so the next report tries again.
        if (isMuting == IsFullScreenAdShowing || Services.SoundManager is not { } sound)
            return;

        isMuting = !isMuting;
        if (isMuting)
            sound.MuteAll(MuteReason);
        else
            sound.UnmuteAll(MuteReason);
    }
}
