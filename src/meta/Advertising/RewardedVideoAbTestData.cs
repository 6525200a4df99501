/*
 * Keeps the settings of five video placements and hands them out as one list that joins each with
 * its placement id. The fields start with the plans of RewardSettingsFactory, and the list is
 * built from them at the first request, so a field replaced after that request no longer reaches
 * it.
 */
namespace Ductlander.Meta;

/// <summary>
/// How each video placement is offered, and what it pays. The remote manifest overwrites them by member name.
/// </summary>
public sealed class RewardedVideoAbTestData : IAbTestRewardSettingsData, IAdvertisingAbTestData, IAbTestData
{
    public AbTestRvSettings rewardSoftCurrencyRewardSetting = RewardSettingsFactory.CreateRewardSoftCurrency();
    /// <summary>
    /// This is the plan of the stars placement, whatever its name suggests; the name is the key of
    /// the remote value, so renaming it would cut that link.
    /// </summary>
    public AbTestRvSettings rewardStartRewardSetting = RewardSettingsFactory.CreateRewardStars();
    public AbTestRvSettings singleChestSettings = RewardSettingsFactory.CreateSingleChest();
    public AbTestRvSettings gallerySettings = RewardSettingsFactory.CreateGallery();
    public AbTestRvSettings rouletteSettings = RewardSettingsFactory.CreateRoulette();

    /// <summary>
    /// Null until the first request; later requests return this same list object.
    /// </summary>
    private List<RvPlacementAbTestData>? rewardSettings;

    public List<RvPlacementAbTestData> GetRewardsSettings() =>
        rewardSettings ??= [
            new(RewardedVideoPlacements.ResultSoftCurrency, rewardSoftCurrencyRewardSetting),
            new(RewardedVideoPlacements.ResultStars, rewardStartRewardSetting),
            new(RewardedVideoPlacements.SingleChest, singleChestSettings),
            new(RewardedVideoPlacements.Gallery, gallerySettings),
            new(RewardedVideoPlacements.Roulette, rouletteSettings),
        ];
}
