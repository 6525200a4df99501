namespace Ductlander.Ads;

/// <summary>An ad service's interstitial.</summary>
public interface IInterstitial : IEventAds
{
    /// <summary>Whether one is loaded and ready now.</summary>
    bool IsInterstitialAvailable { get; }

    /// <summary>Starts showing it. A show report must follow, and after a successful one a hide report.</summary>
    void ShowInterstitial(string placementName);
}

/// <summary>The base of every service's interstitial.</summary>
public abstract class InterstitialModuleImplementor(IAdvertisingService service)
    : EventAdsImplementor(service),
        IInterstitial
{
    public override AdModule AdModule => AdModule.Interstitial;

    /// <remarks>Only a service that keeps this state itself lets it be set.</remarks>
    public abstract bool IsInterstitialAvailable { get; set; }

    public abstract void ShowInterstitial(string placementName);
}
