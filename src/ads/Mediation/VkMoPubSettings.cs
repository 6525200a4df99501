using Newtonsoft.Json;

namespace Ductlander.Ads;

/// <summary>The shipped set-up of mediation: which modules it serves, how the banner lies, and the networks' keys.</summary>
public sealed class VkMoPubSettings : ScriptableSingleton<VkMoPubSettings>
{
    /// <summary>The libraries that the plug-in's Android build needs, separated by tabs.</summary>
    public const string DEPENDENCIES_GRADLE_ELEMENTS =
        "implementation('com.mopub:mopub-sdk-banner:5.13.1@aar') { transitive = true; exclude module: 'gson' }\t"
        + "implementation('com.mopub:mopub-sdk-fullscreen:5.13.1@aar') { transitive = true; exclude module: 'gson' }\t"
        + "implementation 'com.mopub.mediation:adcolony:4.2.1.0'\timplementation 'com.adcolony:sdk:4.2.1'\t"
        + "implementation 'com.mopub.mediation:applovin:9.13.2.0'\timplementation 'com.applovin:applovin-sdk:9.13.2'\t"
        + "implementation 'com.mopub.mediation:chartboost:8.1.0.0'\t"
        + "implementation 'com.chartboost:chartboost-sdk:8.1.0'\t"
        + "implementation 'com.mopub.mediation:facebookaudiencenetwork:5.11.0.0'\t"
        + "implementation 'com.facebook.android:audience-network-sdk:5.11.0'\t"
        + "implementation 'com.mopub.mediation:admob:19.3.0.0'\t"
        + "implementation 'com.google.android.gms:play-services-ads:19.3.0'\t"
        + "implementation 'com.mopub.mediation:pangle:3.1.0.1.0'\timplementation 'com.pangle.global:ads-sdk:3.1.0.1'\t"
        + "implementation 'com.mopub.mediation:unityads:3.4.8.0'\timplementation 'com.unity3d.ads:unity-ads:3.4.8'\t"
        + "implementation 'com.mopub.mediation:vungle:6.7.1.0'\timplementation 'com.vungle:publisher-sdk-android:6.7.1'\t"
        + "implementation 'com.mopub.mediation:ironsource:6.18.0.0'\t"
        + "implementation 'com.ironsource.sdk:mediationsdk:6.18.0'\t"
        + "implementation 'androidx.annotation:annotation:1.1.0'\timplementation 'androidx.recyclerview:recyclerview:1.1.0'";

    /// <summary>Where that build finds them, separated by tabs.</summary>
    public const string REPOSITORIES_GRADLE_ELEMENTS =
        "google()\tmavenCentral()\tgradlePluginPortal()\tmaven { url 'https://jitpack.io' }\t"
        + "maven { url 'https://android-sdk.is.com' }\tmaven { url 'https://cboost.jfrog.io/artifactory/chartboost-ads' }\t"
        + "maven { url 'https://artifact.bytedance.com/repository/pangle' }";

    public List<ModuleInfo> ModuleInfos { get; init; } = [];
    public MoPubBannerSettings BannerSettings { get; init; } = new();

    /// <summary>Never true in a release build.</summary>
    public bool IsTestModeActive
    {
        get => field && Application.IsDebugBuild;
        init;
    }

    public AndroidBuildSettings AndroidSettings { get; set; } = new();

    /// <summary>The networks to set up.</summary>
    public MoPubAdapterType MoPubAdapterTypes { get; init; } = MoPubAdapterType.All;

    public AdColonyMoPubAdapter AdColonyMoPubAdapter { get; init; } = new();
    public AdMobMoPubAdapter AdMobMoPubAdapter { get; init; } = new();
    public ApplovinMoPubAdapter ApplovinMoPubAdapter { get; init; } = new();
    public ChartboostMoPubAdapter ChartboostMoPubAdapter { get; init; } = new();
    public FacebookMoPubAdapter FacebookMoPubAdapter { get; init; } = new();
    public IronSourceMoPubAdapter IronSourceMoPubAdapter { get; init; } = new();
    public UnityAdsMoPubAdapter UnityAdsMoPubAdapter { get; init; } = new();
    public VungleMoPubAdapter VungleMoPubAdapter { get; init; } = new();
    public PangleMoPubAdapter PangleMoPubAdapter { get; init; } = new();

    public static string[] DependenciesGradleElements => DEPENDENCIES_GRADLE_ELEMENTS.Split('\t');

    [JsonIgnore]
    public IReadOnlyList<MoPubAdapter> Adapters =>
        [
            AdColonyMoPubAdapter,
            AdMobMoPubAdapter,
            ApplovinMoPubAdapter,
            ChartboostMoPubAdapter,
            FacebookMoPubAdapter,
            IronSourceMoPubAdapter,
            UnityAdsMoPubAdapter,
            VungleMoPubAdapter,
            PangleMoPubAdapter,
        ];

    [JsonIgnore]
    public IReadOnlyList<MoPubAdapter> SelectedAdapters =>
        [.. Adapters.Where(adapter => (adapter.GetAdapterType() & MoPubAdapterTypes) != 0)];

    /// <summary>The record to start the plug-in with. It shares the asset's entries, so later remote keys reach it.</summary>
    public static MoPubSettings GetMoPubSettings() =>
        new()
        {
            ModuleInfos = Instance.ModuleInfos,
            BannerSettings = Instance.BannerSettings,
            IsTestModeActive = Instance.IsTestModeActive,
            Adapters = Instance.SelectedAdapters,
        };

    /// <summary>Puts the remote ad unit ids and network keys in the place of the shipped ones.</summary>
    public static void SetAbTestKeysData(MoPubAbTestKeysData keys)
    {
        foreach (var adapter in Instance.SelectedAdapters)
            adapter.AbTestKeysData = keys;

        foreach (var info in Instance.ModuleInfos)
        {
            var remoteId = info.Module switch
            {
                AdModule.RewardedVideo => keys.MoPubRewardedVideoModuleId,
                AdModule.Interstitial => keys.MoPubInterstitialModuleId,
                AdModule.Banner => keys.MoPubBannerModuleId,
                _ => null,
            };
            info.ModuleId = MoPubAdapter.GetValidKey(remoteId, info.ModuleId);
        }
    }

    /// <summary>A module to serve, and its ad unit.</summary>
    public sealed class ModuleInfo(AdModule module, string? moduleId)
    {
        public AdModule Module => module;

        public string ModuleId { get; set; } = moduleId ?? "";
    }
}
