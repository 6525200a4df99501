namespace Ductlander.Ads.CrossPromo;

/// <summary>The promotions of one source.</summary>
public interface IAdSourceConfiguration<TData>
    where TData : class, IPrioritizedAdData
{
    /// <summary>A new queue, at its start: by priority, and among equals in the server's order.</summary>
    IAdImpressionQueue<TData> CreateAdImpressionQueue();
}

/// <summary>The full-screen promotions.</summary>
public interface IInterstitialAdSourceConfiguration : IAdSourceConfiguration<IInterstitialAdData>;

/// <summary>The promotions for the small window.</summary>
public interface IInGameVideoAdSourceConfiguration : IAdSourceConfiguration<IInGameVideoAdData>;

internal abstract class AdSourceConfiguration<TData>(IEnumerable<TData> adData) : IAdSourceConfiguration<TData>
    where TData : class, IPrioritizedAdData
{
    private readonly TData[] sorted = [.. adData.OrderBy(data => data.Priority)];

    public IAdImpressionQueue<TData> CreateAdImpressionQueue() => new AdImpressionWaterfall<TData>(sorted);
}

internal sealed class InterstitialAdSourceConfiguration(IEnumerable<IInterstitialAdData> adData)
    : AdSourceConfiguration<IInterstitialAdData>(adData),
        IInterstitialAdSourceConfiguration;

internal sealed class InGameVideoAdSourceConfiguration(IEnumerable<IInGameVideoAdData> adData)
    : AdSourceConfiguration<IInGameVideoAdData>(adData),
        IInGameVideoAdSourceConfiguration;
