/*
 * Plays the part of the ad manager for the tests, without showing anything. A test sets Answer and
 * Offer, the code under test asks for ads, and Requests keeps what it asked for. Answers are given
 * within the call itself, so no time has to run for them. Members that the tests have no use for
 * throw, or return null.
 */
namespace Ductlander.UiKit.Tests;

/// <summary>An ad manager that answers at once, as it is told to, and notes what it was asked to show.</summary>
public sealed class ScriptedAds : IAdvertisingManager
{
    /// <summary>
    /// Subscribers to the events are dropped, since results reach the caller through the callback.
    /// </summary>
    public event Action<AdModule, AdActionResultType>? OnAdRespond
    {
        add { }
        remove { }
    }

    public event Action<AdModule, AdActionResultType>? OnAdShow
    {
        add { }
        remove { }
    }

    public event Action<AdModule, AdActionResultType>? OnAdHide
    {
        add { }
        remove { }
    }

    public event Action<AdModule>? OnAdClick
    {
        add { }
        remove { }
    }

    /// <summary>The result of every request. Only a success or a skip counts as an available ad.</summary>
    public AdActionResultType Answer { get; set; } = AdActionResultType.Success;

    /// <summary>
    /// Returned for any placement. Buttons read it on initialization, so it has to be set before
    /// that.
    /// </summary>
    public RewardedVideoPlacementSettings Offer { get; set; } = new(Reward: 25);

    public List<(AdModule, string)> Requests { get; } = [];

    /// <summary>
    /// The sum of the time steps since the last reset.
    /// </summary>
    public float InactiveSeconds { get; private set; }

    public bool IsFullScreenAdShowing => false;

    /// <summary>
    /// The request is noted before the callback runs, so one made from inside the callback is
    /// listed after it. Answer is read at that moment, which lets a test change it between two
    /// requests.
    /// </summary>
    public void TryShowAdByModule(AdModule module, string placement, Action<AdActionResultType>? callback = null)
    {
        Requests.Add((module, placement));
        callback?.Invoke(Answer);
    }

    /// <summary>
    /// Asking for availability leaves no trace in Requests, so a button that polls for a video
    /// doesn't add to the count.
    /// </summary>
    public bool IsAdModuleByPlacementAvailable(AdModule module, string placement) =>
        Answer is AdActionResultType.Success or AdActionResultType.Skip;

    public RewardedVideoPlacementSettings GetPlacementSettings(string placement) => Offer;

    public void UpdateInactivityTimer(float deltaTime) => InactiveSeconds += deltaTime;

    public void ResetInactivityTimer() => InactiveSeconds = 0;

    /// <summary>
    /// The object works as soon as it is made, so a call to this would be unexpected and fails
    /// loudly.
    /// </summary>
    public void Initialize(
        IAdvertisingService[] adServices,
        IAdvertisingNecessaryInfo advertisingInfo,
        IAdvertisingAbTestData[] abTestData,
        List<AdAvailabilityParameter>? adAvailabilityParameters = null,
        List<AdPlacementModel>? advertisingPlacements = null
    ) => throw new NotSupportedException();

    public void TryHideAdByModule(AdModule module, Action<AdActionResultType>? callback = null) =>
        throw new NotSupportedException();

    public void LockAd(AdModule adModule, string reason) => throw new NotSupportedException();

    public void UnlockAd(AdModule adModule, string reason) => throw new NotSupportedException();

    public T? GetService<T>()
        where T : class, IAdvertisingService => null;
}
