/*
 * Turns the JSON reply of the promotion server into one configuration for each kind of ad source.
 * Each promotion is converted by the rule of its kind and dropped when it has no fitting creative.
 * A kind that ends up with no promotions stays null, and AffectedAdTypes leaves it out, so the
 * service does not reconfigure that source.
 */
using Newtonsoft.Json;

namespace Ductlander.Ads.CrossPromo;

/// <summary>The usable promotions in a reply of the server. A reply that cannot be read has none.</summary>
public sealed class AdSourcesConfiguration : IAdSourcesConfigurationContext
{
    public AdSourcesConfiguration(string? body)
    {
        try
        {
            // A missing or empty body gives a null model rather than an exception, hence the null
            // checks below.
            var model = JsonConvert.DeserializeObject<AdSourcesConfigurationModel>(body ?? "");
            var interstitials = Usable(model?.Interstitial, ToInterstitial);
            var videos = Usable(model?.InGameVideo, ToInGameVideo);
            // Both lists are converted before either property is set, so a fault in one leaves
            // both null.
            Interstitial = interstitials is [] ? null : new InterstitialAdSourceConfiguration(interstitials);
            InGameVideo = videos is [] ? null : new InGameVideoAdSourceConfiguration(videos);
        }
        catch (JsonException exception)
        {
            CrossPromoDebug.Log(CrossPromoDebug.Tags.ApiClient, exception.Message);
        }
    }

    public AdType[] AffectedAdTypes =>
        (Interstitial, InGameVideo) switch
        {
            (null, null) => [],
            (_, null) => [AdType.Interstitial],
            (null, _) => [AdType.InGameVideo],
            _ => [AdType.Interstitial, AdType.InGameVideo],
        };

    public IInterstitialAdSourceConfiguration? Interstitial { get; }

    public IInGameVideoAdSourceConfiguration? InGameVideo { get; }

    private static List<TData> Usable<TData>(
        PromotionModel?[]? promotions,
        Func<PromotionModel, ArtItemModel?[], TData?> convert
    )
        where TData : class, IPrioritizedAdData
    {
        List<TData> usable = [];
        foreach (var promotion in promotions ?? [])
        {
            // One null promotion, or one without arts, rejects the whole reply: the constructor
            // catches this exception as a JsonException.
            if (promotion is not { Arts: { } arts })
                throw new JsonSerializationException("A promotion has no art list.");
            if (convert(promotion, arts) is { } data)
                usable.Add(data);
        }

        return usable;
    }

    private static InterstitialAdData? ToInterstitial(PromotionModel promotion, ArtItemModel?[] arts)
    {
        // Takes the first creative of each kind; one kind is enough, and null entries are skipped.
        var (video, playable, image) = (
            First(Constants.VideoKind),
            First(Constants.PlayableKind),
            First(Constants.ImageKind)
        );
        return (video ?? playable ?? image) is null ? null : new(promotion, video, playable, image);

        ArtItemModel? First(string kind) => Array.Find(arts, art => art?.ContentType == kind);
    }

    /// <summary>
    /// Only the first creative counts. Arts of IMAGE, then VIDEO give nothing here, while
    /// ToInterstitial would keep both.
    /// </summary>
    private static InGameVideoAdData? ToInGameVideo(PromotionModel promotion, ArtItemModel?[] arts) =>
        arts is [{ ContentType: Constants.VideoKind } video, ..] ? new(promotion, video) : null;
}
