namespace Ductlander.Ads;

/// <summary>Says how each rewarded placement is offered at a level, and what it pays.</summary>
public sealed class AdsRewardedVideoPlacementsController(
    IReadOnlyDictionary<string, AbTestRvSettings> remoteRewardsSettings
)
{
    /// <exception cref="ArgumentException">The placement has no settings, or the level is below 1.</exception>
    public RewardedVideoPlacementSettings GetPlacementSettings(string placement, int level)
    {
        if (!remoteRewardsSettings.TryGetValue(placement, out var settings))
            throw new ArgumentException($"Placement {placement} is not valid");
        if (level < 1)
            throw new ArgumentException($"Not valid level for {placement}");

        return new RewardedVideoPlacementSettings(StateAt(level, settings), settings.RewardValue);
    }

    private static RewardedVideoShowingAdsState StateAt(int level, AbTestRvSettings settings)
    {
        var (main, loop) = (settings.RewardedMain, settings.RewardedLoop);
        if (level <= main.Length)
            return main[level - 1];
        return loop.Length == 0 ? RewardedVideoShowingAdsState.None : loop[(level - main.Length - 1) % loop.Length];
    }
}
