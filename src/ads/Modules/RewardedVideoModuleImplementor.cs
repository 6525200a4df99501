namespace Ductlander.Ads;

/// <summary>An ad service's rewarded video.</summary>
public interface IRewardedVideo : IEventAds
{
    /// <summary>Whether one is loaded and ready now.</summary>
    bool IsVideoAvailable { get; }

    /// <summary>
    /// Starts showing it. A show report must follow, and after a successful one a hide report: <c>Success</c> when the
    /// video ran to its end, <c>Skip</c> when the player closed it early.
    /// </summary>
    void ShowVideo(string placementName);
}

/// <summary>The base of every service's rewarded video.</summary>
public abstract class RewardedVideoModuleImplementor(IAdvertisingService service)
    : EventAdsImplementor(service),
        IRewardedVideo
{
    public override AdModule AdModule => AdModule.RewardedVideo;

    /// <remarks>Only a service that keeps this state itself lets it be set.</remarks>
    public abstract bool IsVideoAvailable { get; set; }

    public abstract void ShowVideo(string placementName);
}
