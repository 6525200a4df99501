namespace Ductlander.Ads;

/// <summary>How often ads may show and at which spots, as the remote configuration can change it.</summary>
public interface IInGameAdvertisingAbTestData : IAdvertisingAbTestData
{
    /// <summary>
    /// The least seconds between two availability events of one placement. A module left out sends none.
    /// </summary>
    Dictionary<AdModule, float> AdvertisingAvailabilityEventInfo { get; set; }

    /// <summary>The last level that has no banner.</summary>
    int MinLevelForBannerShowing { get; set; }

    /// <summary>The last level that has no interstitials.</summary>
    int MinLevelForInterstitialShowing { get; set; }

    /// <summary>The least seconds from the end of any full-screen ad to the next interstitial.</summary>
    float DelayBetweenInterstitials { get; set; }

    bool IsNeedShowInterstitialBeforeResult { get; set; }
    bool IsNeedShowInterstitialAfterResult { get; set; }
    bool IsNeedShowInterstitialAfterBackground { get; set; }
    bool IsNeedShowInactivityInterstitial { get; set; }

    /// <summary>The seconds without a touch after which the player counts as inactive.</summary>
    float DelayBetweenInactivityInterstitials { get; set; }

    bool IsNeedShowSettingsOpenInterstitials { get; set; }
    bool IsNeedShowSettingsCloseInterstitials { get; set; }
    bool IsNeedShowGalleryOpenInterstitials { get; set; }
    bool IsNeedShowGalleryCloseInterstitials { get; set; }
    bool IsNeedShowInGameRestartInterstitial { get; set; }
    bool IsNeedShow9ChestInterstitial { get; set; }
    bool IsNeedShowInterstitialBetweenLevelSegments { get; set; }
}
