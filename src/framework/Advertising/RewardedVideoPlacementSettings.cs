namespace Ductlander.Framework;

/// <summary>How a reward is offered.</summary>
public enum RewardedVideoShowingAdsState
{
    /// <summary>Not at all.</summary>
    None = 0,

    /// <summary>For watching a video.</summary>
    Rewarded = 1,

    /// <summary>Without a video.</summary>
    FreeReward = 2,
}

/// <summary>What a rewarded placement offers at the player's level.</summary>
public sealed record RewardedVideoPlacementSettings(
    RewardedVideoShowingAdsState ShowAdsState = RewardedVideoShowingAdsState.Rewarded,
    float Reward = 0
);
