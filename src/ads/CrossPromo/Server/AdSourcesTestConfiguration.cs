using Newtonsoft.Json.Linq;

namespace Ductlander.Ads.CrossPromo;

/// <summary>
/// A configuration that is quick to write by hand: flat records under "adSources", in which one "AdUrl" is the video of
/// both orientations and the app id is the deep link too.
/// </summary>
public sealed class AdSourcesTestConfiguration : IAdSourcesConfigurationContext
{
    public AdSourcesTestConfiguration(string json)
    {
        var sources = JObject.Parse(json)["adSources"];
        Interstitial = new InterstitialAdSourceConfiguration(Read<InterstitialAdData>(sources?["interstitial"]));
        InGameVideo = new InGameVideoAdSourceConfiguration(Read<InGameVideoAdData>(sources?["inGameVideo"]));
    }

    public AdType[] AffectedAdTypes => [AdType.Interstitial, AdType.InGameVideo];

    public IInterstitialAdSourceConfiguration Interstitial { get; }

    public IInGameVideoAdSourceConfiguration InGameVideo { get; }

    private static IEnumerable<TData> Read<TData>(JToken? records)
        where TData : PromotionAdData => (records?.Children<JObject>() ?? []).Select(ReadOne<TData>);

    private static TData ReadOne<TData>(JObject record)
        where TData : PromotionAdData
    {
        var data = record.ToObject<TData>()!;
        var url = (string?)record.GetValue("AdUrl", StringComparison.OrdinalIgnoreCase) ?? "";
        return data with { VideoPortraitUrl = url, VideoLandscapeUrl = url, DeepLink = data.AppId };
    }
}
