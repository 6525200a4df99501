/*
 * Passes calls to the Java plug-in over a static bridge, and keeps in one shared instance what has
 * to be remembered between them: start, consent, status and campaign name. SetUserConsent has to
 * come before Initialize, which otherwise logs an error and quits the application. The plug-in
 * answers through two callbacks, which store what they were told before they raise the matching
 * event. Cross-promotion links bypass the plug-in: RequestLink sends them as plain GET requests.
 */
using Bridge = Ductlander.Platform.VkAndroidJavaSingletone<Ductlander.Platform.VkAppsFlyerManager>;

namespace Ductlander.Platform;

/// <summary>The front of the attribution plug-in. Its events are raised on the plug-in's thread.</summary>
public sealed class VkAppsFlyerManager
{
    private const string METHOD_SET_USER_CONSENT = "VkAppsFlyerSetUserConsent";
    private const string METHOD_INIT = "VkAppsFlyerInit";
    private const string METHOD_LOG_RICH_EVENT = "VkAppsFlyerLogRichEvent";
    private const string METHOD_GET_USER_ID = "VkAppsFlyerGetUserID";
    private const string METHOD_GET_CAMPAIGN_NAME = "VkAppsFlyerGetCampaignName";
    private const string METHOD_SET_CUSTOMER_USER_ID = "VkAppsFlyerSetCustomerUserId";

    /// <summary>
    /// Stands in when conversion data arrives without a name. GetCampaignName does not use it: its
    /// own fallback is an empty string.
    /// </summary>
    private const string DefaultCampaignName = "CommonxPromo";

    private static readonly RunLocal<VkAppsFlyerManager> Current = new(() => new VkAppsFlyerManager());

    /// <summary>
    /// Set by the first Start and not reset, so the plug-in is asked to start once at most.
    /// </summary>
    private bool isStarted;
    private bool isConsentSpecified;
    /// <summary>
    /// Written after status. Because it is volatile, a thread that reads true here also sees the
    /// status stored before it.
    /// </summary>
    private volatile bool hasStatus;
    private InitializationStatus status;
    /// <summary>
    /// Null and empty both count as unknown, and make GetCampaignName ask the plug-in again.
    /// </summary>
    private string? campaignName;

    private VkAppsFlyerManager() { }

    public static event Action<InitializationStatus> OnAppsFlyerInit
    {
        add => Current.Value.Initialized += value;
        remove => Current.Value.Initialized -= value;
    }

    public static event Action OnConversionDataReceived
    {
        add => Current.Value.ConversionDataReceived += value;
        remove => Current.Value.ConversionDataReceived -= value;
    }

    private event Action<InitializationStatus>? Initialized;
    private event Action? ConversionDataReceived;

    public static bool IsInitializationStarted => Current.Value.isStarted;

    /// <summary>
    /// Consent and refusal both satisfy Start, which checks only that a choice was made.
    /// </summary>
    public static void SetUserConsent(bool value)
    {
        Bridge.CallStatic(METHOD_SET_USER_CONSENT, value);
        // Set after the bridge call, so a call that throws leaves the choice unmade.
        Current.Value.isConsentSpecified = true;
    }

    public static void Initialize() => Initialize(VkAppsFlyerSettings.GetAppsFlyerSettings());

    /// <summary>
    /// Starts the plug-in, once. A later call raises <see cref="OnAppsFlyerInit"/> with its known status.
    /// </summary>
    public static void Initialize(AppsFlyerSettings settings) => Current.Value.Start(settings);

    /// <summary>
    /// LogEvent("TEST", "080") sends the event TEST with the one pair af_param_1 = 080.
    /// </summary>
    public static void LogEvent(string eventName, string value) =>
        LogRichEvent(eventName, new Dictionary<string, string> { [VkAppsFlyerEvents.Param1] = value });

    /// <summary>
    /// Names and values cross the bridge as two arrays matched by index, which relies on Keys and
    /// Values being in the same order. Null parameters become a count of 0 and two null arrays.
    /// </summary>
    public static void LogRichEvent(string eventName, IReadOnlyDictionary<string, string>? parameters) =>
        Bridge.CallStatic(
            METHOD_LOG_RICH_EVENT,
            eventName,
            parameters?.Count ?? 0,
            parameters?.Keys.ToArray(),
            parameters?.Values.ToArray()
        );

    /// <summary>The attribution service's id of this install.</summary>
    public static string VkAppsFlyerGetAppsFlyerUID() => Bridge.CallStatic<string>(METHOD_GET_USER_ID);

    /// <summary>
    /// Answers from the stored name if there is one, and otherwise asks the plug-in and stores the
    /// answer. A null answer is returned as an empty string, and the next call asks again.
    /// </summary>
    public static string GetCampaignName() =>
        Current.Value.campaignName is { Length: > 0 } known
            ? known
            : Current.Value.campaignName = Bridge.CallStatic<string?>(METHOD_GET_CAMPAIGN_NAME) ?? "";

    public static void SetCustomerUserId(string id) => Bridge.CallStatic(METHOD_SET_CUSTOMER_USER_ID, id);

    /// <summary>
    /// Requests the impression link, and later tells <paramref name="callback"/> whether it answered 200.
    /// </summary>
    public static void TrackCrossPromoImpression(
        string appId,
        IReadOnlyDictionary<string, string>? parameters,
        Action<bool>? callback = null
    ) => RequestLink(VkAppsFlyerSettings.Instance.ImpressionEndpoint, appId, parameters, callback);

    /// <summary>Requests the click link, and later tells <paramref name="callback"/> whether it answered 200.</summary>
    public static void TrackCrossPromoClick(
        string appId,
        IReadOnlyDictionary<string, string>? parameters,
        Action<bool>? callback = null
    ) => RequestLink(VkAppsFlyerSettings.Instance.ClickEndpoint, appId, parameters, callback);

    /// <summary>
    /// Returns to its caller at the first wait, so the outcome is known only through the callback.
    /// </summary>
    private static async void RequestLink(
        string endpoint,
        string appId,
        IReadOnlyDictionary<string, string>? parameters,
        Action<bool>? callback
    )
    {
        // The id and the values come from the cross-promotion server, which must not get to shape the address.
        var request = new RendoHttpClient(endpoint).Get("/" + Uri.EscapeDataString(appId));
        // The request joins names and values as they stand, so they are escaped here: a value of
        // "a&b" goes out as "a%26b" and cannot start another parameter. Null values are left out,
        // and null parameters give no query.
        foreach (var (name, value) in parameters?.Where(parameter => parameter.Value is not null) ?? [])
            request.SetParameter(Uri.EscapeDataString(name), Uri.EscapeDataString(value));

        bool isAccepted;
        try
        {
            // Nothing but a 200 counts as accepted: a 204 or a 404 gives false, as a network error
            // does below.
            isAccepted = (await request.SendAsync()).ResponseCode == HttpResponseCode.Ok;
        }
        catch (HttpRequestException)
        {
            isAccepted = false;
        }

        callback.PostToOnRendoThread(isAccepted);
    }

    private void Start(AppsFlyerSettings settings)
    {
        // The exchange returns the former value and sets the new one in a single step, so of two
        // simultaneous calls just one gets past this branch.
        if (Interlocked.Exchange(ref isStarted, true))
        {
            // Before the plug-in has reported, nothing is raised here; subscribers then hear from
            // OnTrackingStarted.
            if (hasStatus)
                Initialized?.Invoke(status);
        }
        else if (!isConsentSpecified)
        {
            Log.Error("You should call SetUserConsent method before Initialize!");
            Application.Quit();
        }
        else
        {
            // The key and the debug flag are all that is passed from the settings;
            // ApplicationIdentifier stays unused here.
            Bridge.CallStatic(
                METHOD_INIT,
                settings.DeveloperKey,
                settings.IsDebugEnabled,
                VkAndroidJavaCallback.ProxyCallback(OnTrackingStarted, VkAndroidJavaCallback.AtOnce),
                VkAndroidJavaCallback.ProxyCallback(OnGetConversionData, VkAndroidJavaCallback.AtOnce)
            );
        }
    }

    private void OnTrackingStarted(int reported, string? message)
    {
        // The cast is unchecked: a number that the enum does not define is stored and raised too,
        // without a log line.
        status = (InitializationStatus)reported;
        hasStatus = true;

        if (status == InitializationStatus.None)
            CustomDebug.LogError($"AppsFlyer initialization status {status}. Something went wrong.");
        else if (status == InitializationStatus.Failed)
            CustomDebug.LogError($"AppsFlyer initialization fail {message}");
        else if (status == InitializationStatus.Warning)
            CustomDebug.LogWarning($"AppsFlyer initialization warning {message}");

        // Raised for failures as well, so a handler has to look at the status it gets.
        Initialized?.Invoke(status);
    }

    private void OnGetConversionData(string? name)
    {
        // Stored before the event is raised, so a handler that calls GetCampaignName gets this
        // name without another bridge call.
        campaignName = string.IsNullOrEmpty(name) ? DefaultCampaignName : name;
        ConversionDataReceived?.Invoke();
    }
}
