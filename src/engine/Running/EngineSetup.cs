namespace Rendo;

/// <summary>What a host, the window or a test, hands to the engine that it starts.</summary>
public sealed record EngineSetup
{
    /// <summary>Where the player's preferences and files are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the baked art, sounds, levels and settings lie.</summary>
    public string AssetsFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    public bool IsDebugBuild { get; init; }
}
