/*
 * Plays the part of an ad service for the game and reports to it through the callbacks it
 * registers. Consent and the core callbacks have to be set before VkMoPubManagerInit, which stores
 * a unit id for each module and reports it requested and loaded straight away. From then on, an
 * entry in unitIds is what makes a module available. Show calls instantiate a templet from
 * PlaceholderTemplets and report it shown. A full-screen one is reported hidden when it closes and
 * is then loaded again, while a banner stays until the game hides it.
 */
using Ductlander.Ads;
using Ductlander.Framework;

namespace Ductlander.Desktop;

/// <summary>
/// Stands in for the mediation plug-in. It has no ad network: for each module that it is started with it serves a
/// placeholder, which earns nothing, so it reports no impression data and no clicks.
/// </summary>
internal sealed class MediationPlugIn : JavaPlugIn
{
    private const int Success = (int)AdActionResultType.Success;
    private const int NoDelay = 0;
    private const string NoError = "";

    private readonly Dictionary<AdModule, string> unitIds = [];
    private MoPubConsentStatus consent;
    private MoPubBannerSettings bannerSettings = new();
    private JavaProxy? onRequested;
    private JavaProxy? onRespond;
    private JavaProxy? onShow;
    private JavaProxy? onHide;
    private Scenode? banner;
    private bool isStarted;
    /// <summary>
    /// One flag for both full-screen kinds: while an interstitial is up, no video is available
    /// either.
    /// </summary>
    private bool isFullScreenUp;

    public string VkMoPubManagerVersion() => "placeholder";

    /// <summary>
    /// Only kept here. The game hears of it once, from VkMoPubManagerInit.
    /// </summary>
    public void VkMoPubSetUserConsent(bool isGranted) =>
        consent = isGranted ? MoPubConsentStatus.StatusConsented : MoPubConsentStatus.StatusDenied;

    public void VkMoPubSetCoreCallbacks(JavaProxy? impression, JavaProxy? requested, JavaProxy? respond) =>
        (onRequested, onRespond) = (requested, respond);

    public void VkMoPubSetAdCallbacks(JavaProxy? show, JavaProxy? hide, JavaProxy? click, JavaProxy? expire) =>
        (onShow, onHide) = (show, hide);

    public void VkMoPubManagerInit(
        int[] modules,
        string[] moduleIds,
        string[] customAdapters,
        string adaptersJson,
        int bannerSizeType,
        int bannerPosition,
        int bannerWidth,
        int bannerHeight,
        int usesSafeArea,
        int isTestMode,
        int showsConsentDialog,
        JavaProxy? onConsentStatus,
        JavaProxy? onConsentDialog
    )
    {
        if (isStarted)
            return;

        // Set before any callback goes out, so that a second call changes nothing, even one made
        // from a callback.
        isStarted = true;
        bannerSettings = new(
            (MoPubBannerSizeType)bannerSizeType,
            (MoPubBannerPosition)bannerPosition,
            CustomBannerSize: new(bannerWidth, bannerHeight)
        );
        CallBack(onConsentStatus, (int)consent, Success, NoError);
        foreach (var (module, unitId) in modules.Cast<AdModule>().Zip(moduleIds))
        {
            // A module listed twice keeps its first unit id and is loaded once. Zip drops modules
            // that have no id beside them.
            if (unitIds.TryAdd(module, unitId))
                Load(module);
        }
    }

    public bool VkMoPubManagerIsVideoAvailable() => CanShowFullScreen(AdModule.RewardedVideo);

    public bool VkMoPubManagerIsInterstitialAvailable() => CanShowFullScreen(AdModule.Interstitial);

    public bool VkMoPubBannerAvailable() => unitIds.ContainsKey(AdModule.Banner);

    public void VkMoPubManagerShowVideo() => ShowFullScreen(AdModule.RewardedVideo, PlaceholderTemplets.RewardedVideo);

    public void VkMoPubManagerShowInterstitial() =>
        ShowFullScreen(AdModule.Interstitial, PlaceholderTemplets.Interstitial);

    public void VkMoPubShowBanner()
    {
        // A repeated call keeps the living banner but reports it shown again.
        if (!banner.IsAlive())
            banner = Scenode.Instantiate(PlaceholderTemplets.Banner(bannerSettings));
        banner!.IsPersistent = true;
        ReportShown(AdModule.Banner);
    }

    public void VkMoPubHideBanner()
    {
        if (banner is null)
            return;

        banner.Destroy();
        banner = null;
        ReportHidden(AdModule.Banner, AdActionResultType.Success);
    }

    private bool CanShowFullScreen(AdModule module) => !isFullScreenUp && unitIds.ContainsKey(module);

    /// <summary>
    /// The module must be one that VkMoPubManagerInit was given, because the reports look up its
    /// unit id.
    /// </summary>
    private void ShowFullScreen(AdModule module, Func<FullScreenPlaceholder> build)
    {
        isFullScreenUp = true;
        var placeholder = Scenode.Instantiate(build());
        placeholder.Node.IsPersistent = true;
        placeholder.Closed += wasWaitedOut =>
        {
            // Cleared before the report, so that a game asking for the next ad on hearing of the
            // hiding finds it available.
            isFullScreenUp = false;
            // A video closed after 1 of its 3 seconds is a Skip. An interstitial can only be
            // closed once its countdown is over, so it ends in Success.
            ReportHidden(module, wasWaitedOut ? AdActionResultType.Success : AdActionResultType.Skip);
            Load(module);
        };
        ReportShown(module);
    }

    private void Load(AdModule module)
    {
        CallBack(onRequested, (int)module, unitIds[module]);
        CallBack(onRespond, (int)module, NoDelay, Success, NoError, unitIds[module]);
    }

    private void ReportShown(AdModule module) =>
        CallBack(onShow, (int)module, Success, NoDelay, NoError, unitIds[module]);

    private void ReportHidden(AdModule module, AdActionResultType result) =>
        CallBack(onHide, (int)module, (int)result, NoError, unitIds[module]);
}
