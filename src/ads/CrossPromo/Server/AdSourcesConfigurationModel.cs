using Newtonsoft.Json;

namespace Ductlander.Ads.CrossPromo;

/// <summary>The server's reply: promotions by the form in which they are to show.</summary>
public sealed record AdSourcesConfigurationModel(
    [JsonProperty("xPromo_Cord")] PromotionModel[]? Cord,
    [JsonProperty("xPromo_Inter")] PromotionModel[]? Interstitial,
    [JsonProperty("xPromo_Window")] PromotionModel[]? InGameVideo
);

/// <summary>One promoted app, as the server tells of it.</summary>
public sealed record PromotionModel(
    string? AppBundleId,
    string? AppName,
    string? AppDeepLink,
    string? StoreId,
    string? AppStoreUrl,
    int Priority,
    string? CampainId,
    string? CampaignName,
    string? PromotionId,
    string? PromotionName,
    string? AfClickLookback,
    string? AfViewthroughLookback,
    string? MediaSource,
    string? CurrentAppId,
    ArtItemModel?[]? Arts
);

/// <summary>One creative of a promotion, in both orientations.</summary>
public sealed record ArtItemModel(
    string? ContentType,
    string? LandscapeContentName,
    string? LandscapeUrl,
    string? PortraitContentName,
    string? PortraitUrl,
    string? Text
);
