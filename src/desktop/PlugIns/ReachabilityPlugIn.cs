namespace Ductlander.Desktop;

/// <summary>Stands in for the reachability plug-in. The engine numbers its states as the plug-in does.</summary>
internal sealed class ReachabilityPlugIn : JavaPlugIn
{
    private volatile JavaProxy? onChanged;

    public ReachabilityPlugIn() => Network.ReachabilityChanged += state => CallBack(onChanged, (int)state);

    public void VkNetworkReachabilityInit(JavaProxy? callback) => onChanged = callback;

    public int VkNetworkReachabilityNetworkStatus() => (int)Network.Reachability;
}
