namespace Ductlander.Desktop.Tests;

/// <summary>A copy of the game that has lost a file, or has one cut short, as an interrupted copy leaves it.</summary>
public sealed class DamagedGameTests : ProbeTest
{
    [WindowFact]
    public void A_damaged_copy_names_what_is_wrong_in_one_line_and_says_to_install_it_again()
    {
        (string Damage, Action<GameCopy> Do, string Named)[] damages =
        [
            ("no fonts", copy => Directory.Delete(copy["fonts"], recursive: true), "assets/fonts is missing"),
            ("no shader", copy => File.Delete(copy["shaders/dye.frag"]), "assets/shaders/dye.frag is missing"),
            ("no levels", copy => Directory.Delete(copy["levels"], recursive: true), "assets/levels is missing"),
            ("no sounds", copy => Directory.Delete(copy["sounds"], recursive: true), "assets/sounds is missing"),
            ("no assets", copy => Directory.Delete(copy[""], recursive: true), "assets is missing"),
            ("no level", EmptyLevels, "assets/levels/01-first-drop.json is missing"),
            ("cut short", CutTexture, "assets/textures/Ui/Buttons.texture is cut short"),
        ];
        var copy = GameCopy.OfTheGame(Home);

        foreach (var (damage, @do, named) in damages)
        {
            @do(copy);
            using var game = copy.Start(Display, Home);

            Assert.True(game.WaitForExit() == 1, $"With {damage} it did not fail.");
            var line = Assert.Single(game.Console, line => !line.Contains("playback device"));
            Assert.Equal($"[Error] Ductlander cannot start: {named}. Install the game again.", line);
            Assert.Equal($"{line}\n", game.Log[game.Log.IndexOf(' ')..].TrimStart());
            copy.Mend();
        }

        static void EmptyLevels(GameCopy copy)
        {
            foreach (var level in Directory.GetFiles(copy["levels"], "*.json"))
                File.Delete(level);
        }

        static void CutTexture(GameCopy copy)
        {
            using var texture = File.OpenWrite(copy["textures/Ui/Buttons.texture"]);
            texture.SetLength(texture.Length / 2);
        }
    }

    [WindowFact]
    public void A_level_and_a_setting_may_be_changed_and_a_level_added_and_it_plays()
    {
        var copy = GameCopy.OfTheGame(Home);
        File.AppendAllText(copy["levels/01-first-drop.json"], "\n");
        File.AppendAllText(copy["settings/VkMoPubSettings.json"], "\n");
        File.Copy(copy["levels/47-the-arch.json"], copy["levels/49-the-arch-again.json"]);

        using var game = copy.Start(Display, Home);
        game.WaitUntil(() => game.Screenshot().Pixels.DistinctBy(pixel => pixel.Color).Count() > 1000, "it has drawn");
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("[Error]", game.Log);
    }
}
