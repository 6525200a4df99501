namespace Ductlander.Platform;

/// <summary>One of the prepared loader images.</summary>
public readonly record struct SplashInfo(
    [property: Needed] string SplashName,
    [property: Needed] int Width,
    [property: Needed] int Height
)
{
    /// <summary>The long side over the short one, whichever way up it is.</summary>
    public float AspectRatio => (float)Math.Max(Width, Height) / Math.Min(Width, Height);
}

/// <summary>The loader images that lie in the streaming folder.</summary>
public sealed class VkSplashSettings : ScriptableSingleton<VkSplashSettings>
{
    public string[] SplashNames { get; init; } = [];

    public bool AdditionalScreens { get; init; }

    [Needed]
    public List<SplashInfo> SplashInfos
    {
        get => field ??= [];
        init;
    }
}
