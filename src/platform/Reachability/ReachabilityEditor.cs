/*
 * Supplies the network status from the engine's own reachability. ReachabilityEditorHandler polls
 * it once a second, and its property setter passes only changes to ReachabilityEditor, which maps
 * them and reports to the owner. Initialize starts the polling and StopChecking ends it.
 */
namespace Ductlander.Platform;

/// <summary>
/// The network status without a plug-in: the engine's, polled by a <see cref="ReachabilityEditorHandler"/>.
/// </summary>
public sealed class ReachabilityEditor(Action<NetworkStatus> networkStatusSetter) : Reachability(networkStatusSetter)
{
    public override NetworkStatus GetNetworkStatus() => NetworkStatusByType(Network.Reachability);

    public void InternetReachabilityChanged(NetworkReachability internetReachability) =>
        Report(NetworkStatusByType(internetReachability));

    private static NetworkStatus NetworkStatusByType(NetworkReachability reachability) =>
        reachability switch
        {
            NetworkReachability.CarrierDataNetwork => NetworkStatus.ReachableViaWwan,
            NetworkReachability.LocalAreaNetwork => NetworkStatus.ReachableViaWiFi,
            _ => NetworkStatus.NotReachable,
        };
}

/// <summary>Watches the engine's reachability for a <see cref="ReachabilityEditor"/>.</summary>
public sealed class ReachabilityEditorHandler
{
    private const float NetworkReachabilityCheckFrequency = 1;

    private CancellationTokenSource? checking;
    private ReachabilityEditor? reachability;

    public NetworkReachability ApplicationNetworkReachability
    {
        get;
        private set
        {
            // Stops repeated values, so the owner hears of changes and not of each poll.
            if (field == value)
                return;
            field = value;
            reachability?.InternetReachabilityChanged(value);
        }
    }

    public void Initialize(ReachabilityEditor reachabilityEditor)
    {
        StopChecking();
        // StopChecking has just cleared reachability, so this starting value is stored without
        // being reported.
        ApplicationNetworkReachability = Network.Reachability;
        reachability = reachabilityEditor;
        checking = new CancellationTokenSource();
        // Not awaited: the first check runs inside this call, and the loop goes on after its first
        // delay.
        _ = CheckNetworkReachability(checking.Token, NetworkReachabilityCheckFrequency);
    }

    public void StopChecking()
    {
        reachability = null;
        checking?.Cancel();
    }

    /// <summary>Looks every so many seconds, until it is cancelled.</summary>
    public async Task CheckNetworkReachability(CancellationToken token, float frequency)
    {
        while (!token.IsCancellationRequested)
        {
            ApplicationNetworkReachability = Network.Reachability;
            // The frequency is a period in seconds: 1 waits 1000 ms. Cancelling ends the wait
            // without an exception, and the loop test then stops.
            await TaskExtensions.DelayWithoutException((int)(frequency * 1000), token);
        }
    }
}
