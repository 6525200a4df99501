namespace Ductlander.Ads;

/// <summary>The ad pacing that holds until the remote configuration says otherwise.</summary>
public sealed class DefaultAdvertisingTestData : IInGameAdvertisingAbTestData
{
    private const double MostLevels = 1_000_000;
    private const double ADay = 24 * 60 * 60;

    [Bounded(0, ADay)]
    public Dictionary<AdModule, float> AdvertisingAvailabilityEventInfo { get; set; } =
        new()
        {
            [AdModule.RewardedVideo] = 10,
            [AdModule.Interstitial] = 15,
            [AdModule.Banner] = 5,
        };

    [Bounded(0, MostLevels)]
    public int MinLevelForBannerShowing { get; set; }

    [Bounded(0, MostLevels)]
    public int MinLevelForInterstitialShowing { get; set; }

    [Bounded(0, ADay)]
    public float DelayBetweenInterstitials { get; set; } = 30;

    public bool IsNeedShowInterstitialBeforeResult { get; set; } = true;
    public bool IsNeedShowInterstitialAfterResult { get; set; }
    public bool IsNeedShowInterstitialAfterBackground { get; set; } = true;
    public bool IsNeedShowInactivityInterstitial { get; set; } = true;

    [Bounded(0, ADay)]
    public float DelayBetweenInactivityInterstitials { get; set; } = 60;

    public bool IsNeedShowSettingsOpenInterstitials { get; set; }
    public bool IsNeedShowSettingsCloseInterstitials { get; set; }
    public bool IsNeedShowGalleryOpenInterstitials { get; set; }
    public bool IsNeedShowGalleryCloseInterstitials { get; set; }
    public bool IsNeedShowInGameRestartInterstitial { get; set; }
    public bool IsNeedShow9ChestInterstitial { get; set; } = true;
    public bool IsNeedShowInterstitialBetweenLevelSegments { get; set; } = true;
}
