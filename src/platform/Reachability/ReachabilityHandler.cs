/*
 * Keeps the shared network status, which ReachabilityAndroid updates through SetNetworkStatus, and
 * raises an event when it changes.
 */
namespace Ductlander.Platform;

/// <summary>The current network status. First use it on the main thread.</summary>
public sealed class ReachabilityHandler
{
    private static readonly RunLocal<ReachabilityHandler?> Single = new();

    /// <summary>
    /// Volatile because the plug-in's thread writes it while others read it.
    /// </summary>
    private volatile NetworkStatus networkStatus;

    private ReachabilityHandler() => networkStatus = new ReachabilityAndroid(SetNetworkStatus).GetNetworkStatus();

    /// <summary>Raised on the plug-in's thread.</summary>
    public event Action<NetworkStatus>? NetworkReachabilityStatusChanged;

    public static ReachabilityHandler Instance => Single.Value ??= new ReachabilityHandler();

    public NetworkStatus NetworkStatus
    {
        get => networkStatus;
        set => SetNetworkStatus(value);
    }

    public void SetNetworkStatus(NetworkStatus status)
    {
        if (networkStatus == status)
            return;
        // Stored before the event, so a handler reading NetworkStatus sees the new value.
        networkStatus = status;
        NetworkReachabilityStatusChanged?.Invoke(status);
    }
}
