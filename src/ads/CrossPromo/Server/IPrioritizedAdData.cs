namespace Ductlander.Ads.CrossPromo;

/// <summary>A promotion that has a place in a waterfall.</summary>
public interface IPrioritizedAdData : ICrossPromoAdData
{
    /// <summary>The smallest is offered first.</summary>
    int Priority { get; }
}

/// <summary>A promotion for the small window.</summary>
public interface IInGameVideoAdData : IPrioritizedAdData;

/// <summary>A full-screen promotion, which may have a playable page and a picture besides its video.</summary>
public interface IInterstitialAdData : IPrioritizedAdData
{
    string AppDescription { get; }
    string BannerPortraitUrl { get; }
    string BannerLandscapeUrl { get; }
    string PlayableAdPortraitUrl { get; }
    string PlayableAdLandscapeUrl { get; }
}
