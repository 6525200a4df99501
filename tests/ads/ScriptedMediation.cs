/*
 * Plays the Java side of the mediation for the ads tests. Install registers it under the Java
 * class name, the code under test then passes its callbacks to the VkMoPub methods, and the
 * private fields keep them. A test later speaks through the Report methods, which forward to
 * CallBack with modules and results turned into the plain integers used on the Java side. A report
 * therefore has a proxy to reach only after the matching setter or init call has been made.
 */
namespace Ductlander.Ads.Tests;

/// <summary>
/// A mediation plug-in that reports only what a test tells it to, from its own thread as the real one does.
/// </summary>
public sealed class ScriptedMediation : JavaPlugIn
{
    private JavaProxy? onConsent;
    private JavaProxy? onImpression;
    private JavaProxy? onRespond;
    private JavaProxy? onShow;
    private JavaProxy? onHide;
    private JavaProxy? onClick;
    private JavaProxy? onExpire;

    /// <summary>What it says about consent as soon as it is started; none for silence.</summary>
    public AdActionResultType? ConsentResponse { get; set; } = Success;

    /// <summary>How many more times it will say that it has a full-screen ad.</summary>
    public int TimesAvailable { get; set; } = int.MaxValue;

    /// <summary>
    /// Null until the other side has passed on a decision, so a test can tell a refusal from
    /// silence.
    /// </summary>
    public bool? Consent { get; private set; }
    public bool IsBannerUp { get; private set; }
    /// <summary>
    /// One field is enough to look at, because the four ad callbacks are set together in a single
    /// assignment.
    /// </summary>
    public bool HasAdCallbacks => onShow is not null;
    public InitCall? Init { get; private set; }

    public static ScriptedMediation Install() =>
        Java.Register("com.vormkit.VkMoPubManager.VkMoPubManager", new ScriptedMediation());

    /// <summary>
    /// The callback takes the status first and the response second, the reverse of the parameters
    /// here.
    /// </summary>
    public void ReportConsent(
        AdActionResultType response,
        MoPubConsentStatus status = MoPubConsentStatus.StatusConsented
    ) => CallBack(onConsent, (int)status, (int)response, "");

    public void ReportImpression(string json) => CallBack(onImpression, (int)Interstitial, json, "ad");

    public void ReportLoaded(AdModule module) => CallBack(onRespond, (int)module, 0, (int)Success, "", "ad");

    public void ReportShow(AdModule module, AdActionResultType result) =>
        CallBack(onShow, (int)module, (int)result, 0, "", "ad");

    public void ReportHide(AdModule module, AdActionResultType result) =>
        CallBack(onHide, (int)module, (int)result, "", "ad");

    public void ReportClick(AdModule module) => CallBack(onClick, (int)module, "ad");

    public void ReportExpiry(AdModule module) => CallBack(onExpire, (int)module, 7, "ad");

    public void VkMoPubSetUserConsent(bool consent) => Consent = consent;

    /// <summary>
    /// The middle proxy is not kept, so no report can be sent for a request.
    /// </summary>
    public void VkMoPubSetCoreCallbacks(JavaProxy impression, JavaProxy requested, JavaProxy respond) =>
        (onImpression, onRespond) = (impression, respond);

    public void VkMoPubSetAdCallbacks(JavaProxy show, JavaProxy hide, JavaProxy click, JavaProxy expire) =>
        (onShow, onHide, onClick, onExpire) = (show, hide, click, expire);

    /// <summary>
    /// Keeps the arguments for later inspection. Numbers holds size, position, width, height,
    /// safeArea, testMode and dialog in that order, so a test that reads it by index depends on
    /// this list.
    /// </summary>
    public void VkMoPubManagerInit(
        int[] modules,
        string[] ids,
        string[] customAdapters,
        string adapters,
        int size,
        int position,
        int width,
        int height,
        int safeArea,
        int testMode,
        int dialog,
        JavaProxy consent,
        JavaProxy dialogShown
    )
    {
        (Init, onConsent) = (
            new(modules, ids, adapters, [size, position, width, height, safeArea, testMode, dialog]),
            consent
        );
        // The answer may go out only after onConsent has been stored above; reported earlier, it
        // would find no proxy.
        if (ConsentResponse is { } response)
            ReportConsent(response);
    }

    /// <summary>
    /// Both kinds of full-screen ad draw on the same counter, and a question uses up one even when
    /// the answer is no. Starting from 1, the first question sees 1 and gets true, the second sees
    /// 0 and gets false.
    /// </summary>
    public bool VkMoPubManagerIsVideoAvailable() => TimesAvailable-- > 0;

    public bool VkMoPubManagerIsInterstitialAvailable() => TimesAvailable-- > 0;

    public bool VkMoPubBannerAvailable() => true;

    /// <summary>
    /// Showing reports nothing by itself; a test has to follow with ReportShow and ReportHide.
    /// </summary>
    public void VkMoPubManagerShowVideo() { }

    public void VkMoPubManagerShowInterstitial() { }

    public void VkMoPubShowBanner() => IsBannerUp = true;

    public void VkMoPubHideBanner() => IsBannerUp = false;

    /// <summary>
    /// Record equality compares the arrays by reference, so tests should compare the members and
    /// not two whole records.
    /// </summary>
    public sealed record InitCall(int[] Modules, string[] Ids, string AdaptersJson, int[] Numbers);
}
