/*
 * Runs mediation as one ad service. The constructor builds one ad implementor per configured
 * module, and those relay the plug-in's reports. Initialize listens for consent, applies remote
 * keys and starts the plug-in; the first consent report then raises OnServiceInitialized. With
 * settings that do not have the plug-in ask for consent, SetUserConsent must come before
 * Initialize.
 */
namespace Ductlander.Ads;

/// <summary>
/// The ad service over the mediation plug-in. It is initialized once the plug-in reports the consent status.
/// </summary>
public sealed class MoPubAdvertisingServiceImplementor : IAdvertisingService
{
    private readonly MoPubSettings settings;
    private readonly MoPubAbTestKeysData? keys;

    /// <summary>
    /// A service with the shipped settings, and with whatever <paramref name="keys"/> hold when it starts.
    /// </summary>
    public MoPubAdvertisingServiceImplementor(MoPubAbTestKeysData? keys)
        : this(VkMoPubSettings.GetMoPubSettings()) => this.keys = keys;

    public MoPubAdvertisingServiceImplementor(MoPubSettings settings)
    {
        this.settings = settings;
        // Each entry must name a single module: CreateImplementor throws for anything else, and
        // the service is then not constructed.
        SupportedAdsModules = [.. settings.GetModules().Select(CreateImplementor)];
    }

    public event Action<IInitializable, InitializationStatus>? OnServiceInitialized;

    public bool IsSupportedByCurrentPlatform => true;

    public string ServiceName => "mopub";

    public IReadOnlyList<IEventAds> SupportedAdsModules { get; set; }

    public bool IsAsyncInitializationEnabled => false;

    public void PreInitialize() { }

    public void SetUserConsent(bool isConsentAvailable) => VkMoPubManager.SetUserConsent(isConsentAvailable);

    public void Initialize()
    {
        // Subscribed before the start, so that a consent report arriving while the plug-in is
        // still starting is not missed.
        VkMoPubManager.OnUserConsentStatusChange += OnFirstConsentStatus;
        // Has to precede the start, which copies the ad unit ids into the plug-in's arguments. The
        // settings share their module entries with VkMoPubSettings, so ids replaced here are the
        // ones sent.
        if (keys is not null)
            VkMoPubSettings.SetAbTestKeysData(keys);
        VkMoPubManager.Initialize(settings);
    }

    public void ShowVideo() => VkMoPubManager.ShowVideo();

    public void ShowInterstitial() => VkMoPubManager.ShowInterstitial();

    public void ShowBanner() => VkMoPubManager.ShowBanner();

    public void HideBanner() => VkMoPubManager.HideBanner();

    private IEventAds CreateImplementor(AdModule module) =>
        module switch
        {
            AdModule.RewardedVideo => new MoPubRewardedVideoModuleImplementor(this),
            AdModule.Interstitial => new MoPubInterstitialModuleImplementor(this),
            AdModule.Banner => new MoPubBannerModuleImplementor(this),
            _ => throw new NotImplementedException($"Module {module} not implemented in MoPub"),
        };

    private void OnFirstConsentStatus(bool isConsentAvailable, AdActionResultType response, string error)
    {
        // Only the first report counts as initialization; later consent changes do not raise the
        // event again. The answer itself plays no part: false with Success still gives
        // InitializationStatus.Success.
        VkMoPubManager.OnUserConsentStatusChange -= OnFirstConsentStatus;
        var status = response switch
        {
            AdActionResultType.Error => InitializationStatus.Failed,
            AdActionResultType.Success => InitializationStatus.Success,
            _ => InitializationStatus.None,
        };
        OnServiceInitialized?.Invoke(this, status);
    }
}
