/*
 * Brings up a headless game for ad tests and gives them the means to drive it. The constructor
 * registers plug-ins, bridges and templets and creates Settings, which a test may still change
 * until it calls Start, or BeginStartup if it wants to watch the wait itself. BeginStartup queues
 * the managers, and the outcome lands in Startup. After that Request asks for an ad, Press clicks
 * a button, and IsOnScreen and IsMusicHeard look at the effect.
 */
using Ductlander.Content;
using Ductlander.Desktop;
using Ductlander.UiKit;

namespace Ductlander.Ads.Tests;

/// <summary>
/// Starts the ad manager as the game does, over the real bridge, stand-ins, analytics and sound manager.
/// </summary>
public abstract class AdsTest : HeadlessTest
{
    protected AdsTest()
    {
        DesktopPlugIns.Register();
        PlatformBridges.Register();
        var templets = new ResourceTable();
        AdTemplets.Register(templets);
        Resources.Mount(templets);
        Settings = new() { AdvertisingInfo = new AdsNecessaryInfoServiceImplementation(), AbTestData = [Pacing] };
    }

    protected DefaultAdvertisingTestData Pacing { get; } = new();

    protected AdvertisingManagerSettings Settings { get; }

    /// <summary>How start-up ended; none while it is still waiting.</summary>
    protected InitializationStatus? Startup { get; private set; }

    protected static IAdvertisingManager Manager => Services.AdvertisingManager!;

    protected bool IsMusicHeard => Host.Speaker.Audible.Count > 0;

    /// <summary>The mediation service, with these modules listed.</summary>
    protected static MoPubAdvertisingServiceImplementor Mediation(params AdModule[] modules) =>
        new(
            new MoPubSettings
            {
                ModuleInfos = [.. modules.Select(module => new VkMoPubSettings.ModuleInfo(module, $"{module}-unit"))],
            }
        );

    /// <summary>
    /// Returns without waiting. Both settings services are registered before Apply, so they are in
    /// place when the queued managers start.
    /// </summary>
    protected void BeginStartup(params IAdvertisingService[] services)
    {
        Settings.AdServices = services;
        Services.CreateServiceSingleton<IAdvertisingManagerSettings>(Settings);
        Services.CreateServiceSingleton<IAnalyticsManagerSettings>(
            new AnalyticsManagerSettings
            {
                Services = [new AppsFlyerAnalyticsServiceImplementor(VkAppsFlyerSettings.GetAppsFlyerSettings())],
            }
        );
        InitializationQueue
            .Instance.AddService<Scheduler>()
            .AddService<StatisticsManager>()
            .AddService<AnalyticsManager>()
            .AddService<AdvertisingManager>()
            .AddService<SoundManager>(SoundTemplets.Manager().Node)
            .SetOnComplete(() => Startup = InitializationStatus.Success)
            .SetOnError((_, status) => Startup = status)
            .Apply();
    }

    protected void Start(params IAdvertisingService[] services)
    {
        BeginStartup(services);
        // An error status ends the wait as well, so a test that depends on a successful start must
        // look at Startup.
        Host.WaitFor(() => Startup is not null);
        // Gives IsMusicHeard something to find before an ad is shown.
        Services.SoundManager?.Play("music_menu");
        Host.Step(2);
    }

    /// <summary>Asks for an ad, lets its show report arrive, and gives the list that collects the answers.</summary>
    protected List<AdActionResultType> Request(AdModule module, string placement = AdPlacementType.DefaultPlacement)
    {
        // The callback goes on adding to this list after the method has returned, so a test can
        // keep it, press a button and then read the later answer.
        List<AdActionResultType> answers = [];
        Manager.TryShowAdByModule(
            module,
            placement,
            result =>
            {
                Assert.True(MainThread.IsCurrent);
                answers.Add(result);
            }
        );
        Host.Step(2);
        return answers;
    }

    protected void Press(string button)
    {
        Host.Pointer.ClickWhenReady(button);
        Host.Step(2);
    }

    /// <summary>
    /// Compares the whole node name, with case.
    /// </summary>
    protected bool IsOnScreen(string name) => Host.Scene.FindAll<Canvas>().Any(canvas => canvas.Node.Name == name);
}
