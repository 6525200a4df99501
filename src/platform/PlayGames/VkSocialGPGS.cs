/*
 * Passes the engine's social calls to the Play Games plug-in as static calls by method name, and
 * turns its JSON answers into scores and achievements. Activate comes first: it stores the web
 * client id, makes the shared instance the engine's platform and starts the plug-in. Questions
 * with a quick answer return it directly, while slower ones hand over a proxy callback that the
 * plug-in calls later. LeaderboardConfig holds the defaults for new leaderboards and for score
 * loads that name only a leaderboard.
 */
using static Ductlander.Platform.VkAndroidJavaCallback;
using PlugIn = Ductlander.Platform.VkAndroidJavaSingletone<Ductlander.Platform.VkSocialGPGS>;

namespace Ductlander.Platform;

/// <summary>What the player can allow the game to reach.</summary>
public enum VkGooglePermission
{
    /// <summary>
    /// HasPermission and RequestPermission send these numbers to the plug-in as plain ints, so
    /// renumbering a member changes what is asked for.
    /// </summary>
    Profile = 0,
    DriveAppFolder = 1,
    GamesLite = 2,
}

/// <summary>Play Games as the engine's social platform. Answers come on the plug-in's thread.</summary>
public sealed class VkSocialGPGS : ISocialPlatform
{
    /// <summary>
    /// The plug-in's methods are called by these texts, so a changed one still compiles and goes
    /// wrong only at run time.
    /// </summary>
    public const string METHOD_INIT = "VkSocialGPGSInit";
    public const string METHOD_UNLOCK_ACHIEVEMENT = "VkSocialGPGSUnlockAchievement";
    public const string METHOD_INCREMENT_ACHIEVEMENT = "VkSocialGPGSIncrementAchievement";
    public const string METHOD_SUBMIT_SCORE = "VkSocialGPGSSubmitScore";
    public const string METHOD_SHOW_ACHIEVEMENTS_UI = "VkSocialGPGSShowAchievementsUI";
    public const string METHOD_SHOW_LEADERBOARD_UI = "VkSocialGPGSShowLeaderboardUI";
    public const string METHOD_LOAD_SCORES = "VkSocialGPGSLoadScores";
    public const string METHOD_LOAD_ACHIEVEMENTS = "VkSocialGPGSLoadAchievements";
    public const string METHOD_GET_SERVER_AUTH_CODE = "VkSocialGPGSGetServerAuthCode";
    public const string METHOD_HAS_PERMISSION = "VkSocialGPGSHasPermission";
    public const string METHOD_REQUEST_PERMISSION = "VkSocialGPGSRequestPermission";
    public const string METHOD_SIGN_OUT = "VkSocialGPGSSignOut";

    private static readonly RunLocal<VkSocialGPGS> Shared = new(() => new());

    /// <summary>
    /// Null until Activate finds a non-empty id in the settings. An empty setting is stored as null
    /// too, so IsRequestAuthCode needs only a null test.
    /// </summary>
    private string? webClientId;

    private VkSocialGPGS() { }

    public static VkSocialGPGS Instance => Shared.Value;

    public ILocalUser LocalUser => VkLocalUserGPGS.Instance;

    /// <summary>What a load asks for when it is told only the leaderboard.</summary>
    public LeaderboardConfiguration LeaderboardConfig { get; set; } =
        new(VkLeaderboardType.CurrentPlayer, TimeScope.AllTime, RowCount: 25);

    public bool IsRequestAuthCode => webClientId is not null;

    /// <summary>Starts the plug-in, and makes this the engine's platform.</summary>
    public static VkSocialGPGS Activate()
    {
        CustomDebug.Log("Activate social for Android");
        Instance.webClientId = VkGPGSSettings.WebClientId is { Length: > 0 } id ? id : null;
        Social.Active = Instance;
        PlugIn.CallStatic(METHOD_INIT, [Instance.webClientId]);
        return Instance;
    }

    /// <summary>Does nothing: sign in through the <see cref="LocalUser"/>.</summary>
    public void Authenticate(ILocalUser user, Action<bool>? callback) { }

    /// <inheritdoc cref="Authenticate(ILocalUser, Action{bool})"/>
    public void Authenticate(ILocalUser user, Action<bool, string>? callback) { }

    /// <summary>Does nothing, and never answers.</summary>
    public void LoadFriends(ILocalUser user, Action<bool>? callback) { }

    /// <inheritdoc cref="LoadFriends"/>
    public void LoadUsers(string[] userIds, Action<IUserProfile[]?>? callback) { }

    /// <inheritdoc cref="LoadFriends"/>
    public void IncrementAchievement(string? achievementId, int steps, Action<bool>? callback) { }

    public void SignOut() => PlugIn.CallStatic(METHOD_SIGN_OUT);

    /// <summary>
    /// Reaches the plug-in only once Activate has stored a client id, and returns the code directly
    /// instead of through a callback.
    /// </summary>
    public string GetServerAuthCode() =>
        IsRequestAuthCode ? PlugIn.CallStatic<string>(METHOD_GET_SERVER_AUTH_CODE) : "";

    public bool HasPermission(VkGooglePermission permission) =>
        PlugIn.CallStatic<bool>(METHOD_HAS_PERMISSION, (int)permission);

    public void RequestPermission(VkGooglePermission permission, Action<bool>? callback) =>
        PlugIn.CallStatic(METHOD_REQUEST_PERMISSION, (int)permission, ProxyCallback(callback, AtOnce));

    public IAchievement CreateAchievement() => new VkAchievementGPGS();

    /// <summary>Unlocks an achievement. Any progress but 100 fails at once, on this thread.</summary>
    public void ReportProgress(string? achievementId, double progress, Action<bool>? callback)
    {
        // The comparison is exact, so 99.9 and 100.5 are both refused and nothing is sent to the
        // plug-in for them.
        if (progress == 100)
            PlugIn.CallStatic(METHOD_UNLOCK_ACHIEVEMENT, achievementId, ProxyCallback(callback, AtOnce));
        else
            callback?.Invoke(false);
    }

    /// <summary>
    /// A callback for IAchievement[] fits Load because Action is contravariant and arrays of
    /// classes are covariant. The array it gets is really a VkAchievementGPGS[], so storing another
    /// IAchievement type in it throws.
    /// </summary>
    public void LoadAchievements(Action<IAchievement[]?>? callback) => Load(callback);

    /// <summary>
    /// Sends the same request as LoadAchievements, since VkAchievementGPGS serves as both the
    /// achievement and its description.
    /// </summary>
    public void LoadAchievementDescriptions(Action<IAchievementDescription[]?>? callback) => Load(callback);

    public void ShowAchievementsUI() => PlugIn.CallStatic(METHOD_SHOW_ACHIEVEMENTS_UI);

    /// <summary>
    /// The settings are copied now, so a later change to LeaderboardConfig does not reach a board
    /// already made.
    /// </summary>
    public ILeaderboard CreateLeaderboard() =>
        new VkLeaderboardGPGS
        {
            LeaderboardType = LeaderboardConfig.LeaderboardType,
            TimeScope = LeaderboardConfig.TimeScope,
        };

    public void ReportScore(long score, string? leaderboardId, Action<bool>? callback) =>
        PlugIn.CallStatic(METHOD_SUBMIT_SCORE, score, leaderboardId, ProxyCallback(callback, AtOnce));

    public void LoadScores(string? leaderboardId, Action<IScore[]?>? callback)
    {
        // With the default configuration this asks for CurrentPlayer, AllTime and 25 rows.
        var (leaderboardType, timeScope, rowCount) = LeaderboardConfig;
        LoadScores(leaderboardId, leaderboardType, timeScope, rowCount, callback);
    }

    /// <summary>Answers null when the plug-in says nothing, and no scores when what it says cannot be read.</summary>
    public void LoadScores(
        string? leaderboardId,
        VkLeaderboardType leaderboardType,
        TimeScope timeScope,
        int rowCount,
        Action<IScore[]?>? callback
    )
    {
        // With nobody to receive the scores, the plug-in is not asked at all.
        if (callback is null)
            return;

        // The plug-in gets its own time span numbers, not the engine's TimeScope values. A scope
        // other than Today or Week becomes AllTime.
        var timeSpan = timeScope switch
        {
            TimeScope.Today => VkLeaderboardTimeSpan.Daily,
            TimeScope.Week => VkLeaderboardTimeSpan.Weekly,
            _ => VkLeaderboardTimeSpan.AllTime,
        };
        // Parsing and the caller's callback both run on the thread the plug-in answers on, so a
        // callback that needs the main thread must switch to it itself.
        var onLoaded = ProxyCallback((string json) => callback(string.IsNullOrEmpty(json) ? null : Read(json)), AtOnce);
        PlugIn.CallStatic(METHOD_LOAD_SCORES, leaderboardId, (int)leaderboardType, (int)timeSpan, rowCount, onLoaded);

        IScore[] Read(string json)
        {
            // A CurrentPlayer answer is parsed as a single record, other types as a list. One
            // readable record gives an array of one score, so callers handle both cases alike.
            if (leaderboardType == VkLeaderboardType.CurrentPlayer)
                return NativeRecords.Parse<VkNativeScore>(json) is { } own ? [new VkScoreGPGS(leaderboardId, own)] : [];

            // The leaderboard id comes from the request, as each VkScoreGPGS needs it to report a
            // score again.
            var records = NativeRecords.ParseList<VkNativeScore>(json) ?? [];
            return [.. records.Select(record => new VkScoreGPGS(leaderboardId, record))];
        }
    }

    /// <summary>
    /// A board runs its own load and tracks its own Loading flag, so this and GetLoading only ask
    /// the board.
    /// </summary>
    public void LoadScores(ILeaderboard board, Action<bool>? callback) => board.LoadScores(callback);

    public bool GetLoading(ILeaderboard board) => board.Loading;

    public void ShowLeaderboardUI() => PlugIn.CallStatic(METHOD_SHOW_LEADERBOARD_UI);

    /// <summary>
    /// Serves both achievement loads, and sends no request without a callback. When ParseList gives
    /// null the caller gets null as well, unlike LoadScores, which turns that into an empty array.
    /// </summary>
    private static void Load(Action<VkAchievementGPGS[]?>? callback)
    {
        if (callback is not null)
            PlugIn.CallStatic(METHOD_LOAD_ACHIEVEMENTS, ProxyCallback((string json) => callback(Read(json)), AtOnce));

        static VkAchievementGPGS[]? Read(string json) =>
            NativeRecords
                .ParseList<VkNativeAchievement>(json)
                ?.Select(record => new VkAchievementGPGS(record))
                .ToArray();
    }
}
