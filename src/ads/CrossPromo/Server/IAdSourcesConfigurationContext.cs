namespace Ductlander.Ads.CrossPromo;

/// <summary>The promotions for each ad source. A source that gets none has no configuration.</summary>
public interface IAdSourcesConfigurationContext
{
    /// <summary>The sources that have one, the interstitial first.</summary>
    AdType[] AffectedAdTypes { get; }

    IInterstitialAdSourceConfiguration? Interstitial { get; }

    IInGameVideoAdSourceConfiguration? InGameVideo { get; }
}
