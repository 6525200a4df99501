namespace Ductlander.Ads;

/// <summary>An interstitial for another of our own apps, which can take the place of a paid one.</summary>
public interface ICrossPromo
{
    /// <inheritdoc cref="IInterstitial.IsInterstitialAvailable"/>
    bool IsInterstitialAvailable { get; }

    /// <inheritdoc cref="IInterstitial.ShowInterstitial"/>
    void ShowInterstitial();
}

/// <summary>The base of a cross-promotion. It reports as an interstitial, so it is paced and muted like one.</summary>
public abstract class CrossPromoModuleImplementor(IAdvertisingService service)
    : EventAdsImplementor(service),
        ICrossPromo
{
    public override AdModule AdModule => AdModule.Interstitial;

    /// <remarks>Only a service that keeps this state itself lets it be set.</remarks>
    public abstract bool IsInterstitialAvailable { get; set; }

    public abstract void ShowInterstitial();
}
