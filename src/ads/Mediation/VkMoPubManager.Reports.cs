using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ductlander.Ads;

// What the plug-in reports: on a thread of its own, unless an event says otherwise.
public sealed partial class VkMoPubManager
{
    /// <summary>A path: the two slashes mean "at any depth".</summary>
    private const string RevenueJsonParameterName = "//publisher_revenue";

    /// <summary>The plug-in has put up its own consent dialog.</summary>
    public static event Action OnUserConsentWindowShowed
    {
        add => Current.Value.WindowShown += value;
        remove => Current.Value.WindowShown -= value;
    }

    /// <summary>Whether there is consent, how asking for it went, and the error.</summary>
    public static event Action<bool, AdActionResultType, string> OnUserConsentStatusChange
    {
        add => Current.Value.ConsentChanged += value;
        remove => Current.Value.ConsentChanged -= value;
    }

    /// <summary>The module, the impression as JSON, the identifier of the ad and its revenue.</summary>
    public static event Action<AdModule, string, string, float> OnImpressionDataReceive
    {
        add => Current.Value.ImpressionDataReceived += value;
        remove => Current.Value.ImpressionDataReceived -= value;
    }

    /// <summary>A load has begun: the module and the identifier of the ad.</summary>
    public static event Action<AdModule, string> OnAdRequested
    {
        add => Current.Value.Requested += value;
        remove => Current.Value.Requested -= value;
    }

    /// <summary>On the main thread: the module, the delay, the result, the error and the identifier.</summary>
    public static event Action<AdModule, int, AdActionResultType, string, string> OnAdRespond
    {
        add => Current.Value.Responded += value;
        remove => Current.Value.Responded -= value;
    }

    /// <summary>The module, the result, the delay, the error and the identifier.</summary>
    public static event Action<AdModule, AdActionResultType, int, string, string> OnMoPubAdShow
    {
        add => Current.Value.Shown += value;
        remove => Current.Value.Shown -= value;
    }

    /// <summary>On the main thread: the module, the result, the error and the identifier.</summary>
    public static event Action<AdModule, AdActionResultType, string, string> OnMoPubAdHide
    {
        add => Current.Value.Hidden += value;
        remove => Current.Value.Hidden -= value;
    }

    /// <summary>The module and the identifier of the ad.</summary>
    public static event Action<AdModule, string> OnMoPubAdClick
    {
        add => Current.Value.Clicked += value;
        remove => Current.Value.Clicked -= value;
    }

    /// <summary>A loaded ad has gone stale: the module, the delay and the identifier.</summary>
    public static event Action<AdModule, int, string> OnMoPubAdExpire
    {
        add => Current.Value.Expired += value;
        remove => Current.Value.Expired -= value;
    }

    private event Action? WindowShown;
    private event Action<bool, AdActionResultType, string>? ConsentChanged;
    private event Action<AdModule, string, string, float>? ImpressionDataReceived;
    private event Action<AdModule, string>? Requested;
    private event Action<AdModule, int, AdActionResultType, string, string>? Responded;
    private event Action<AdModule, AdActionResultType, int, string, string>? Shown;
    private event Action<AdModule, AdActionResultType, string, string>? Hidden;
    private event Action<AdModule, string>? Clicked;
    private event Action<AdModule, int, string>? Expired;

    /// <summary>The first revenue named at any depth, or 0; none for text that is not JSON.</summary>
    private static float? RevenueOf(string? impressionJson)
    {
        try
        {
            var revenue = JToken.Parse(impressionJson ?? "") is JContainer document
                ? document
                    .Descendants()
                    .OfType<JProperty>()
                    .FirstOrDefault(member => member.Name == RevenueJsonParameterName.TrimStart('/'))
                : null;
            return float.TryParse(
                revenue?.Value.ToString(),
                NumberStyles.Float,
                CultureInfo.InvariantCulture,
                out var amount
            )
                ? amount
                : 0;
        }
        catch (JsonReaderException)
        {
            return null;
        }
    }

    private void ConsentWindowShowed() => WindowShown?.Invoke();

    private void ConsentStatusChanged(int status, int response, string error)
    {
        consentStatus = (MoPubConsentStatus)status;
        var isAvailable =
            consentStatus
            is MoPubConsentStatus.StatusConsented
                or MoPubConsentStatus.StatusPotentialWhitelist
                or MoPubConsentStatus.StatusUnknown;
        ConsentChanged?.Invoke(isAvailable, (AdActionResultType)response, error);
    }

    private void ImpressionDataReceive(int adType, string json, string adId)
    {
        if (RevenueOf(json) is { } revenue)
            ImpressionDataReceived?.Invoke((AdModule)adType, json, adId, revenue);
    }

    private void AdRequested(int adType, string adId) => Requested?.Invoke((AdModule)adType, adId);

    private void AdRespond(int adType, int delay, int response, string error, string adId) =>
        Responded?.Invoke((AdModule)adType, delay, (AdActionResultType)response, error, adId);

    private void AdShow(int adType, int response, int delay, string error, string adId) =>
        Shown?.Invoke((AdModule)adType, (AdActionResultType)response, delay, error, adId);

    private void AdHide(int adType, int response, string error, string adId) =>
        Hidden?.Invoke((AdModule)adType, (AdActionResultType)response, error, adId);

    private void AdClick(int adType, string adId) => Clicked?.Invoke((AdModule)adType, adId);

    private void AdExpire(int adType, int delay, string adId) => Expired?.Invoke((AdModule)adType, delay, adId);
}
