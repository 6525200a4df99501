namespace Ductlander.Framework;

/// <summary>An A/B record that is handed to the ad manager.</summary>
public interface IAdvertisingAbTestData : IAbTestData;

/// <summary>An A/B record that holds the plans of rewarded placements.</summary>
public interface IAbTestRewardSettingsData : IAdvertisingAbTestData
{
    List<RvPlacementAbTestData> GetRewardsSettings();
}

/// <summary>
/// An A/B record that paces the cross-promotion interstitial. Its members are spelled as the server has them.
/// </summary>
public interface ICrossPromoAdvertisingAbTestData : IAdvertisingAbTestData
{
    int XPromoIntersititalPresentationOffset { get; set; }
    int XPromoInterstitialMaxPerDay { get; set; }
    int XPromoFirstInterstitialShowNumber { get; set; }
}
