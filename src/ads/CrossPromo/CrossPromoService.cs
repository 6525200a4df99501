using TaskExtensions = Ductlander.Platform.TaskExtensions;

namespace Ductlander.Ads.CrossPromo;

/// <summary>
/// Shows our other apps as house ads. It connects to the promotion server, hands each configuration to the ad sources,
/// and keeps them loading. Its events are posted to the main thread.
/// </summary>
public sealed class CrossPromoService : IDisposable
{
    private const string CacheFolder = "xpromo-cache";

    private static readonly RunLocal<CrossPromoService> Current = new(() =>
        Services.GetService<CrossPromoService>() ?? new()
    );

    private Setup? setup;
    private RendoCancellationTokenSource reloads = new();

    public event Action<AdType>? AdAvailable;
    public event Action<AdType>? AdStarted;
    public event Action<AdType, AdImpressionResult>? AdClosed;

    public static CrossPromoService Instance => Current.Value;

    public IAdvertisingNecessaryInfo GameData
    {
        get => field ?? throw NotInitialized();
        set;
    }

    public ICrossPromoAbTestData AbTestData
    {
        get => field ?? throw NotInitialized();
        set;
    }

    public ICrossPromoTracker Tracker
    {
        get => field ?? throw NotInitialized();
        set;
    }

    public bool IsInitialized => setup is not null;

    public ConnectionStatus ConnectionStatus => setup?.Client.Status ?? ConnectionStatus.Disconnected;

    private Setup Started => setup ?? throw NotInitialized();

    /// <summary>
    /// Sets everything up, and connects as soon as the tracker knows which campaign this install came from.
    /// </summary>
    public void Initialize(
        ICrossPromoSettings settings,
        IAdvertisingNecessaryInfo? gameData,
        ICrossPromoAbTestData? abTestData,
        ICrossPromoTracker? tracker
    )
    {
        if (IsInitialized)
        {
            CrossPromoDebug.Log("Cross-promo service is already initialized.");
            return;
        }

        GameData = gameData ?? throw Missing("to IAdvertisingNecessaryInfo");
        AbTestData = abTestData ?? throw Missing("to ICrossPromoAbTestData");
        Tracker = tracker ?? throw Missing("to CrossPromoTracker");
        tracker.Initialize();

        var client = settings.CreateApiClient() ?? throw Missing("ApiClient");
        client.AdSourcesConfigurationReceived += OnAdSourcesConfigurationReceived;
        client.Connecting += _ => reloads = new RendoCancellationTokenSource();
        client.Disconnecting += OnDisconnecting;

        var cache = new ContentProvider(Path.Combine(Application.DataFolder, CacheFolder), client);
        AdSourceDirector[] directors = [new(new InterstitialAdSource(this)), new(new InGameVideoAdSource(this))];
        setup = new Setup(client, cache, directors);

        // Listening comes first: the data arrives on another thread, and may do so just after the name was found empty.
        tracker.OnConversionDataReceived += OnConversionDataReceived;
        if (string.IsNullOrEmpty(tracker.CampaignName))
            return;

        tracker.OnConversionDataReceived -= OnConversionDataReceived;
        Connect();
    }

    public void Connect() => setup?.Client.Connect();

    public void Disconnect() => setup?.Client.Disconnect();

    public IAdSource? GetAdSource(AdType adType) => FindDirector(adType)?.AdSource;

    public bool IsAdAvailable(AdType adType) => GetAdSource(adType)?.IsAdAvailable ?? false;

    /// <summary>Shows at the placement that is named like the type.</summary>
    public void ShowAd(AdType adType, Action<AdImpressionResult>? callback = null) =>
        ShowAd(adType, adType.ToString(), callback);

    public void ShowAd(AdType adType, string placement, Action<AdImpressionResult>? callback)
    {
        if (GetAdSource(adType) is { } source)
            source.ShowAd(placement, callback);
        else
            callback?.Invoke(new AdImpressionResult(AdImpressionStatus.NotSupported, placement));
    }

    /// <summary>
    /// Asks the server for a fresh list. When none comes, the sources go on with the one that they have.
    /// </summary>
    public void ReloadWaterfall()
    {
        _ = ReloadAsync(Started, reloads.Token);
        CrossPromoDebug.Log(CrossPromoDebug.Tags.Service, "ReloadWaterfall.");
    }

    /// <summary>Disconnects, so that no download outlives the run.</summary>
    public void Dispose() => Disconnect();

    internal void RaiseAdAvailableEvent(AdType adType) => TaskExtensions.PostToOnRendoThread(AdAvailable, adType);

    internal void RaiseAdStartedEvent(AdType adType) => TaskExtensions.PostToOnRendoThread(AdStarted, adType);

    internal void RaiseAdClosedEvent(AdType adType, AdImpressionResult result) =>
        TaskExtensions.PostToOnRendoThread(AdClosed, adType, result);

    private static InvalidOperationException NotInitialized() => new("Cross-promo service is not initialized.");

    private static NullReferenceException Missing(string what) =>
        new($"Failed to initialize cross-promo service due {what} is null.");

    private static async Task ReloadAsync(Setup setup, CancellationToken cancellation)
    {
        IAdSourcesConfigurationContext? context = null;
        try
        {
            context = await setup.Client.GetAdSourcesConfigurationAsync(cancellation);
        }
        catch (Exception exception)
        {
            CrossPromoDebug.Log(CrossPromoDebug.Tags.Service, exception.Message);
        }

        if (context is null || cancellation.IsCancellationRequested)
            return;

        foreach (var director in setup.Directors)
        {
            director.AdSource.Refresh(context);
            director.StartLoadingCycle(setup.Cache);
        }
    }

    private AdSourceDirector? FindDirector(AdType adType)
    {
        foreach (var director in setup?.Directors ?? [])
        {
            if (director.AdSource.AdType == adType)
                return director;
        }

        return null;
    }

    private void OnConversionDataReceived()
    {
        Tracker.OnConversionDataReceived -= OnConversionDataReceived;

        // The attribution plug-in tells of it on a thread of its own.
        MainThread.Post(Connect);
    }

    private void OnAdSourcesConfigurationReceived(IAdSourcesConfigurationContext context)
    {
        CrossPromoDebug.Log("[CrossPromoService] Ad sources configuration data received.");
        foreach (var adType in context.AffectedAdTypes)
        {
            if (FindDirector(adType) is not { } director)
            {
                CrossPromoDebug.Log($"Missing ad source with type '{adType}'");
                continue;
            }

            CrossPromoDebug.Log($"[CrossPromoService] Received data for ad source of type: {adType}");
            director.AdSource.Configure(context);
            director.StartLoadingCycle(Started.Cache);
        }
    }

    private void OnDisconnecting(IApiClient client)
    {
        CrossPromoDebug.Log("[CrossPromoService] Disconnecting.");
        Started.Cache.SaveContext(force: true);
        reloads.Cancel();
        foreach (var director in Started.Directors)
            _ = director.ShutdownLoadingCycle();
    }

    /// <summary>All that exists only once the service is initialized.</summary>
    private sealed record Setup(IApiClient Client, ContentProvider Cache, AdSourceDirector[] Directors);
}
