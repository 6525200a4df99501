/*
 * Checks how VkSplashManager picks a splash image for a screen and how large it then shows it. The
 * first two tests pass a list straight to the choosing methods, without loading anything. The last
 * two go through GetSplashData, once on a settings file and image written to a temporary folder
 * and once on the assets that the host has by default.
 */
namespace Ductlander.Platform.Tests;

public sealed class SplashTests
{
    private readonly List<SplashInfo> images =
    [
        new("tablet", 1536, 2048),
        new("large", 1440, 2560),
        new("small", 720, 1280),
        new("landscape", 1920, 1080),
        new("tall", 1080, 2340),
    ];

    /// <summary>
    /// Orientation does not count: a 1080 by 1920 screen gets the 1920 by 1080 image, although
    /// "large" and "small" are upright and of the same shape. For 700 by 1000, 0.7 is nearer to the
    /// tablet's 0.75 than to 0.5625, so the tablet wins whatever its size.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, "landscape")]
    [InlineData(960, 540, "small")]
    [InlineData(1350, 2400, "large")]
    [InlineData(1125, 2436, "tall")]
    [InlineData(700, 1000, "tablet")]
    public void The_shape_decides_first_and_then_the_size(int width, int height, string name)
    {
        using var host = new HeadlessHost();

        Assert.Equal(name, VkSplashManager.GetBestFitSplashScreen(new(width, height), images).SplashName);
    }

    /// <summary>
    /// Order in the list matters here. "large" is taller than "tablet" (2560 against 2048) but
    /// narrower (1440 against 1536), so the earlier "tablet" stays the maximum.
    /// </summary>
    [Fact]
    public void A_boundary_image_gives_way_only_to_one_that_is_beyond_it_on_both_sides()
    {
        Assert.Equal("small", VkSplashManager.GetBoundaryInfo(isGetMin: true, images).SplashName);
        Assert.Equal("tablet", VkSplashManager.GetBoundaryInfo(isGetMin: false, images).SplashName);
    }

    /// <summary>
    /// The figures fit a screen of 1080 by 1920. For 540 by 1170 the width decides: 540 / 1080 =
    /// 0.5, and 1170 / 0.5 = 2340 overshoots the height. For 1440 by 960 the height decides, and
    /// the sides overshoot.
    /// </summary>
    [Theory]
    [InlineData(540, 1170, 0.5f, 1080, 2340)]
    [InlineData(1440, 960, 0.5f, 2880, 1920)]
    public void The_chosen_image_is_loaded_and_scaled_to_cover_the_screen(
        int width,
        int height,
        float pixelsPerMeter,
        float shownWidth,
        float shownHeight
    )
    {
        using var assets = new TempFolder();
        Directory.CreateDirectory(assets["settings"]);
        Directory.CreateDirectory(assets["streaming/Textures/Loader"]);
        File.WriteAllText(
            assets["settings/VkSplashSettings.json"],
            $$"""{ "SplashInfos": [{ "SplashName": "only", "Width": {{width}}, "Height": {{height}} }] }"""
        );
        // The file stops after the width and height, eight hex digits each (540 is 0000021C), so
        // it has a size but no pixels.
        File.WriteAllBytes(
            assets[$"streaming/Textures/Loader/loader_{width}x{height}.png"],
            Convert.FromHexString($"89504E470D0A1A0A0000000D49484452{width:X8}{height:X8}")
        );
        using var host = new HeadlessHost(assetsFolder: assets.Path);

        var splash = VkSplashManager.GetSplashData(isUseLandscapeOrientation: false);

        Assert.Equal(
            (pixelsPerMeter, new Vector2(shownWidth, shownHeight)),
            (splash.PixelsPerMeter, splash.NewResolution)
        );
    }

    [Fact]
    public void The_shipped_image_fills_the_screen_exactly()
    {
        using var host = new HeadlessHost();

        Assert.Equal(Screen.Size, VkSplashManager.GetSplashData(isUseLandscapeOrientation: false).NewResolution);
    }
}
