/*
 * Carries calls to the Android mediation plug-in and takes its reports back. Static members work
 * on one current bridge object, which holds the consent state and the event subscribers. Consent
 * is normally given first; Initialize then checks it, registers the ad callbacks and starts the
 * plug-in with the settings flattened into plain arguments. Shows ask for availability first and
 * tell the caller whether the plug-in was called.
 */
using static Ductlander.Platform.VkAndroidJavaCallback;
using PlugIn = Ductlander.Platform.VkAndroidJavaSingletone<Ductlander.Ads.VkMoPubManager>;

namespace Ductlander.Ads;

/// <summary>What the plug-in knows of the player's consent to personal ads.</summary>
public enum MoPubConsentStatus
{
    /// <summary>
    /// The plug-in reports these as numbers that are cast directly, so the order is part of the
    /// contract: 0 is StatusUnknown and 4 is StatusConsented. Inserting or moving a member would
    /// change the meaning of its reports.
    /// </summary>
    StatusUnknown,
    StatusDenied,
    StatusDoNotTrack,
    StatusPotentialWhitelist,
    StatusConsented,
}

/// <summary>
/// The bridge to the mediation plug-in, which loads ads by itself and is asked about them every time.
/// </summary>
public sealed partial class VkMoPubManager
{
    /// <summary>
    /// The plug-in's methods are found by these strings, so a changed name still compiles and fails
    /// only when called.
    /// </summary>
    private const string METHOD_INIT = "VkMoPubManagerInit";
    private const string METHOD_SET_USER_CONSENT = "VkMoPubSetUserConsent";
    private const string METHOD_SET_CORE_CALLBACKS = "VkMoPubSetCoreCallbacks";
    private const string METHOD_SET_AD_CALLBACKS = "VkMoPubSetAdCallbacks";
    private const string METHOD_IS_VIDEO_AVAILABLE = "VkMoPubManagerIsVideoAvailable";
    private const string METHOD_IS_INTERSTITIAL_AVAILABLE = "VkMoPubManagerIsInterstitialAvailable";
    private const string METHOD_SHOW_VIDEO = "VkMoPubManagerShowVideo";
    private const string METHOD_SHOW_INTERSTITIAL = "VkMoPubManagerShowInterstitial";
    private const string METHOD_IS_BANNER_AVAILABLE = "VkMoPubBannerAvailable";
    private const string METHOD_SHOW_BANNER = "VkMoPubShowBanner";
    private const string METHOD_HIDE_BANNER = "VkMoPubHideBanner";
    private const string METHOD_GET_VERSION = "VkMoPubManagerVersion";

    /// <summary>
    /// Given to ProxyCallback in place of AtOnce for the reports whose handlers are to run on the
    /// main thread.
    /// </summary>
    private const float OnMainThread = 0;

    /// <summary>
    /// Subscribers and consent live in this object, so the static events and Initialize must go
    /// through the same Current.
    /// </summary>
    private static readonly RunLocal<VkMoPubManager> Current = new(() => new VkMoPubManager());

    /// <summary>
    /// Records that an answer was given, not which one: a refusal also lets Initialize proceed.
    /// </summary>
    private bool isConsentSpecified;
    /// <summary>
    /// Starts as StatusUnknown, which ConsentStatusChanged counts as consent being available.
    /// </summary>
    private MoPubConsentStatus consentStatus;

    private VkMoPubManager() { }

    /// <summary>What the plug-in reported last.</summary>
    public static MoPubConsentStatus CurrentConsentStatus
    {
        get => Current.Value.consentStatus;
        // Changes only the bridge's copy; the plug-in is not told and no event is raised.
        set => Current.Value.consentStatus = value;
    }

    public static bool IsVideoAvailable => PlugIn.CallStatic<bool>(METHOD_IS_VIDEO_AVAILABLE);

    public static bool IsInterstitialAvailable => PlugIn.CallStatic<bool>(METHOD_IS_INTERSTITIAL_AVAILABLE);

    public static bool IsBannerAvailable => PlugIn.CallStatic<bool>(METHOD_IS_BANNER_AVAILABLE);

    public static string SDKVersion => PlugIn.CallStatic<string>(METHOD_GET_VERSION);

    public static void SetUserConsent(bool isConsentAvailable)
    {
        PlugIn.CallStatic(METHOD_SET_USER_CONSENT, isConsentAvailable);
        // Set after the call, so a call that throws leaves consent unspecified.
        Current.Value.isConsentSpecified = true;
    }

    /// <summary>Starts the plug-in with the shipped settings.</summary>
    public static void Initialize() => Initialize(VkMoPubSettings.GetMoPubSettings());

    public static void InitializeWithABTestData(MoPubAbTestKeysData keys)
    {
        // The keys go in first because Initialize copies the ad unit ids out of the settings; keys
        // set afterwards would not change what the plug-in was started with.
        VkMoPubSettings.SetAbTestKeysData(keys);
        Initialize();
    }

    /// <summary>
    /// Starts the plug-in. Unless consent was settled or the plug-in is to ask for it, this ends the application.
    /// </summary>
    public static void Initialize(MoPubSettings settings)
    {
        var bridge = Current.Value;
        // Stops only when both are false. The shipped settings leave the dialog off, so starting
        // with them requires an earlier SetUserConsent.
        if (!bridge.isConsentSpecified && !settings.IsNeedShowUserConsentDialog)
        {
            CustomDebug.LogError("You should call SetUserConsent method before Initialize!");
            Application.Quit();
            // Keeps the plug-in from being started even if Quit comes back.
            return;
        }

        // The adapters are serialized before anything is sent, so a failure there leaves the
        // plug-in untouched.
        var (modules, banner, adaptersJson) = (settings.GetModules(), settings.BannerSettings, AdaptersJson(settings));
        // Ad callbacks are registered before the start, so that early load reports have somewhere
        // to go. Without modules there are no ads to report on, but the consent callbacks below
        // are still passed.
        if (modules.Length > 0)
            bridge.SetCallbacks();

        // Arguments are matched by position. Modules and ids are parallel arrays, so the id at
        // index 1 belongs to the module at index 1. Flags travel as 1 or 0, and custom sizes lose
        // their fraction: 320.9 becomes 320.
        PlugIn.CallStatic(
            METHOD_INIT,
            Array.ConvertAll(modules, module => (int)module),
            settings.GetModuleIds(),
            settings.GetCustomAdaptersNames(),
            adaptersJson,
            (int)banner.SizeType,
            (int)banner.Position,
            (int)banner.CustomBannerSize.X,
            (int)banner.CustomBannerSize.Y,
            banner.IsNeedUseSafeArea ? 1 : 0,
            settings.IsTestModeActive ? 1 : 0,
            settings.IsNeedShowUserConsentDialog ? 1 : 0,
            ProxyCallback(bridge.ConsentStatusChanged, AtOnce),
            ProxyCallback(bridge.ConsentWindowShowed, AtOnce)
        );
    }

    /// <returns>False when the plug-in has no video, and so will report nothing.</returns>
    public static bool ShowVideo() => ShowIf(IsVideoAvailable, METHOD_SHOW_VIDEO);

    /// <returns>False when the plug-in has no interstitial, and so will report nothing.</returns>
    public static bool ShowInterstitial() => ShowIf(IsInterstitialAvailable, METHOD_SHOW_INTERSTITIAL);

    /// <returns>False when the plug-in has no banner, and so will report nothing.</returns>
    public static bool ShowBanner() => ShowIf(IsBannerAvailable, METHOD_SHOW_BANNER);

    public static void HideBanner() => PlugIn.CallStatic(METHOD_HIDE_BANNER);

    /// <summary>
    /// The availability is asked while the argument is evaluated, before the show. When it is false
    /// the plug-in is not called, and the caller must report the failure itself.
    /// </summary>
    private static bool ShowIf(bool isAvailable, string method)
    {
        if (isAvailable)
            PlugIn.CallStatic(method);
        return isAvailable;
    }

    /// <summary>
    /// Keeps the adapters that support the combined module mask on Android, keyed by configuration
    /// class name. Two kept adapters with the same class name would make ToDictionary throw.
    /// </summary>
    private static string AdaptersJson(MoPubSettings settings) =>
        Json.Serialize(
            settings
                .Adapters.Where(adapter =>
                    adapter.IsAdapterSupported(settings.GetAllSelectedModules(), MoPubAdapterPlatform.Android)
                )
                .ToDictionary(
                    adapter => adapter.GetAdapterConfigurationClassName(),
                    adapter => adapter.AdapterDictionaryInfo
                )
        );

    /// <summary>
    /// Hands over the bridge's own methods rather than its current subscribers, so handlers added
    /// to the events later are still reached.
    /// </summary>
    private void SetCallbacks()
    {
        // The order within each call decides which report reaches which method. AdRespond and
        // AdHide are the two sent to the main thread; the others run at once, so their handlers
        // must not assume it.
        PlugIn.CallStatic(
            METHOD_SET_CORE_CALLBACKS,
            ProxyCallback(ImpressionDataReceive, AtOnce),
            ProxyCallback(AdRequested, AtOnce),
            ProxyCallback(AdRespond, OnMainThread)
        );
        PlugIn.CallStatic(
            METHOD_SET_AD_CALLBACKS,
            ProxyCallback(AdShow, AtOnce),
            ProxyCallback(AdHide, OnMainThread),
            ProxyCallback(AdClick, AtOnce),
            ProxyCallback(AdExpire, AtOnce)
        );
    }
}
