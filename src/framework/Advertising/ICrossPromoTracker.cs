namespace Ductlander.Framework;

/// <summary>The attribution side of cross-promotion.</summary>
public interface ICrossPromoTracker
{
    /// <summary>Raised once, when the install's conversion data has arrived.</summary>
    event Action? OnConversionDataReceived;

    /// <summary>The campaign that this install came from.</summary>
    string CampaignName { get; }

    void Initialize();

    void TrackImpression(ICrossPromoAdData data, string placement, string version);

    void TrackClickAndOpenStore(ICrossPromoAdData data, string placement, string version);

    /// <param name="isWatched">"True" or "False", or nothing where it does not apply.</param>
    void TrackAdShow(string eventName, string status, ICrossPromoAdData data, string? isWatched = null);
}

/// <summary>One cross-promotion creative and the application that it promotes.</summary>
public interface ICrossPromoAdData
{
    string AppId { get; }
    string AppName { get; }
    string StoreId { get; }
    string StoreUrl { get; }
    string DeepLink { get; }
    string VideoPortraitUrl { get; }
    string VideoLandscapeUrl { get; }
    string CampaignName { get; }
    string CampainId { get; }
    string ClickLookbackPeriod { get; }
    string ViewthroughLookbackPeriod { get; }
    string MediaSource { get; }
    string PortraitContentName { get; }
    string PromotionId { get; }
    string PromotionName { get; }
    string LandscapeContentName { get; }
    string CurrentAppId { get; }
}
