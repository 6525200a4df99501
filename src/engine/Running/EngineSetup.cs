namespace Rendo;

/// <summary>What a host, the window or a test, hands to the engine that it starts.</summary>
public sealed record EngineSetup
{
    /// <summary>The assets that lie beside the program.</summary>
    public static string ShippedAssetsFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Where the player's preferences and files are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the baked art, sounds, levels and settings lie.</summary>
    public string AssetsFolder { get; init; } = ShippedAssetsFolder;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    public bool IsDebugBuild { get; init; }

    public IAudioOutput? AudioOutput { get; init; }

    /// <summary>Hands an address that <see cref="UrlOpener"/> has checked and escaped to the system.</summary>
    public Action<string>? UrlLauncher { get; init; }

    public Action<HapticType>? HapticMotor { get; init; }

    /// <summary>
    /// Has worker threads run only inside <see cref="WorkerThread.WaitUntilAllIdle"/>, so that they never race a frame
    /// and a seed replays a run.
    /// </summary>
    public bool HoldsWorkerThreads { get; init; }
}
