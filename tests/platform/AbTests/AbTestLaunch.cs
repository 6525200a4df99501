/*
 * Starts a game whose one feature is AbTestService, and holds the records that a manifest fills.
 * Constructing an AbTestLaunch creates the engine, gives the service its settings and registers
 * it; a failed start calls Assert.Fail. Finish then waits for the completion callback. GameRules
 * and MoreRules both have a Lives, so one remote value reaches two records.
 */
namespace Ductlander.Platform.Tests;

/// <summary>One launch of a game that has nothing but the A/B service and a record for it to fill.</summary>
internal sealed class AbTestLaunch : IDisposable
{
    private readonly RecordingBackEnd analytics = new();

    public AbTestLaunch(string dataFolder, string? endpoint, string? testManifestPath = null)
    {
        Host = new HeadlessHost(dataFolder);
        // An endpoint of null keeps the one in AbTestServerSettings. A given one gets "/v2" added,
        // so callers pass the bare origin.
        Services.CreateServiceSingleton<IAbTestServiceSettings>(
            new AbTestServiceSettings(testManifestPath)
            {
                Endpoint = endpoint is null ? AbTestServerSettings.Instance.Endpoint : endpoint + "/v2",
                ProjectName = "duct lander",
                EventLogger = analytics,
                TestData = [Rules, new MoreRules()],
            }
        );
        Service.Register(Services.Container, () => IsComplete = true, (_, status) => Assert.Fail($"{status}"));
    }

    public HeadlessHost Host { get; }
    public AbTestService Service { get; } = new();
    public GameRules Rules { get; } = new();
    public bool IsComplete { get; private set; }
    public List<string> Events => analytics.Events;

    /// <summary>Waits for the network, with no game time passing.</summary>
    public AbTestLaunch Finish()
    {
        Host.WaitFor(() => IsComplete);
        return this;
    }

    public void Dispose() => Host.Dispose();
}

internal sealed class GameRules : IAbTestData
{
    [Bounded(0, 1000)]
    public int LevelRewardSoftCurrency { get; set; } = 50;

    [Bounded(1, 9)]
    public int Lives { get; set; } = 3;

    [Bounded(1, 9, FewestEntries = 1, MostEntries = 9)]
    public List<int> Chests { get; set; } = [1, 2];

    public Color Tint { get; set; }

    public Pace Pace { get; set; } = new();
}

internal sealed class Pace
{
    [Bounded(0.1, 10)]
    public float Speed { get; set; } = 1;
}

internal sealed class MoreRules : IAdvertisingAbTestData
{
    /// <summary>
    /// Has no bounds, unlike Lives in GameRules: a remote 99 is skipped there and applied here.
    /// </summary>
    public int Lives { get; set; } = 3;
}
