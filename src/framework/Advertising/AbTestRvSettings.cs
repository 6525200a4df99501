using static Ductlander.Framework.RewardedVideoShowingAdsState;

namespace Ductlander.Framework;

/// <summary>The plan of one rewarded placement, level by level. A/B tests fill it by member name.</summary>
public sealed class AbTestRvSettings
{
    /// <summary>One state for each of the first levels.</summary>
    public RewardedVideoShowingAdsState[] RewardedMain { get; set; } = [None, FreeReward, None, Rewarded];

    /// <summary>The states that the later levels go round.</summary>
    public RewardedVideoShowingAdsState[] RewardedLoop { get; set; } = [Rewarded, None];

    [Bounded(0, 100_000)]
    public float RewardValue { get; set; } = 50;
}

/// <summary>A rewarded placement with its plan.</summary>
public sealed record RvPlacementAbTestData(string PlacementName, AbTestRvSettings RvSettings);
