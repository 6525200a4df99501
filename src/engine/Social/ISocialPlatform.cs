namespace Rendo;

/// <summary>The way to the games service in use.</summary>
public static class Social
{
    private static readonly RunLocal<ISocialPlatform?> Platform = new();

    /// <summary>Null until a platform has been activated.</summary>
    public static ISocialPlatform? Active
    {
        get => Platform.Value;
        set => Platform.Value = value;
    }
}

/// <summary>
/// A games service with players, achievements and leaderboards. Its answers may come on any thread, and a load that
/// fails answers null.
/// </summary>
public interface ISocialPlatform
{
    ILocalUser LocalUser { get; }

    void Authenticate(ILocalUser user, Action<bool>? callback);

    /// <summary>Also answers why a sign-in failed.</summary>
    void Authenticate(ILocalUser user, Action<bool, string>? callback);

    void LoadFriends(ILocalUser user, Action<bool>? callback);

    void LoadUsers(string[] userIds, Action<IUserProfile[]?>? callback);

    IAchievement CreateAchievement();

    /// <summary>Reports how far, from 0 to 100, the player has come towards an achievement.</summary>
    void ReportProgress(string? achievementId, double progress, Action<bool>? callback);

    void LoadAchievements(Action<IAchievement[]?>? callback);

    void LoadAchievementDescriptions(Action<IAchievementDescription[]?>? callback);

    void ShowAchievementsUI();

    ILeaderboard CreateLeaderboard();

    void ReportScore(long score, string? leaderboardId, Action<bool>? callback);

    void LoadScores(string? leaderboardId, Action<IScore[]?>? callback);

    /// <summary>Fills a leaderboard that this platform made.</summary>
    void LoadScores(ILeaderboard board, Action<bool>? callback);

    bool GetLoading(ILeaderboard board);

    void ShowLeaderboardUI();
}
