/*
 * Wraps one score record from the plug-in as the engine's IScore, copying its fields at
 * construction.
 */
namespace Ductlander.Platform;

/// <summary>A row of a Play Games leaderboard.</summary>
public sealed class VkScoreGPGS(string? leaderboardId, VkNativeScore record) : IScore
{
    public string? LeaderboardId { get; set; } = leaderboardId;

    public long Value { get; set; } = record.score;

    public string? FormattedValue { get; } = record.displayScore;

    /// <summary>
    /// Counted from the Unix epoch in UTC: 86,400,000 ms gives 2 January 1970.
    /// </summary>
    public DateTime Date { get; } = DateTime.UnixEpoch.AddMilliseconds(record.timestampMillis);

    public string? UserId { get; } = record.playerId;

    public int Rank { get; } = (int)record.rank;

    public void ReportScore(Action<bool>? callback) =>
        VkSocialGPGS.Instance.ReportScore(Value, LeaderboardId, callback);
}
