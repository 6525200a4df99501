namespace Ductlander.Ads;

/// <summary>The ad pacing that holds until the remote configuration says otherwise.</summary>
public sealed class DefaultAdvertisingTestData : IInGameAdvertisingAbTestData
{
    public Dictionary<AdModule, float> AdvertisingAvailabilityEventInfo { get; set; } =
        new()
        {
            [AdModule.RewardedVideo] = 10,
            [AdModule.Interstitial] = 15,
            [AdModule.Banner] = 5,
        };

    public int MinLevelForBannerShowing { get; set; }
    public int MinLevelForInterstitialShowing { get; set; }
    public float DelayBetweenInterstitials { get; set; } = 30;
    public bool IsNeedShowInterstitialBeforeResult { get; set; } = true;
    public bool IsNeedShowInterstitialAfterResult { get; set; }
    public bool IsNeedShowInterstitialAfterBackground { get; set; } = true;
    public bool IsNeedShowInactivityInterstitial { get; set; } = true;
    public float DelayBetweenInactivityInterstitials { get; set; } = 60;
    public bool IsNeedShowSettingsOpenInterstitials { get; set; }
    public bool IsNeedShowSettingsCloseInterstitials { get; set; }
    public bool IsNeedShowGalleryOpenInterstitials { get; set; }
    public bool IsNeedShowGalleryCloseInterstitials { get; set; }
    public bool IsNeedShowInGameRestartInterstitial { get; set; }
    public bool IsNeedShow9ChestInterstitial { get; set; } = true;
    public bool IsNeedShowInterstitialBetweenLevelSegments { get; set; } = true;
}
