namespace Ductlander.Platform;

/// <summary>Which rows of a leaderboard are wanted.</summary>
public enum VkLeaderboardType
{
    CurrentPlayer = 0,

    /// <summary>Those around the player's own.</summary>
    Centered = 1,
    Top = 2,
}

/// <summary>The plug-in's numbers for a <see cref="TimeScope"/>.</summary>
public enum VkLeaderboardTimeSpan
{
    Daily = 0,
    Weekly = 1,
    AllTime = 2,
}

/// <summary>What a load of scores asks for.</summary>
public readonly record struct LeaderboardConfiguration(
    VkLeaderboardType LeaderboardType,
    TimeScope TimeScope,
    int RowCount
);

/// <summary>A leaderboard of Play Games. It cannot be narrowed to certain ranks or players.</summary>
public sealed class VkLeaderboardGPGS : ILeaderboard
{
    private const int AnyRowCount = -1;

    public string? Id { get; set; }

    public string Title { get; init; } = "Default";

    public VkLeaderboardType LeaderboardType { get; init; }

    public TimeScope TimeScope { get; set; } = TimeScope.AllTime;

    public uint MaxRange { get; init; } = 25;

    public bool Loading { get; private set; }

    public IScore[] Scores { get; private set; } = [];

    public IScore? LocalUserScore { get; private set; }

    public UserScope UserScope
    {
        get => throw CannotNarrow();
        set => throw CannotNarrow();
    }

    public Range Range
    {
        get => throw CannotNarrow();
        set => throw CannotNarrow();
    }

    public void SetUserFilter(string[] userIds) => throw CannotNarrow();

    /// <summary>
    /// Loads the rows and, when they are other players' too, the player's own. It fails if either is empty.
    /// </summary>
    public void LoadScores(Action<bool>? callback)
    {
        Loading = true;
        VkSocialGPGS.Instance.LoadScores(Id, LeaderboardType, TimeScope, (int)MaxRange, OnRows);

        void OnRows(IScore[]? rows)
        {
            if (rows is null or [])
            {
                Finish(false);
                return;
            }

            Scores = rows;
            if (LeaderboardType == VkLeaderboardType.CurrentPlayer)
                Finish(true);
            else
                VkSocialGPGS.Instance.LoadScores(Id, VkLeaderboardType.CurrentPlayer, TimeScope, AnyRowCount, OnOwnRow);
        }

        void OnOwnRow(IScore[]? rows)
        {
            var own = rows?.FirstOrDefault();
            LocalUserScore = own ?? LocalUserScore;
            Finish(own is not null);
        }

        void Finish(bool success)
        {
            Loading = false;
            callback?.Invoke(success);
        }
    }

    private static NotImplementedException CannotNarrow() => new("The plug-in loads whole leaderboards only.");
}
