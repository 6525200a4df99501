/*
 * Boots the game in two stages and then hands control to the state manager. OnCreate loads the
 * framework, registers the platform bridges, shows the loader and adds two watchers; OnStart
 * registers the settings and queues the services. The queue's completion callback, StartGame, is
 * what hides the loader, adds the controllers to this node and chooses between an owed chest and
 * the main menu. A service error is only logged here.
 */
using Ductlander.Ads;
using Ductlander.Platform;

namespace Ductlander.Game;

/// <summary>
/// The game's entry point. Behind the loader it hands the modules their settings and starts them in order; when all
/// have registered, it opens the menu.
/// </summary>
public sealed class Starter : GameScenelet
{
    /// <summary>The name under which the A/B-test server knows the game.</summary>
    public const string ProjectName = "ductlander";

    private const int FrameRate = 60;
    private const float TestAdSeconds = 2;

    public required LoaderScreen LoaderScreen { get; init; }
    public required UiManager UiManagerTemplet { get; init; }
    public required SoundManager SoundManagerTemplet { get; init; }
    public required Scheduler SchedulerTemplet { get; init; }

    protected override void OnCreate()
    {
        FrameworkLoad.Run();
        PlatformBridges.Register();
        Application.TargetFrameRate = FrameRate;
        Input.MultiTouchEnabled = false;
        LoaderScreen.Show();
        // These two are added before the service queue is started, so a data-deletion notice or a
        // failed save during startup already has a listener.
        Node.Add<GameStopperOnPersonalDataDeleting>();
        Node.Add<SaveFailureNotice>();
    }

    protected override void OnStart()
    {
        // Settings go in before Apply starts the queue, so that a service can look its own
        // settings up while it starts.
        RegisterSettings();
        InitializationQueue
            .Instance.AddService<SystemPopupService>()
            .AddService<AnalyticsManager>()
            .AddService<AbTestService>()
            .AddService<AdvertisingManager>()
            .AddService<UiAdsController>()
            .AddService<UiManager>(UiManagerTemplet.Node)
            .AddService<SoundManager>(SoundManagerTemplet.Node)
            .AddService<Scheduler>(SchedulerTemplet.Node)
            .AddService<StatisticsManager>()
            .SetOnComplete(StartGame)
            .SetOnError((service, _) => CustomDebug.Log($"[InitializationQueue] error: {service.GetType().Name}"))
            .Apply();
    }

    /// <summary>
    /// The data objects are shared on purpose: each is listed in the A/B-test settings and also
    /// handed to its consumer, adKeys to the MoPub service, adPacing and videoRewards to the
    /// advertising settings, game to the placements. A value changed on one of them is seen on both
    /// sides; building a separate instance for either side would cut that link.
    /// </summary>
    private static void RegisterSettings()
    {
        var game = new AbTestData();
        var adKeys = new MoPubAbTestKeysData();
        var adPacing = new DefaultAdvertisingTestData();
        var videoRewards = new RewardedVideoAbTestData();

        Services.CreateServiceSingleton<IAnalyticsManagerSettings, AnalyticsManagerSettings>(
            new AnalyticsManagerSettings
            {
                Services = [new AppsFlyerAnalyticsServiceImplementor(VkAppsFlyerSettings.GetAppsFlyerSettings())],
            }
        );
        Services.CreateServiceSingleton<IAbTestServiceSettings, AbTestServiceSettings>(
            new AbTestServiceSettings { ProjectName = ProjectName, TestData = [game, adKeys, adPacing, videoRewards] }
        );
        Services.CreateServiceSingleton<IAdvertisingManagerSettings, AdvertisingManagerSettings>(
            new AdvertisingManagerSettings
            {
                AdvertisingInfo = new AdsNecessaryInfoServiceImplementation(),
                AdServices = [CreateTestAdService(), new MoPubAdvertisingServiceImplementor(adKeys)],
                AbTestData = [adPacing, videoRewards],
                AdvertisingPlacements = CreateCustomAdvertisingPlacements(game),
            }
        );
    }

    private static EditorAdvertisingServiceImplementor CreateTestAdService() =>
        new(
            new AdvertisingEditorSettings(
                [AdModule.Banner, AdModule.Interstitial, AdModule.RewardedVideo],
                new AdvertisingEditorSettings.DeviceSettings(DeviceDPI.Iphone7Plus, 0),
                null,
                new AdvertisingEditorSettings.VideoSettings(TestAdSeconds, TestAdSeconds, false)
            )
        );

    /// <summary>
    /// The conditions are lambdas over the shared data object, so a flag is read when the condition
    /// is called and not when this list is built. Copying the flags into locals here would freeze
    /// them at their values from before the services start.
    /// </summary>
    private static List<AdPlacementModel> CreateCustomAdvertisingPlacements(AbTestData data)
    {
        return
        [
            Interstitial(InterstitialPlacements.BeforeNineChestsScreen, _ => data.isNeedShow9ChestInterstitialBefore),
            Interstitial(InterstitialPlacements.AfterNineChestsScreen, _ => data.isNeedShow9ChestInterstitialAfter),
            Interstitial(
                InterstitialPlacements.NoThanksClickNineChestsScreen,
                _ => data.isNeedShow9ChestInterstitialNoThanks
            ),
            Interstitial(InterstitialPlacements.GalleryTabSwitched, _ => data.isNeedShowGalleryTabSwitchInterstitials),
            Interstitial(InterstitialPlacements.ChestSkinReceivedClick, _ => data.isNeedShowInterstitialChestOpen),
            Interstitial(InterstitialPlacements.BeforeRouletteScreen, _ => data.isNeedShowRouletteInterstitialBefore),
            Interstitial(InterstitialPlacements.AfterRouletteScreen, _ => data.isNeedShowRouletteInterstitialAfter),
        ];

        // Fixes what these placements have in common, so that an entry differs only in its name
        // and condition. The condition takes a string, which the lambdas above ignore.
        static AdPlacementModel Interstitial(string name, Func<string, bool> isOn) =>
            new(AdModule.Interstitial, name, AdPlacementType.DefaultPlacement, null, isOn);
    }

    /// <summary>
    /// Runs only when the queue reports completion, since the code below uses services through Hub
    /// and adds presenters that offer ads.
    /// </summary>
    private void StartGame()
    {
        LoaderScreen.Hide();
        Node.Add<AnalyticsController>();
        Node.Add<InterstitialAfterResultPresenter>();
        Node.Add<InterstitialGalleryPresenter>();
        Node.Add<InterstitialOnChestInventoryItemUnlockPresenter>();
        Node.Add<InterstitialRoulettePresenter>();
        Node.Add<UaUpdateLevel>();
        Hub.PlayerDataService.WriteFirstLaunchDateTimeIfNeeded();
        // A win that the last run ended on before it was paid is paid first, and owes its chest; an owed chest comes
        // before the menu, and leaves its paid level after it as any chest does.
        PaidWin.OfTheGame.PayIfOwed(Hub.CurrencyService);
        // When a chest is offered, neither the paid level is left nor the menu requested here;
        // doing either in that case would put the menu ahead of the chest.
        if (!Hub.LevelExitService.TryOfferOwedChest())
        {
            PaidWin.OfTheGame.LeaveIfPaid();
            // This only records the request. The manager enters Main in its LateUpdate, so the
            // remaining lines of this method run before the menu screen is shown.
            GameStateManager.Instance.RequestGameState(GameStateType.Main);
        }
        UaSquareCamera.Setup();
        // Skipped without error when there is no canvas instance.
        UiManagerCanvas.Instance?.Node.Add<UaSquareCanvasScaler>();
        Node.Add<MenuMusicSoundsController>();
    }
}
