/*
 * Connects the test canvas to the ad modules of the test service. Each implementor passes a show
 * request to the shared canvas with its own Invoke_OnAdShow as the callback, and keeps its
 * availability and settings in an EditorModule. That helper listens in both directions: a
 * successful respond marks the module as loaded, and hide events from the canvas are passed on as
 * the module's own.
 */
namespace Ductlander.Ads;

/// <summary>The test service's banner.</summary>
public sealed class AdvertisingEditorBannerModuleImplementor : BannerModuleImplementor
{
    private readonly EditorModule module;

    public AdvertisingEditorBannerModuleImplementor(IAdvertisingService service, AdvertisingEditorSettings settings)
        : base(service) => module = new(this, settings);

    public override bool IsBannerAvailable
    {
        // False until a successful respond arrives or a caller sets it; ShowBanner neither checks
        // it nor uses it up.
        get => module.IsLoaded;
        set => module.IsLoaded = value;
    }

    public override void ShowBanner(string placementName) =>
        AdvertisingEditorCanvas.Instance.ShowBanner(
            placementName,
            module.Settings.Banner,
            module.Settings.Device,
            Invoke_OnAdShow
        );

    /// <summary>
    /// A banner has no length to run, so hiding it counts as success, and the report comes back
    /// through OnEditorAdHide.
    /// </summary>
    public override void HideBanner() => AdvertisingEditorCanvas.Instance.HideAdView(AdModule, isSuccess: true);
}

/// <summary>The test service's interstitial.</summary>
public sealed class AdvertisingEditorInterstitialModuleImplementor : InterstitialModuleImplementor
{
    private readonly EditorModule module;

    public AdvertisingEditorInterstitialModuleImplementor(
        IAdvertisingService service,
        AdvertisingEditorSettings settings
    )
        : base(service) => module = new(this, settings);

    public override bool IsInterstitialAvailable
    {
        get => module.IsLoaded;
        set => module.IsLoaded = value;
    }

    public override void ShowInterstitial(string placementName) =>
        AdvertisingEditorCanvas.Instance.ShowInterstitial(placementName, module.Settings.Video, Invoke_OnAdShow);
}

/// <summary>The test service's rewarded video.</summary>
public sealed class AdvertisingEditorRewardedVideoModuleImplementor : RewardedVideoModuleImplementor
{
    private readonly EditorModule module;

    public AdvertisingEditorRewardedVideoModuleImplementor(
        IAdvertisingService service,
        AdvertisingEditorSettings settings
    )
        : base(service) => module = new(this, settings);

    public override bool IsVideoAvailable
    {
        get => module.IsLoaded;
        set => module.IsLoaded = value;
    }

    public override void ShowVideo(string placementName) =>
        AdvertisingEditorCanvas.Instance.ShowRewardedVideo(placementName, module.Settings.Video, Invoke_OnAdShow);
}

/// <summary>
/// What the three share: they are loaded from their first respond on, and hide when the canvas says so.
/// </summary>
internal sealed class EditorModule
{
    public EditorModule(EventAdsImplementor ads, AdvertisingEditorSettings settings)
    {
        Settings = settings;
        // Or-ing means that a later failed respond does not take back an earlier success.
        ads.OnAdRespond += (_, _, _, result, _, _) => IsLoaded |= result == AdActionResultType.Success;
        AdvertisingEditorCanvas.OnEditorAdHide += (module, isSuccess) =>
        {
            var result = isSuccess ? AdActionResultType.Success : AdActionResultType.Skip;
            // The event is shared by the modules, so without this test closing an interstitial
            // would also report the banner as hidden.
            if (module == ads.AdModule)
                ads.Invoke_OnAdHide(result, "", AdvertisingEditorCanvas.AdIdentifier);
        };
    }

    public AdvertisingEditorSettings Settings { get; }

    public bool IsLoaded { get; set; }
}
