using System.Text.Json.Nodes;

namespace Ductlander.Game.Tests;

/// <summary>
/// The data folder of a player who has won skins, spun the wheel, used the switches and had a manifest.
/// </summary>
public sealed class SeasonedSave
{
    public const string Preferences = "preferences.json";

    private readonly Dictionary<string, byte[]> files = [];

    public SeasonedSave()
    {
        using var server = RemoteManifestTests.Serve("""{ "rouletteUnlockLevel": 3 }""");
        using var game = new GameSession(beforeStart: () => RemoteManifestTests.ConnectTo(server));
        while (game.LevelNumber < 5)
        {
            game.WinLevel();
            game.WatchVideo("ResultWin/Video");
            game.GoToMenu();
        }

        foreach (var button in (string[])["Main/Settings", "Music", "Sound", "Vibration"])
            game.Click(button);
        MadeAt = game.Host.Clock.GetUtcNow();
        game.Restart(whileClosed: folder =>
        {
            foreach (var file in Directory.GetFiles(folder.Path))
                files[Path.GetFileName(file)] = File.ReadAllBytes(file);
        });
    }

    public IEnumerable<string> FileNames => files.Keys;

    /// <summary>The date on the player's clock when the game that made the save was closed.</summary>
    public DateTimeOffset MadeAt { get; }

    /// <summary>A new copy of the preferences.</summary>
    public JsonObject Values() => JsonNode.Parse(files[Preferences])!.AsObject();

    /// <summary>Replaces all that a data folder holds.</summary>
    public void CopyTo(TempFolder folder)
    {
        Directory.Delete(folder.Path, recursive: true);
        Directory.CreateDirectory(folder.Path);
        foreach (var (name, content) in files)
            File.WriteAllBytes(folder[name], content);
    }
}
