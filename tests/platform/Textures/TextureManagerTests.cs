/*
 * Checks TextureManager both on picture files and with a registered native loader. The file test
 * loads the same path at once and asynchronously, and expects the same size from both. The loader
 * test drives a fake whose callback the test calls itself, so it decides when a load reports and
 * with what pointer.
 */
namespace Ductlander.Platform.Tests;

public sealed class TextureManagerTests
{
    /// <summary>
    /// The last three rows expect the 4 by 4 placeholder. With null no file is written, so the path
    /// leads nowhere.
    /// </summary>
    [Theory]
    [InlineData("89504E470D0A1A0A0000000D494844520000043800000780", 1080, 1920)]
    [InlineData("FFD8FFE000040000FFC00011080780043803", 1080, 1920)]
    [InlineData("FFD8FFE0FFFF00000000000000", 4, 4)]
    [InlineData("89504E47", 4, 4)]
    [InlineData(null, 4, 4)]
    public void A_file_gives_its_picture_now_or_later_and_a_bad_one_a_placeholder(
        string? content,
        int width,
        int height
    )
    {
        using var host = new HeadlessHost();
        var path = Path.Combine(Application.DataFolder, "picture");
        if (content is not null)
            File.WriteAllBytes(path, Convert.FromHexString(content));

        var (now, later) = (TextureManager.LoadTexture(path, false), TextureManager.LoadTextureAsync(path, false));

        Assert.Equal((width, height), (now.Width, now.Height));
        // The asynchronous texture is returned before its size has to be right, so its size is
        // polled while the host runs.
        host.WaitFor(() => (later.Width, later.Height) == (width, height));
    }

    [Fact]
    public void A_native_loader_starts_at_the_next_load_and_only_its_good_reports_change_a_texture()
    {
        using var host = new HeadlessHost();
        var (first, second) = (new Loader(), new Loader());
        TextureManager.RegisterLoader(first);
        TextureManager.LoadTexture("a", false);
        TextureManager.RegisterLoader(second);
        TextureManager.RegisterLoader(null);
        // A null Report means not started or already shut down. The first loader is out because
        // the second replaced it, and the second has had no load yet. Registering null does not
        // remove it, as the next load shows.
        Assert.True(first.Report is null && second.Report is null);

        var texture = TextureManager.LoadTextureAsync("a", false);
        // 7 is what LoadTextureAsync returned, and ties a report to its texture. The zero pointer
        // is ignored, 8 is taken, and 9 comes too late. Unloading therefore releases 8 alone, and
        // "missing", which GetInfo denies, adds nothing.
        second.Report!(7, 0);
        second.Report(7, 8);
        second.Report(7, 9);
        TextureManager.UnloadTexture(texture);
        TextureManager.UnloadTexture(TextureManager.LoadTexture("missing", false));

        Assert.Equal((64, 32), (texture.Width, texture.Height));
        Assert.Equal([8], second.Released);
    }

    private sealed class Loader : ITextureLoader
    {
        /// <summary>
        /// Set by Init and cleared by Deinit, so it also tells whether the loader is running.
        /// </summary>
        public Action<nint, nint>? Report { get; private set; }
        public List<nint> Released { get; } = [];

        public void Init(Action<nint, nint> callbackLoad, Action<nint, nint> callbackFail) => Report = callbackLoad;

        public TextureManager.TextureInfo GetInfo(string imagePath) => new(imagePath != "missing", 64, 32);

        public nint LoadTexture(string imagePath, bool doMipMaps) => 5;

        public nint LoadTextureAsync(string imagePath, bool doMipMaps) => 7;

        public void ReleaseTexture(nint texturePointer) => Released.Add(texturePointer);

        public void Deinit() => Report = null;
    }
}
