/*
 * Registers a factory for each game service in a container and exposes the services as properties.
 * The constructor only records lambdas. The first read of a property asks the container, which
 * runs the lambda, and the lambda in turn reads the properties of the services it needs.
 * Dependencies therefore build themselves on demand, provided that they never form a cycle.
 */
namespace Ductlander.Game;

/// <summary>
/// The game's composition root. Each service is built on its first request; one that stands on a module service
/// cannot be asked for until the start-up queue has registered that.
/// </summary>
public sealed class ServicesHub
{
    private static readonly RunLocal<ServicesHub> Current = new(() => new ServicesHub());

    private readonly ServiceContainer container = new();

    private ServicesHub()
    {
        Add<IGameEventService, GameEventService>(() => new());
        Add<IAssetServices, AssetServices>(() => new());
        Add<ITimeService, RendoTimeService>(() => new());
        Add<IPrefsService, CustomStowboxService>(() => new());
        Add<IVibrationService, VibrationService>(() => new(Statistics));
        Add<IPlayerDataService, PlayerDataServiceImpl>(() => new(PrefsService));
        // CurrencyService is registered further down, which does no harm: the lambda reads the
        // property when it runs, not when it is added.
        Add<IUaService, UaServiceImpl>(() => new(TimeService, CurrencyService));
        // On a fresh hub this sets off a chain: UaService needs TimeService and CurrencyService,
        // and CurrencyService needs PrefsService and GameEventService. None of these may come to
        // depend on LevelService, or the chain would close on itself.
        Add<ILevelService, LevelServiceImpl>(() => new(UaService, AssetServices.Level, Statistics));
        Add<ICurrencyService, CurrencyServiceImpl>(() => new(PrefsService, GameEventService, Statistics));
        Add<IResultService, ResultService>(() => new(GameEventService));
        Add<IRateUsService, RateUsServiceImpl>(() => new(Statistics));
        // ISoundManager comes from the module services and not from this container, so the first
        // read of Sounds has to wait until it is registered there.
        Add<ISoundsService, SoundsServiceImpl>(() => new(Services.GetRequiredService<ISoundManager>()));
        Add<IInventoryService, InventoryService>(() => new(PrefsService));
        Add<IGalleryService, GalleryService>(() =>
            new(InventoryService, CurrencyService, GameEventService, TimeService, PrefsService, SkinsService)
        );
        Add<IChestsService, ChestsServiceImpl>(() => new(PrefsService, GalleryService));
        Add<IRouletteService, RouletteService>(() => new(GameEventService, PrefsService, Statistics));
        Add<ISkinsService, SkinsServiceImpl>(() => new(PrefsService));
        Add<ILevelExitService, LevelExitServiceImpl>(() => new(GalleryService, LevelService, Chests, Statistics));
    }

    public static ServicesHub Instance => Current.Value;

    // Components ask in every frame, so each answer is kept instead of going through the container's locks again.
    public IGameEventService GameEventService => field ??= Get<IGameEventService>();
    public IAssetServices AssetServices => field ??= Get<IAssetServices>();
    public ITimeService TimeService => field ??= Get<ITimeService>();
    public IPrefsService PrefsService => field ??= Get<IPrefsService>();
    public IVibrationService VibrationService => field ??= Get<IVibrationService>();
    public IPlayerDataService PlayerDataService => field ??= Get<IPlayerDataService>();
    public IUaService UaService => field ??= Get<IUaService>();
    public ILevelService LevelService => field ??= Get<ILevelService>();
    public ICurrencyService CurrencyService => field ??= Get<ICurrencyService>();
    public IResultService ResultService => field ??= Get<IResultService>();
    public IRateUsService RateUs => field ??= Get<IRateUsService>();
    public ISoundsService Sounds => field ??= Get<ISoundsService>();
    public IInventoryService InventoryService => field ??= Get<IInventoryService>();
    public IGalleryService GalleryService => field ??= Get<IGalleryService>();
    public IChestsService Chests => field ??= Get<IChestsService>();
    public IRouletteService RouletteService => field ??= Get<IRouletteService>();
    public ISkinsService SkinsService => field ??= Get<ISkinsService>();
    public ILevelExitService LevelExitService => field ??= Get<ILevelExitService>();

    /// <summary>
    /// Looked up on each read and read only inside the factories, so the hub itself can be
    /// constructed before the statistics manager is registered.
    /// </summary>
    private static IStatisticsManager Statistics => Services.GetRequiredService<IStatisticsManager>();

    /// <summary>
    /// The provider that the container passes in is ignored, because the factories reach their
    /// dependencies through the hub's own properties.
    /// </summary>
    private void Add<TContract, TService>(Func<TService> create)
        where TService : class, TContract => container.AddSingletonService<TService, TContract>(_ => create());

    private T Get<T>()
        where T : class => container.GetRequiredService<T>();
}
