/*
 * Tests asset links, which turn an id into a resource or a streamed file, and the path helpers
 * beside them. The constructor builds a temporary assets folder with one music file and a map from
 * ids to asset paths, and mounts one resource. Id "a" leads to that resource, "b" to the file, and
 * "c" to a file that does not exist.
 */
namespace Ductlander.Framework.Tests;

public sealed class AssetLinkTests : IDisposable
{
    private readonly TempFolder assets = new();
    private readonly HeadlessHost host;

    public AssetLinkTests()
    {
        host = new HeadlessHost(assetsFolder: assets.Path);
        Directory.CreateDirectory(assets["streaming/music"]);
        File.WriteAllText(assets["streaming/music/theme.ogg"], "la la");
        File.WriteAllText(
            assets["streaming/guids"],
            """{"a":"Assets/Audio/Resources/Sfx/click.wav","b":"Assets/StreamingAssets/music/theme.ogg","c":"Assets/StreamingAssets/gone.ogg"}"""
        );
        Resources.Mount(new ResourceTable { { "Sfx/click", () => new Scenode("Click") } });
    }

    public void Dispose()
    {
        // The host goes first, since it was started on the folder that is deleted next.
        host.Dispose();
        assets.Dispose();
    }

    [Fact]
    public void A_link_to_a_resource_gives_it_and_copies_of_it()
    {
        var link = new AssetLink { AssetGUID = "a" };

        // The resource path is the part after "Resources/" without its extension:
        // "Assets/Audio/Resources/Sfx/click.wav" gives "Sfx/click".
        Assert.Equal(("Sfx/click", "click", false), (link.ResourcePath, link.Name, link.IsStreamingAsset));
        Assert.Same(Resources.Load<Scenode>("Sfx/click"), link.GetAsset());
        Assert.True(link.GetInstance() is Scenode { Name: "Click", ActiveInHierarchy: true });

        link.Dispose();
        Assert.False(link.IsLoaded);
    }

    [Fact]
    public void A_streamed_file_is_read_by_link_or_by_address_and_a_missing_one_is_logged()
    {
        var link = new AssetLink { AssetGUID = "b" };

        Assert.Equal($"jar:file://{assets["streaming/music/theme.ogg"]}", link.CachedWWWStreamingAssetPath);
        Assert.Equal("la la", link.GetWWW()?.Text);
        Assert.Equal("la la", new AssetStreaming(link.StreamingAssetPath.AppendWwwFilePrefix()).GetWWW()?.Text);
        // Id "c" is in the map but has no file, so the result is null and an error is logged.
        Assert.Null(new AssetLink { AssetGUID = "c" }.GetWWW());
        Assert.StartsWith("AssetLink Error WWW :: ", host.Logged.Last().Message);
    }

    [Theory]
    [InlineData("a", true)]
    [InlineData("b", true)]
    [InlineData("c", false)]
    [InlineData("unknown", false)]
    public void Loading_in_the_background_always_calls_back(string guid, bool loads)
    {
        var link = new AssetLink { AssetGUID = guid };
        var queue = new AssetQueue();
        queue.Enqueue(link);
        List<bool> answers = [];

        // The second load starts inside the first one's callback, so a link that has already
        // loaded or failed must answer as well. The answer is true if the queue is ready and the
        // callback runs on the main thread.
        link.LoadAsync(() => link.LoadAsync(() => answers.Add(queue.IsReady && MainThread.IsCurrent)));
        host.WaitFor(() => answers.Count > 0);

        Assert.Equal([loads], answers);
    }

    /// <summary>
    /// The texts are cut off, hold a number where a path belongs, or hold a list instead of an
    /// object.
    /// </summary>
    [Theory]
    [InlineData("{\"a\":\"cut")]
    [InlineData("{\"a\":1}")]
    [InlineData("[]")]
    public void An_unreadable_map_is_empty_and_reported_once(string text)
    {
        File.WriteAllText(assets["streaming/guids"], text);

        // Reads the map again after the file was overwritten.
        FrameworkLoad.Run();

        Assert.False(new AssetLink { AssetGUID = "a" }.IsAssetExists);
        Assert.Single(host.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void Files_are_found_by_the_end_of_their_path()
    {
        // Either kind of slash, a leading or trailing slash and a wildcard are accepted. The last
        // pattern finds nothing because it leaves out the "music" folder in between.
        Assert.Equal(
            assets["streaming/music/theme.ogg"],
            PathUtils.FindPathByPattern(@"\streaming\music/*.ogg", PathPatternType.File)
        );
        Assert.Equal(assets["streaming/music"], PathUtils.FindPathByPattern("music/", PathPatternType.Directory));
        Assert.Empty(PathUtils.FindPathByPattern("streaming/theme.ogg", PathPatternType.File));
    }

    /// <summary>
    /// A trailing slash does not count as a component, so "a/b/" gives "a". A path without an
    /// extension gives an empty text, not the path itself.
    /// </summary>
    [Theory]
    [InlineData("a/b.png", "a", "a/b")]
    [InlineData("a/b/", "a", "")]
    [InlineData("/a", "", "")]
    [InlineData(".a", "", "")]
    [InlineData("", "", "")]
    public void Paths_are_cut_at_their_last_mark(string path, string folder, string bare) =>
        Assert.Equal((folder, bare), (path.RemoveLastPathComponent(), path.RemovePathExtension()));
}
