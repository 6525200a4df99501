/*
 * Starts the reachability plug-in and turns its status numbers into NetworkStatus. Changes arrive
 * at NetworkReachabilityChanged and go through Report to the owner, while GetNetworkStatus asks
 * directly.
 */
using Bridge = Ductlander.Platform.VkAndroidJavaSingletone<Ductlander.Platform.ReachabilityAndroid>;

namespace Ductlander.Platform;

/// <summary>The front of the reachability plug-in, which reports on its own thread.</summary>
public sealed class ReachabilityAndroid : Reachability
{
    private const string ClassName = "VkNetworkReachability";
    private const string MethodInit = "VkNetworkReachabilityInit";
    private const string MethodGetNetworkStatus = "VkNetworkReachabilityNetworkStatus";

    public ReachabilityAndroid(Action<NetworkStatus> networkStatusSetter)
        : base(networkStatusSetter)
    {
        // Comes before the first call, which is made on the class registered here.
        Bridge.RegisterClassName(ClassName);
        Bridge.CallStatic(
            MethodInit,
            VkAndroidJavaCallback.ProxyCallback(NetworkReachabilityChanged, VkAndroidJavaCallback.AtOnce)
        );
    }

    /// <summary>
    /// The cast checks no range: 2 gives ReachableViaWiFi, but 7 would pass through as an unnamed
    /// value.
    /// </summary>
    public override NetworkStatus GetNetworkStatus() => (NetworkStatus)Bridge.CallStatic<int>(MethodGetNetworkStatus);

    /// <summary>What the plug-in calls.</summary>
    public void NetworkReachabilityChanged(int networkStatus) => Report((NetworkStatus)networkStatus);
}
