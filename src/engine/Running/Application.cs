namespace Rendo;

/// <summary>Facts about the running application, and its wishes to the host.</summary>
public static class Application
{
    private static readonly RunLocal<int> FrameRate = new(() => 60);
    private static readonly RunLocal<bool> QuitRequested = new();

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static bool IsDebugBuild => Engine.Current.Setup.IsDebugBuild;

    /// <inheritdoc cref="EngineSetup.DataFolder"/>
    public static string DataFolder => Engine.Current.Setup.DataFolder;

    /// <summary>Where files are kept that can be made again.</summary>
    public static string CacheFolder => Path.Combine(DataFolder, "cache");

    /// <inheritdoc cref="EngineSetup.AssetsFolder"/>
    public static string AssetsFolder => Engine.Current.Setup.AssetsFolder;

    public static int TargetFrameRate
    {
        get => FrameRate.Value;
        set => FrameRate.Value = value;
    }

    public static bool IsQuitRequested => QuitRequested.Value;

    /// <summary>Asks the host to shut down after this frame.</summary>
    public static void Quit() => QuitRequested.Value = true;
}
