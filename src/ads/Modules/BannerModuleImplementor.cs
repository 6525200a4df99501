namespace Ductlander.Ads;

/// <summary>An ad service's banner.</summary>
public interface IBanner : IEventAds
{
    /// <summary>Whether one is loaded and ready now.</summary>
    bool IsBannerAvailable { get; }

    /// <summary>Starts showing it. How that went is told by a show report.</summary>
    void ShowBanner(string placementName);

    void HideBanner();
}

/// <summary>The base of every service's banner.</summary>
public abstract class BannerModuleImplementor(IAdvertisingService service) : EventAdsImplementor(service), IBanner
{
    public override AdModule AdModule => AdModule.Banner;

    /// <remarks>Only a service that keeps this state itself lets it be set.</remarks>
    public abstract bool IsBannerAvailable { get; set; }

    public abstract void ShowBanner(string placementName);

    public abstract void HideBanner();
}
