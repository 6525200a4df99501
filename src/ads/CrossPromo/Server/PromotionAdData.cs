/*
 * Turns a PromotionModel and its art items into the flat data by which the cross-promotion sources
 * order, download and track an ad. The abstract record copies what both forms share, the
 * interstitial adds a description, a playable page and a picture, and the in-game form adds only
 * its type. Text that the model lacks becomes an empty string here, so later code tests for empty:
 * the waterfall does so for DeepLink, and the loading cycle for the addresses of the files.
 */
namespace Ductlander.Ads.CrossPromo;

/// <summary>
/// What every form of promotion knows of its app, its campaign and its video. What is not known is empty.
/// </summary>
public abstract record PromotionAdData : IPrioritizedAdData
{
    /// <summary>
    /// Leaves the texts empty and Priority at 0, for a caller that sets the init properties itself.
    /// </summary>
    protected PromotionAdData() { }

    /// <summary>
    /// A null video leaves the two video addresses and the two content names empty; what belongs to
    /// the promotion is filled all the same.
    /// </summary>
    protected PromotionAdData(PromotionModel promotion, ArtItemModel? video)
    {
        Priority = promotion.Priority;
        AppId = promotion.AppBundleId ?? "";
        AppName = promotion.AppName ?? "";
        StoreId = promotion.StoreId ?? "";
        StoreUrl = promotion.AppStoreUrl ?? "";
        // Without a link the waterfall cannot ask whether the app is installed, and offers the
        // promotion unchecked.
        DeepLink = promotion.AppDeepLink ?? "";
        CampaignName = promotion.CampaignName ?? "";
        CampainId = promotion.CampainId ?? "";
        PromotionId = promotion.PromotionId ?? "";
        PromotionName = promotion.PromotionName ?? "";
        ClickLookbackPeriod = promotion.AfClickLookback ?? "";
        ViewthroughLookbackPeriod = promotion.AfViewthroughLookback ?? "";
        MediaSource = promotion.MediaSource ?? "";
        CurrentAppId = promotion.CurrentAppId ?? "";
        VideoPortraitUrl = video?.PortraitUrl ?? "";
        VideoLandscapeUrl = video?.LandscapeUrl ?? "";
        PortraitContentName = video?.PortraitContentName ?? "";
        LandscapeContentName = video?.LandscapeContentName ?? "";
    }

    public int Priority { get; init; }
    public string AppId { get; init; } = "";
    public string AppName { get; init; } = "";
    public string StoreId { get; init; } = "";
    public string StoreUrl { get; init; } = "";
    public string DeepLink { get; init; } = "";
    public string CampaignName { get; init; } = "";
    public string CampainId { get; init; } = "";
    public string PromotionId { get; init; } = "";
    public string PromotionName { get; init; } = "";
    public string ClickLookbackPeriod { get; init; } = "";
    public string ViewthroughLookbackPeriod { get; init; } = "";
    public string MediaSource { get; init; } = "";
    public string CurrentAppId { get; init; } = "";
    public string VideoPortraitUrl { get; init; } = "";
    public string VideoLandscapeUrl { get; init; } = "";
    public string PortraitContentName { get; init; } = "";
    public string LandscapeContentName { get; init; } = "";
}

/// <inheritdoc cref="IInGameVideoAdData"/>
public sealed record InGameVideoAdData : PromotionAdData, IInGameVideoAdData
{
    public InGameVideoAdData() { }

    /// <summary>
    /// The video is not optional here, as it is the only creative that this form has.
    /// </summary>
    public InGameVideoAdData(PromotionModel promotion, ArtItemModel video)
        : base(promotion, video) { }
}

/// <inheritdoc cref="IInterstitialAdData"/>
public sealed record InterstitialAdData : PromotionAdData, IInterstitialAdData
{
    public InterstitialAdData() { }

    public InterstitialAdData(
        PromotionModel promotion,
        ArtItemModel? video,
        ArtItemModel? playable,
        ArtItemModel? image
    )
        : base(promotion, video)
    {
        // The text belongs to the video's item, so a promotion with only a picture or a playable
        // page has no description.
        AppDescription = video?.Text ?? "";
        (BannerPortraitUrl, BannerLandscapeUrl) = (image?.PortraitUrl ?? "", image?.LandscapeUrl ?? "");
        (PlayableAdPortraitUrl, PlayableAdLandscapeUrl) = (playable?.PortraitUrl ?? "", playable?.LandscapeUrl ?? "");
    }

    public string AppDescription { get; init; } = "";
    public string BannerPortraitUrl { get; init; } = "";
    public string BannerLandscapeUrl { get; init; } = "";
    public string PlayableAdPortraitUrl { get; init; } = "";
    public string PlayableAdLandscapeUrl { get; init; } = "";
}
