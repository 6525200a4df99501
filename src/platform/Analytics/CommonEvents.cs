/*
 * Turns typed calls into named events with text parameters and hands them to the current
 * AnalyticsManager. The public methods put together a name and its parameters, and Send builds the
 * map and passes it on. SendSessionStart has to come first in a session, since it sets the id that
 * Session reads for later events. CommonGameAnalyticsTracker calls it when it is initialized and
 * on a return from the background, and calls SendSessionFinish when the app goes there.
 */
using Parameter = (string Name, string? Value);

namespace Ductlander.Platform;

/// <summary>How a level ended, sent by name.</summary>
public enum LevelResult
{
    /// <summary>
    /// The member's name becomes the status parameter of level_finish and sublevel_finish, so
    /// renaming one changes the data that is sent.
    /// </summary>
    Complete,
    Fail,
    Exit,
    Reload,
    Skip,
}

/// <summary>How the player came by something, sent by name.</summary>
public enum UnlockType
{
    Free,
    InApp,
    Ads,
    Progress,
    Roulette,
    DailyGift,
    Other,
}

/// <summary>
/// The catalogue of standard analytics events. Their names and parameters are what the dashboards read.
/// </summary>
public static class CommonEvents
{
    /// <summary>
    /// Gives seventeen decimals and no exponent: a revenue of 0.00001 would otherwise go out as
    /// 1E-05.
    /// </summary>
    private const string FixedPoint = "F17";

    private static readonly RunLocal<string> SessionId = new(() => "");

    /// <summary>
    /// Read anew for each event, so a new session id takes effect with the next one.
    /// </summary>
    private static Parameter Session => ("session_id", SessionId.Value);

    /// <summary>
    /// Both names become part of the event's name: "ads" and "banner" give ads_banner_request, so a
    /// changed argument makes a different event.
    /// </summary>
    public static void SendAdRequest(string serviceName, string adModule, string? adIdentifier) =>
        Send($"{serviceName}_{adModule}_request", ("unit_id", adIdentifier), Session);

    public static void SendAdRespond(
        string serviceName,
        string adModule,
        int delay,
        string resultType,
        string? errorDescription,
        string? adIdentifier
    ) =>
        Send(
            $"{serviceName}_{adModule}_answer",
            ("delay", $"{delay}"),
            ("unit_id", adIdentifier),
            ("status", resultType),
            ("error_description", errorDescription),
            Session
        );

    public static void SendImpressionData(
        string serviceName,
        string? impressionJsonData,
        string? adIdentifier,
        float revenue
    ) =>
        Send(
            $"af_{serviceName}_ilrd_revenue",
            ("unit_id", adIdentifier),
            ("af_revenue", revenue.ToString(FixedPoint)),
            ("impression_json_data", impressionJsonData),
            Session
        );

    public static void SendAdShow(
        string serviceName,
        string adModule,
        string resultType,
        int delay,
        string? errorDescription,
        string? adIdentifier,
        string? placement
    ) =>
        Send(
            $"{serviceName}_{adModule}_show",
            ("delay", $"{delay}"),
            ("placement", placement),
            ("unit_id", adIdentifier),
            ("status", resultType),
            ("error_description", errorDescription),
            Session
        );

    public static void SendAdClick(string serviceName, string adModule, string? adIdentifier, string? placement) =>
        Send($"{serviceName}_{adModule}_click", ("placement", placement), ("unit_id", adIdentifier), Session);

    public static void SendAdExpire(string serviceName, string adModule, int delay, string? adIdentifier) =>
        Send($"{serviceName}_{adModule}_expire", ("unit_id", adIdentifier), ("delay", $"{delay}"), Session);

    public static void SendAdVideoReward(string adPlacement, string? rewardName) =>
        Send("af_mopub_video_reward", ("placement", adPlacement), ("reward", rewardName), Session);

    /// <summary>
    /// The status goes out as True or False, with a capital, as .NET writes a bool.
    /// </summary>
    public static void SendAdAvailabilityCheck(
        string serviceName,
        string adModule,
        bool isAvailable,
        string? placement
    ) =>
        Send(
            $"{serviceName}_{adModule}_availability_check",
            ("ad_availability_status", $"{isAvailable}"),
            Session,
            ("placement", placement)
        );

    /// <summary>Begins a session, whose id every later event carries.</summary>
    public static void SendSessionStart()
    {
        // The id is the time in milliseconds since the start of the year 1. It is set before the
        // event is sent, or session_start would carry the id of the previous session.
        SessionId.Value = (Time.Now - DateTime.MinValue).TotalMilliseconds.ToString(FixedPoint);
        Send("session_start", Session);
    }

    /// <summary>
    /// The id stays in place afterwards, so events sent before the next start still carry that of
    /// the finished session.
    /// </summary>
    public static void SendSessionFinish(int seconds) => Send("session_finish", ("time", $"{seconds}"), Session);

    public static void SendLevelStart(
        int levelNumber,
        string? levelId = null,
        IReadOnlyDictionary<string, string>? optionalParameters = null
    ) => Send("level_start", [("level_number", $"{levelNumber}"), Session, .. Optional(levelId, optionalParameters)]);

    /// <summary>
    /// For example, level 3 failed after 42 seconds with the id "cave" sends level_number 3, time
    /// 42, status Fail, the session_id and then level_id cave.
    /// </summary>
    public static void SendLevelFinish(
        int levelNumber,
        int seconds,
        LevelResult result,
        string? levelId = null,
        IReadOnlyDictionary<string, string>? optionalParameters = null
    ) =>
        Send(
            "level_finish",
            [
                ("level_number", $"{levelNumber}"),
                ("time", $"{seconds}"),
                ("status", $"{result}"),
                Session,
                .. Optional(levelId, optionalParameters),
            ]
        );

    public static void SendSubLevelStart(int levelNumber, int subLevelNumber, string? levelId = null) =>
        Send(
            "sublevel_start",
            [
                ("sublevel_number", $"{subLevelNumber}"),
                ("level_number", $"{levelNumber}"),
                Session,
                .. Optional(levelId),
            ]
        );

    public static void SendSubLevelFinish(
        int levelNumber,
        int subLevelNumber,
        int seconds,
        LevelResult result,
        string? levelId = null
    ) =>
        Send(
            "sublevel_finish",
            [
                ("sublevel_number", $"{subLevelNumber}"),
                ("time", $"{seconds}"),
                ("status", $"{result}"),
                ("level_number", $"{levelNumber}"),
                Session,
                .. Optional(levelId),
            ]
        );

    public static void SendUnlockContent(int levelNumber, UnlockType unlockType, string category, string name) =>
        Send(
            "unlock_content",
            ("level_number", $"{levelNumber}"),
            ("unlock_type", $"{unlockType}"),
            ("category", category),
            ("name", name),
            Session
        );

    /// <summary>
    /// A missing or empty level id leaves the parameter out, unlike a null value in Send, which
    /// goes out as empty text. The caller's own parameters come last.
    /// </summary>
    private static IEnumerable<Parameter> Optional(string? levelId, IReadOnlyDictionary<string, string>? more = null)
    {
        if (!string.IsNullOrEmpty(levelId))
            yield return ("level_id", levelId);
        foreach (var (name, value) in more ?? new Dictionary<string, string>())
            yield return (name, value);
    }

    /// <summary>
    /// Names must differ within an event, because Add throws on a repeated one: an optional
    /// parameter called session_id or level_number would keep level_start from being sent.
    /// </summary>
    private static void Send(string eventName, params ReadOnlySpan<Parameter> parameters)
    {
        // Each event needs a map of its own, as the attribution back-end reads it later on another
        // thread.
        var map = new OrderedDictionary<string, string>(parameters.Length);
        foreach (var (name, value) in parameters)
            map.Add(name, value ?? "");
        AnalyticsManager.Instance.SendEvent(eventName, map);
    }
}
