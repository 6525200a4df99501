namespace Rendo;

/// <summary>How the device is connected. That it is does not promise that any server answers.</summary>
public enum NetworkReachability
{
    NotReachable,
    CarrierDataNetwork,
    LocalAreaNetwork,
}

/// <summary>The state of the device's connection, as the host reports it.</summary>
public static class Network
{
    private static readonly RunLocal<Connection> Current = new(() => new Connection());

    /// <summary>Raised on the thread that reported the change.</summary>
    public static event Action<NetworkReachability> ReachabilityChanged
    {
        add => Current.Value.Changed += value;
        remove => Current.Value.Changed -= value;
    }

    /// <summary>A local network until the host, from any thread, says otherwise.</summary>
    public static NetworkReachability Reachability
    {
        get => Current.Value.Reachability;
        set => Current.Value.Report(value);
    }

    private sealed class Connection
    {
        public event Action<NetworkReachability>? Changed;

        public NetworkReachability Reachability { get; private set; } = NetworkReachability.LocalAreaNetwork;

        public void Report(NetworkReachability reachability)
        {
            if (Reachability == reachability)
                return;
            Reachability = reachability;
            Changed?.Invoke(reachability);
        }
    }
}
