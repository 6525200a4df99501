namespace Ductlander.Ads.CrossPromo;

/// <summary>The promotions for each ad source. A source that gets none has no configuration.</summary>
public interface IAdSourcesConfigurationContext
{
    /// <summary>The sources that have one, the interstitial first.</summary>
    AdType[] AffectedAdTypes { get; }

    AdSourceConfiguration<InterstitialAdData>? Interstitial { get; }

    AdSourceConfiguration<InGameVideoAdData>? InGameVideo { get; }
}

/// <summary>The promotions of one source: by priority, and among equals in the server's order.</summary>
public sealed class AdSourceConfiguration<TData>(IEnumerable<TData> adData)
    where TData : class, IPrioritizedAdData
{
    private readonly TData[] sorted = [.. adData.OrderBy(data => data.Priority)];

    public AdImpressionWaterfall<TData> CreateAdImpressionQueue() => new(sorted);
}
