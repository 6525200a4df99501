namespace Ductlander.Ads.CrossPromo;

/// <summary>Keeps one promotion of its type ready to show.</summary>
public interface IAdSource
{
    /// <summary>Its name in the log, and the name of its folder in the cache.</summary>
    string Identifier { get; }

    AdType AdType { get; }

    bool IsShowing { get; }

    bool IsAdAvailable { get; }

    /// <summary>Starts over with the promotions of a configuration.</summary>
    void Configure(IAdSourcesConfigurationContext context);

    /// <summary>Goes on from its position with the promotions of a configuration, if that has any for it.</summary>
    void Refresh(IAdSourcesConfigurationContext context);

    /// <summary>
    /// Loads the next promotion whenever none is ready, until it is cancelled or has nothing left to offer.
    /// </summary>
    Task RunLoadingCycleAsync(ContentProvider contentProvider, CancellationToken cancellation);

    /// <summary>The callback hears of a refusal at once, or else of the close.</summary>
    void ShowAd(string placement, Action<AdImpressionResult>? callback);
}
