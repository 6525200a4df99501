namespace Ductlander.Ads;

/// <summary>What the mediation plug-in is started with.</summary>
public sealed class MoPubSettings
{
    /// <summary>The modules to serve, with their ad unit ids.</summary>
    public IReadOnlyList<VkMoPubSettings.ModuleInfo> ModuleInfos { get; init; } = [];

    public MoPubBannerSettings BannerSettings { get; init; } = new();

    public bool IsTestModeActive { get; init; }

    public IReadOnlyList<MoPubAdapter> Adapters { get; init; } = [];

    /// <summary>Whether the plug-in asks the player for consent itself.</summary>
    public bool IsNeedShowUserConsentDialog { get; init; }

    public IEnumerable<CustomMoPubAdapter> CustomAdapters => Adapters.OfType<CustomMoPubAdapter>();

    public AdModule[] GetModules() => [.. ModuleInfos.Select(info => info.Module)];

    /// <summary>The modules as one mask.</summary>
    public AdModule GetAllSelectedModules() => ModuleInfos.Aggregate(AdModule.None, (all, info) => all | info.Module);

    public string[] GetModuleIds() => [.. ModuleInfos.Select(info => info.ModuleId)];

    public string[] GetCustomAdaptersNames() =>
        [.. CustomAdapters.Select(adapter => adapter.GetAdapterConfigurationClassName())];
}
