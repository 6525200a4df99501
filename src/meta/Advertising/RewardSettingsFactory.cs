/*
 * Builds default video plans, each public method passing its own states and reward to Plan, which
 * puts them into a new AbTestRvSettings. RewardedVideoAbTestData takes five of them as the
 * starting values of its fields.
 */
using static Ductlander.Framework.RewardedVideoShowingAdsState;

namespace Ductlander.Meta;

/// <summary>
/// The default plans of video placements: a state for each of the first levels, then a loop of states.
/// </summary>
public static class RewardSettingsFactory
{
    public static AbTestRvSettings CreateRewardSoftCurrency() => Plan([], [Rewarded], 75);

    public static AbTestRvSettings CreateRewardMoneyBonus() => Plan([], [Rewarded], 5);

    public static AbTestRvSettings CreateRewardStars() => Plan([], [Rewarded]);

    public static AbTestRvSettings CreateSingleChest() => Plan([FreeReward, FreeReward], [Rewarded]);

    public static AbTestRvSettings CreateGallery() => Plan([], [Rewarded], 150);

    public static AbTestRvSettings CreateRoulette() => Plan([], [Rewarded]);

    /// <summary>
    /// Read as the class summary describes, the first plan offers a video at the sixth place and
    /// the loop at its fifth, so offers fall at 6, 11, 16 and so on.
    /// </summary>
    public static AbTestRvSettings CreateMetaShop() =>
        Plan([None, None, None, None, None, Rewarded], [None, None, None, None, Rewarded]);

    public static AbTestRvSettings CreateDailyReward() => Plan([], [FreeReward], 100);

    /// <summary>
    /// Here the offers fall at 3 and 7, the eighth place stays empty, and the loop goes on with 13,
    /// 18 and so on.
    /// </summary>
    public static AbTestRvSettings CreatePowerMeter() =>
        Plan([None, None, Rewarded, None, None, None, Rewarded, None], [None, None, None, None, Rewarded], 1);

    public static AbTestRvSettings CreateFunFairDecor() => Plan([], [Rewarded]);

    /// <summary>
    /// A plan that names no reward, such as that of the stars or the roulette, gets 50.
    /// </summary>
    private static AbTestRvSettings Plan(
        RewardedVideoShowingAdsState[] main,
        RewardedVideoShowingAdsState[] loop,
        float reward = 50
    ) =>
        new()
        {
            RewardedMain = main,
            RewardedLoop = loop,
            RewardValue = reward,
        };
}
