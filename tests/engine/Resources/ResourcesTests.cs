/*
 * Checks loading by path, from a mounted table of factories and from JSON settings files. The
 * first test runs in a headless host, the second in an engine whose assets folder is a temporary
 * one.
 */
namespace Rendo.Tests;

public sealed class ResourcesTests
{
    [Fact]
    public void A_path_always_gives_the_same_object_and_a_missing_one_is_named()
    {
        using var host = new HeadlessHost();
        Resources.Mount(new ResourceTable { { "Templets/Eye", () => new Scenode("Eye").Add<Camera>() } });

        // The factory would build a new object on every call, so this holds only if the first
        // result is kept. It also shows that one path answers for both the node and its component.
        Assert.Same(Resources.Load<Scenode>("Templets/Eye"), Resources.Require<Camera>("Templets/Eye").Node);
        Assert.Null(Resources.Load<Scenode>("Templets/Ear"));
        var error = Assert.Throws<InvalidOperationException>(() => Resources.Require<Sprite>("Textures/Ear"));
        Assert.Contains("Textures/Ear", error.Message);
    }

    [Fact]
    public void Settings_keep_the_defaults_that_their_file_leaves_out_and_a_misspelt_member_is_refused()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["settings"]);
        File.WriteAllText(folder["settings/Good.json"], """{ "steps": [3] }""");
        File.WriteAllText(folder["settings/Bad.json"], """{ "stpes": [3] }""");
        using var engine = new Engine(new EngineSetup { DataFolder = folder.Path, AssetsFolder = folder.Path });

        var settings = Resources.Require<Tuning>("Good");

        // The list from the file replaces the default one instead of adding to it, and the speed
        // that the file leaves out stays at 7.
        Assert.Equal([3], settings.Steps);
        Assert.Equal(7, settings.Speed);
        Assert.Contains("Bad.json", Assert.Throws<InvalidDataException>(() => Resources.Load<Tuning>("Bad")).Message);
    }

    private sealed class Tuning : SettingsAsset
    {
        public int Speed { get; init; } = 7;
        public List<int> Steps { get; init; } = [1, 2];
    }
}
