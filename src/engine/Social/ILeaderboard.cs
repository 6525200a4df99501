namespace Rendo;

/// <summary>How far back a leaderboard looks.</summary>
public enum TimeScope
{
    Today = 0,
    Week = 1,
    AllTime = 2,
}

/// <summary>Whose scores a leaderboard shows.</summary>
public enum UserScope
{
    Global,
    FriendsOnly,
}

/// <summary>A table of scores: set what is wanted, then load it.</summary>
public interface ILeaderboard
{
    string? Id { get; set; }

    string Title { get; }

    TimeScope TimeScope { get; set; }

    UserScope UserScope { get; set; }

    /// <summary>The ranks that are wanted.</summary>
    Range Range { get; set; }

    /// <summary>The most rows that a load gives.</summary>
    uint MaxRange { get; }

    bool Loading { get; }

    IScore[] Scores { get; }

    IScore? LocalUserScore { get; }

    void SetUserFilter(string[] userIds);

    void LoadScores(Action<bool>? callback);
}

/// <summary>One row of a leaderboard.</summary>
public interface IScore
{
    string? LeaderboardId { get; set; }

    long Value { get; set; }

    string? FormattedValue { get; }

    DateTime Date { get; }

    string? UserId { get; }

    int Rank { get; }

    /// <summary>Sends <see cref="Value"/> to the service as the player's score.</summary>
    void ReportScore(Action<bool>? callback);
}
