namespace Ductlander.Platform;

/// <summary>How the device is connected, in the numbers that the reachability plug-in reports.</summary>
public enum NetworkStatus
{
    NotReachable,
    ReachableViaWwan,
    ReachableViaWiFi,
}

/// <summary>A source of the network status. It reports each change to its owner, on a thread of its choosing.</summary>
public abstract class Reachability(Action<NetworkStatus> networkStatusSetter)
{
    public abstract NetworkStatus GetNetworkStatus();

    protected void Report(NetworkStatus status) => networkStatusSetter(status);
}
