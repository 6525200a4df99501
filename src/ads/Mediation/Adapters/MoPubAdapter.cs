using Newtonsoft.Json;

namespace Ductlander.Ads;

/// <summary>
/// The settings of one ad network, as the mediation plug-in wants them. A key reads as the remote one when there is
/// one, and else as it was set.
/// </summary>
public abstract class MoPubAdapter
{
    protected const AdModule FullScreenModules = AdModule.RewardedVideo | AdModule.Interstitial;

    [JsonIgnore]
    public MoPubAbTestKeysData? AbTestKeysData { get; set; }

    /// <summary>The network's keys, under the names that its adapter in the plug-in reads.</summary>
    public virtual Dictionary<string, string> AdapterDictionaryInfo { get; } = [];

    /// <summary>The mask of the modules that the network serves.</summary>
    public virtual AdModule AdapterModule => FullScreenModules | AdModule.Banner;

    public virtual MoPubAdapterPlatform GetAdapterPlatform() => MoPubAdapterPlatform.Ios | MoPubAdapterPlatform.Android;

    /// <summary>The class in the plug-in that takes the keys.</summary>
    public abstract string GetAdapterConfigurationClassName();

    public abstract MoPubAdapterType GetAdapterType();

    /// <summary>Whether it serves any of the modules on any of the platforms.</summary>
    public bool IsAdapterSupported(AdModule adType, MoPubAdapterPlatform platform) =>
        (adType & AdapterModule) != 0 && (platform & GetAdapterPlatform()) != 0;

    public static string GetValidKey(string? remoteKey, string? defaultKey) =>
        string.IsNullOrEmpty(remoteKey) ? defaultKey ?? "" : remoteKey;

    protected static string ConfigurationClass(string network, string? androidNetwork = null) =>
        OperatingSystem.IsAndroid()
            ? $"com.mopub.mobileads.{androidNetwork ?? network}AdapterConfiguration"
            : $"{network}AdapterConfiguration";
}

/// <summary>The base of an adapter for a network that the plug-in does not bring along.</summary>
public abstract class CustomMoPubAdapter : MoPubAdapter;
