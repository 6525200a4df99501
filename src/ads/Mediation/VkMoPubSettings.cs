using Newtonsoft.Json;

namespace Ductlander.Ads;

/// <summary>
/// The shipped set-up of mediation: which modules it serves, how the banner lies, and the networks' keys.
/// </summary>
public sealed class VkMoPubSettings : ScriptableSingleton<VkMoPubSettings>
{
    /// <summary>
    /// The libraries that the plug-in's Android build needs, separated by tabs. Only the versions are settled here:
    /// each $name is a Gradle property, by which that build says what the library is published as.
    /// </summary>
    public const string DEPENDENCIES_GRADLE_ELEMENTS =
        "implementation(\"$moPubBanner:5.13.1\") { exclude module: jsonLibrary }\t"
        + "implementation(\"$moPubFullScreen:5.13.1\") { exclude module: jsonLibrary }\t"
        + "implementation \"$adColonyAdapter\", \"$adColonySdk:4.2.1\"\t"
        + "implementation \"$appLovinAdapter\", \"$appLovinSdk:9.13.2\"\t"
        + "implementation \"$chartboostAdapter\", \"$chartboostSdk:8.1.0\"\t"
        + "implementation \"$facebookAdapter\", \"$audienceNetworkSdk:5.11.0\"\t"
        + "implementation \"$adMobAdapter\", \"$playServicesAds:19.3.0\"\t"
        + "implementation \"$pangleAdapter\", \"$pangleSdk:3.1.0.1\"\t"
        + "implementation \"$unityAdsAdapter\", \"$unityAdsSdk:3.4.8\"\t"
        + "implementation \"$vungleAdapter\", \"$vungleSdk:6.7.1\"\t"
        + "implementation \"$ironSourceAdapter\", \"$ironSourceSdk:6.18.0\"\t"
        + "implementation supportLibraries";

    /// <summary>
    /// Where that build finds them, separated by tabs. The addresses, too, are Gradle properties of its own.
    /// </summary>
    public const string REPOSITORIES_GRADLE_ELEMENTS =
        "maven { url moPubRepository }\t"
        + "maven { url adColonyRepository }\t"
        + "maven { url chartboostRepository }\t"
        + "maven { url pangleRepository }\t"
        + "maven { url vungleRepository }\t"
        + "maven { url ironSourceRepository }\t"
        + "maven { url commonRepository }";

    [JsonProperty, Needed]
    private readonly List<ModuleInfo> moduleInfos = [];

    [JsonProperty, Needed]
    private readonly MoPubBannerSettings bannerSettings = new();

    [JsonProperty]
    private readonly bool isTestModeActive = false;

    [JsonProperty]
    private readonly MoPubAdapterType moPubAdapterTypes = MoPubAdapterType.All;

    [JsonProperty]
    private readonly AdColonyMoPubAdapter adColonyMoPubAdapter = new();

    [JsonProperty]
    private readonly AdMobMoPubAdapter adMobMoPubAdapter = new();

    [JsonProperty]
    private readonly ApplovinMoPubAdapter applovinMoPubAdapter = new();

    [JsonProperty]
    private readonly ChartboostMoPubAdapter chartboostMoPubAdapter = new();

    [JsonProperty]
    private readonly FacebookMoPubAdapter facebookMoPubAdapter = new();

    [JsonProperty]
    private readonly IronSourceMoPubAdapter ironSourceMoPubAdapter = new();

    [JsonProperty]
    private readonly UnityAdsMoPubAdapter unityAdsMoPubAdapter = new();

    [JsonProperty]
    private readonly VungleMoPubAdapter vungleMoPubAdapter = new();

    [JsonProperty]
    private readonly PangleMoPubAdapter pangleMoPubAdapter = new();

    [JsonProperty]
    private AndroidBuildSettings androidSettings = new();

    /// <summary>The modules to serve, with their ad unit ids.</summary>
    public static List<ModuleInfo> ModuleInfos => Instance.moduleInfos;

    public static AdModule[] Modules => GetMoPubSettings().GetModules();

    /// <summary>The modules as one mask.</summary>
    public static AdModule AllSelectedModules => GetMoPubSettings().GetAllSelectedModules();

    public static string[] ModuleIds => GetMoPubSettings().GetModuleIds();

    public static MoPubBannerSettings BannerSettings => Instance.bannerSettings;

    /// <summary>Never true in a release build.</summary>
    public static bool IsTestModeActive => Instance.isTestModeActive && Application.IsDebugBuild;

    public static bool IsNeedShowUserConsentDialog => false;

    public static AndroidBuildSettings AndroidSettings
    {
        get => Instance.androidSettings;
        set => Instance.androidSettings = value;
    }

    public static string[] DependenciesGradleElements => AndroidSettingUtils.SplitString(DEPENDENCIES_GRADLE_ELEMENTS);

    /// <summary>Every network, by its name in the settings file.</summary>
    public static IReadOnlyDictionary<string, MoPubAdapter> Adapters => Instance.AdaptersByName;

    /// <summary>The networks to set up.</summary>
    public static IReadOnlyDictionary<string, MoPubAdapter> SelectedAdapters =>
        Filter(Adapters, adapter => (adapter.GetAdapterType() & Instance.moPubAdapterTypes) != 0);

    public static IReadOnlyDictionary<string, MoPubAdapter> CustomAdapters =>
        Filter(Adapters, adapter => adapter is CustomMoPubAdapter);

    public static IReadOnlyDictionary<string, MoPubAdapter> SelectedCustomAdapters =>
        Filter(SelectedAdapters, adapter => adapter is CustomMoPubAdapter);

    /// <summary>The configuration classes of the selected custom networks.</summary>
    public static string[] CustomAdaptersName => GetMoPubSettings().GetCustomAdaptersNames();

    private OrderedDictionary<string, MoPubAdapter> AdaptersByName =>
        field ??= new()
        {
            [nameof(adColonyMoPubAdapter)] = adColonyMoPubAdapter,
            [nameof(adMobMoPubAdapter)] = adMobMoPubAdapter,
            [nameof(applovinMoPubAdapter)] = applovinMoPubAdapter,
            [nameof(chartboostMoPubAdapter)] = chartboostMoPubAdapter,
            [nameof(facebookMoPubAdapter)] = facebookMoPubAdapter,
            [nameof(ironSourceMoPubAdapter)] = ironSourceMoPubAdapter,
            [nameof(unityAdsMoPubAdapter)] = unityAdsMoPubAdapter,
            [nameof(vungleMoPubAdapter)] = vungleMoPubAdapter,
            [nameof(pangleMoPubAdapter)] = pangleMoPubAdapter,
        };

    /// <summary>
    /// The record to start the plug-in with. It shares the asset's entries, so later remote keys reach it.
    /// </summary>
    public static MoPubSettings GetMoPubSettings() =>
        new()
        {
            ModuleInfos = ModuleInfos,
            BannerSettings = BannerSettings,
            IsTestModeActive = IsTestModeActive,
            Adapters = [.. SelectedAdapters.Values],
        };

    /// <summary>Puts the remote ad unit ids and network keys in the place of the shipped ones.</summary>
    public static void SetAbTestKeysData(MoPubAbTestKeysData keys)
    {
        foreach (var adapter in SelectedAdapters.Values)
            adapter.AbTestKeysData = keys;

        foreach (var info in ModuleInfos)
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

    private static OrderedDictionary<string, MoPubAdapter> Filter(
        IReadOnlyDictionary<string, MoPubAdapter> adapters,
        Func<MoPubAdapter, bool> keeps
    ) => new(adapters.Where(entry => keeps(entry.Value)));

    /// <summary>A module to serve, and its ad unit.</summary>
    public sealed class ModuleInfo(AdModule module, string? moduleId)
    {
        [Needed]
        public AdModule Module => module;

        [Needed]
        public string ModuleId { get; set; } = moduleId ?? "";
    }
}
