using System.Net.NetworkInformation;

namespace Ductlander.Desktop;

/// <summary>Keeps the engine's <see cref="Network.Reachability"/> true to this machine's network adapters.</summary>
internal static class SystemNetwork
{
    /// <summary>
    /// Asks the system off the main thread, now and at each change, for as long as the process lives.
    /// </summary>
    public static void Watch()
    {
        var watcher = new WorkerThread(nameof(SystemNetwork));
        watcher.Post(() =>
        {
            Report();
            NetworkChange.NetworkAddressChanged += (_, _) => watcher.Post(Report);
            NetworkChange.NetworkAvailabilityChanged += (_, _) => watcher.Post(Report);
        });
    }

    private static void Report() =>
        Network.Reachability = NetworkInterface
            .GetAllNetworkInterfaces()
            .Select(ReachabilityThrough)
            .DefaultIfEmpty(NetworkReachability.NotReachable)
            .Max();

    private static NetworkReachability ReachabilityThrough(NetworkInterface adapter) =>
        adapter switch
        {
            { OperationalStatus: not OperationalStatus.Up } => NetworkReachability.NotReachable,
            { NetworkInterfaceType: NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel } =>
                NetworkReachability.NotReachable,
            { NetworkInterfaceType: NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 } =>
                NetworkReachability.CarrierDataNetwork,
            _ => NetworkReachability.LocalAreaNetwork,
        };
}
