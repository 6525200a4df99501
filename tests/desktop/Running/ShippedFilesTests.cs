namespace Ductlander.Desktop.Tests;

public sealed class ShippedFilesTests : IDisposable
{
    private readonly TempFolder game = new();

    private string Assets => game["assets"];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_build_lists_every_asset_that_it_ships_with_its_size_but_for_levels_and_settings()
    {
        var assets = EngineSetup.ShippedAssetsFolder;
        var listed = File.ReadLines(Path.Combine(assets, ShippedFiles.ListName))
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split(' ', 2))
            .ToDictionary(line => line[1], line => line[0]);

        var shipped = Directory
            .EnumerateFiles(assets, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(assets, file).Replace('\\', '/'))
            .Where(name => name != ShippedFiles.ListName);
        Assert.Equal(shipped.Order(StringComparer.Ordinal), listed.Keys.Order(StringComparer.Ordinal));
        foreach (var (name, size) in listed)
        {
            var mayChange =
                name.StartsWith("levels/", StringComparison.Ordinal)
                || name.StartsWith("settings/", StringComparison.Ordinal);
            Assert.Equal(mayChange ? "-" : $"{new FileInfo(Path.Combine(assets, name)).Length}", size);
        }
        ShippedFiles.Check(assets);
    }

    [Theory]
    [InlineData("a file is missing", "assets/textures/Ui.texture is missing.")]
    [InlineData("a folder is missing", "assets/textures is missing.")]
    [InlineData("the assets are missing", "assets is missing.")]
    [InlineData("a file is cut short", "assets/textures/Ui.texture is cut short.")]
    [InlineData("a file has grown", "assets/textures/Ui.texture is damaged.")]
    [InlineData("a folder stands in a file's place", "assets/textures/Ui.texture cannot be read.")]
    [InlineData("a level is missing", "assets/levels/01-first.json is missing.")]
    [InlineData("the list is missing", "assets/shipped-files.txt is missing.")]
    [InlineData("the list is damaged", "assets/shipped-files.txt is damaged.")]
    public void A_damaged_copy_is_refused_with_the_file_named_and_what_to_do(string damage, string fault)
    {
        Ship();

        switch (damage)
        {
            case "a file is missing":
                File.Delete(Path.Combine(Assets, "textures", "Ui.texture"));
                break;
            case "a folder is missing":
                Directory.Delete(Path.Combine(Assets, "textures"), recursive: true);
                break;
            case "the assets are missing":
                Directory.Delete(Assets, recursive: true);
                break;
            case "a file is cut short":
                File.WriteAllText(Path.Combine(Assets, "textures", "Ui.texture"), "12345");
                break;
            case "a file has grown":
                File.AppendAllText(Path.Combine(Assets, "textures", "Ui.texture"), "+");
                break;
            case "a folder stands in a file's place":
                File.Delete(Path.Combine(Assets, "textures", "Ui.texture"));
                Directory.CreateDirectory(Path.Combine(Assets, "textures", "Ui.texture"));
                break;
            case "a level is missing":
                File.Delete(Path.Combine(Assets, "levels", "01-first.json"));
                break;
            case "the list is missing":
                File.Delete(Path.Combine(Assets, ShippedFiles.ListName));
                break;
            default:
                File.AppendAllText(Path.Combine(Assets, ShippedFiles.ListName), "120\n");
                break;
        }

        var refusal = Assert.Throws<InvalidDataException>(() => ShippedFiles.Check(Assets));
        Assert.Equal($"{fault} Install the game again.", refusal.Message.Replace('\\', '/'));
    }

    [Fact]
    public void Levels_and_settings_may_be_changed_and_files_added()
    {
        Ship();

        File.AppendAllText(Path.Combine(Assets, "levels", "01-first.json"), "  ");
        File.WriteAllText(Path.Combine(Assets, "settings", "Ads.json"), "{}");
        File.WriteAllText(Path.Combine(Assets, "levels", "02-second.json"), "{}");

        ShippedFiles.Check(Assets);
    }

    // A small copy of the game: a texture of its own size, a level and a setting of any size.
    private void Ship()
    {
        Directory.CreateDirectory(Path.Combine(Assets, "textures"));
        Directory.CreateDirectory(Path.Combine(Assets, "levels"));
        Directory.CreateDirectory(Path.Combine(Assets, "settings"));
        File.WriteAllText(Path.Combine(Assets, "textures", "Ui.texture"), "1234567890");
        File.WriteAllText(Path.Combine(Assets, "levels", "01-first.json"), "{}");
        File.WriteAllText(Path.Combine(Assets, "settings", "Ads.json"), "{ }");
        File.WriteAllText(
            Path.Combine(Assets, ShippedFiles.ListName),
            "# The game's own files\n- levels/01-first.json\n- settings/Ads.json\n10 textures/Ui.texture\n"
        );
    }
}
