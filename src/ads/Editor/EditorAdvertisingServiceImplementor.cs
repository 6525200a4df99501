namespace Ductlander.Ads;

/// <summary>
/// An ad service for development, which needs no network: its ads are plain screens on a canvas of its own. It calls
/// itself unsupported, so a manager drops it unless a developer's scene or a test says otherwise.
/// </summary>
public sealed class EditorAdvertisingServiceImplementor : IAdvertisingService
{
    private const int LoadSeconds = 1;

    public EditorAdvertisingServiceImplementor(AdvertisingEditorSettings settings) =>
        SupportedAdsModules = [.. settings.SupportedModules.Select(module => CreateImplementor(module, settings))];

    public event Action<IInitializable, InitializationStatus>? OnServiceInitialized;

    public bool IsSupportedByCurrentPlatform { get; init; }

    public string ServiceName => "editor";

    public IReadOnlyList<IEventAds> SupportedAdsModules { get; }

    public bool IsAsyncInitializationEnabled => true;

    public void PreInitialize() { }

    public void SetUserConsent(bool isConsentAvailable) { }

    public void Initialize()
    {
        OnServiceInitialized?.Invoke(this, InitializationStatus.Success);
        Scheduler.Instance.CallMethodWithDelay(this, ReportLoaded, LoadSeconds);
    }

    private IEventAds CreateImplementor(AdModule module, AdvertisingEditorSettings settings) =>
        module switch
        {
            AdModule.RewardedVideo => new AdvertisingEditorRewardedVideoModuleImplementor(this, settings),
            AdModule.Interstitial => new AdvertisingEditorInterstitialModuleImplementor(this, settings),
            AdModule.Banner => new AdvertisingEditorBannerModuleImplementor(this, settings),
            _ => throw new NotImplementedException($"Module {module} not implemented in MoPub"),
        };

    private void ReportLoaded()
    {
        foreach (var module in SupportedAdsModules)
            module.Invoke_OnAdRespond(LoadSeconds, AdActionResultType.Success, "", "");
    }
}
