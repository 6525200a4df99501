namespace Ductlander.Platform;

/// <summary>Picks the loader image that suits the screen best, and scales it to cover the screen.</summary>
public static class VkSplashManager
{
    private const string FormatNameLoader = "loader_{0}x{1}";

    /// <summary>The orientation makes no difference: images are matched by their long and short sides.</summary>
    public static SplashData GetSplashData(bool isUseLandscapeOrientation)
    {
        var info = GetBestFitSplashScreen(new(Screen.Height, Screen.Width), VkSplashSettings.Instance.SplashInfos);
        var path = Path.Combine(PathUtils.GetDataRoot(), "Textures", "Loader")
            .AppendWwwFilePrefix()
            .AppendPathComponent(string.Format(FormatNameLoader, info.Width, info.Height))
            .AppendPathExtension("png");
        var texture = TextureManager.LoadTexture(path, doMipMaps: false);

        var size = new Vector2(texture.Width, texture.Height);
        var pixelsPerMeter = MathF.Min(size.X / Screen.Width, size.Y / Screen.Height);
        return new SplashData(texture, NeedRotate: false, pixelsPerMeter, size / pixelsPerMeter);
    }

    /// <summary>
    /// Of the images that have the screen's shape, the nearest in size; without one, the nearest in shape. The list
    /// must not be empty, and is left sorted by shape.
    /// </summary>
    public static SplashInfo GetBestFitSplashScreen(Vector2 screenSize, List<SplashInfo> infosArray)
    {
        var longSide = MathF.Max(screenSize.X, screenSize.Y);
        var shortSide = MathF.Min(screenSize.X, screenSize.Y);
        var aspect = longSide / shortSide;
        infosArray.Sort((a, b) => CompareAspectRatio(aspect, a).CompareTo(CompareAspectRatio(aspect, b)));

        var best = infosArray
            .Where(info => Maths.Approximately(info.AspectRatio, aspect))
            .DefaultIfEmpty(infosArray[0])
            .MinBy(info =>
                MathF.Abs(longSide - Math.Max(info.Width, info.Height))
                + MathF.Abs(shortSide - Math.Min(info.Width, info.Height))
            );
        CustomDebug.Log($"Loaded splash: {best.SplashName} : {screenSize}");
        return best;
    }

    /// <summary>How far an image's shape is from a screen's.</summary>
    public static float CompareAspectRatio(float screenAspectRatio, SplashInfo info) =>
        MathF.Abs(screenAspectRatio - info.AspectRatio);

    /// <summary>The smallest or the largest image. A later one counts only when it is so on both sides.</summary>
    public static SplashInfo GetBoundaryInfo(bool isGetMin, List<SplashInfo> infosArray) =>
        infosArray.Aggregate(
            infosArray[0],
            (kept, info) => (isGetMin ? IsSmaller(info, kept) : IsSmaller(kept, info)) ? info : kept
        );

    private static bool IsSmaller(SplashInfo a, SplashInfo b) => a.Width < b.Width && a.Height < b.Height;

    /// <summary>A loaded image, its pixels to one of the screen's, and the size that it has on the screen.</summary>
    public readonly record struct SplashData(
        Texture Texture,
        bool NeedRotate,
        float PixelsPerMeter,
        Vector2 NewResolution
    );
}
