/*
 * Checks how the game reacts when files it came with are damaged, and that harmless edits are let
 * through. Two tests work from a table of damages: they break one shared copy, start it, read its
 * exit code, console and log, and mend the copy before the next row. A new row therefore needs a
 * damage that GameCopy.Mend undoes, and the exact words that the game prints. The last test makes
 * several edits at once and expects the game to draw and to end cleanly on a signal.
 */
using System.Text;

namespace Ductlander.Desktop.Tests;

/// <summary>
/// A copy of the game that has lost a file, or has one cut short or changed, as an interrupted copy or a failing disk
/// leaves it.
/// </summary>
public sealed class DamagedGameTests : ProbeTest
{
    /// <summary>
    /// The expected wording depends on the damage: what is gone is missing, a texture at half its
    /// length is cut short, and a file that keeps its length but holds zeros is damaged. The
    /// emptied list of shipped files counts as damaged too. For a level the message gives a pattern
    /// such as 09-*.json, as only its number is fixed.
    /// </summary>
    [WindowFact]
    public void A_damaged_copy_names_what_is_wrong_in_one_line_and_says_to_install_it_again_before_any_window()
    {
        (string Damage, Action<GameCopy> Do, string Named)[] damages =
        [
            ("no fonts", copy => Directory.Delete(copy["fonts"], recursive: true), "assets/fonts is missing"),
            ("no shader", copy => File.Delete(copy["shaders/dye.frag"]), "assets/shaders/dye.frag is missing"),
            ("no levels", copy => Directory.Delete(copy["levels"], recursive: true), "assets/levels is missing"),
            ("no sounds", copy => Directory.Delete(copy["sounds"], recursive: true), "assets/sounds is missing"),
            ("no assets", copy => Directory.Delete(copy[""], recursive: true), "assets is missing"),
            ("no level", EmptyLevels, "assets/levels/01-*.json is missing"),
            (
                "no level 9",
                copy => File.Delete(copy["levels/09-wrong-number.json"]),
                "assets/levels/09-*.json is missing"
            ),
            ("cut short", CutTexture, "assets/textures/Ui/Buttons.texture is cut short"),
            ("zeroed metrics", Zeroed("fonts/Nunito-Black.metrics"), "assets/fonts/Nunito-Black.metrics is damaged"),
            ("zeroed shader", Zeroed("shaders/dye.frag"), "assets/shaders/dye.frag is damaged"),
            ("zeroed sound", Zeroed("sounds/chest_big_open.wav"), "assets/sounds/chest_big_open.wav is damaged"),
            (
                "empty list",
                copy => File.WriteAllText(copy["shipped-files.txt"], ""),
                "assets/shipped-files.txt is damaged"
            ),
        ];
        var copy = GameCopy.OfTheGame(Home);

        foreach (var (damage, @do, named) in damages)
        {
            @do(copy);
            using var game = copy.Start(Display, Home);

            Assert.True(game.WaitForExitWatchingForWindows() == (1, false), $"With {damage} it did not fail at once.");
            // Lines about a playback device tell of the machine's sound and not of the damage, so
            // they are left out. Any other extra line fails the test.
            var line = Assert.Single(game.Console, line => !line.Contains("playback device"));
            Assert.Equal($"[Error] Ductlander cannot start: {named}. Install the game again.", line);
            // The log's line starts with the time, so the text is cut at its first space.
            // Comparing all that remains, newline included, also proves that the log holds nothing
            // else.
            Assert.Equal($"{line}\n", game.Log[game.Log.IndexOf(' ')..].TrimStart());
            copy.Mend();
        }

        // The folder itself stays, unlike in the row without levels, so the message has to name
        // the first level's file and not the folder.
        static void EmptyLevels(GameCopy copy)
        {
            foreach (var level in Directory.GetFiles(copy["levels"], "*.json"))
                File.Delete(level);
        }

        static void CutTexture(GameCopy copy)
        {
            // OpenWrite keeps the present content, so only the second half is lost: 1000 bytes
            // become the first 500.
            using var texture = File.OpenWrite(copy["textures/Ui/Buttons.texture"]);
            texture.SetLength(texture.Length / 2);
        }

        // As a failing disk leaves a file: its size as it was, and nothing in it.
        static Action<GameCopy> Zeroed(string file) =>
            copy => File.WriteAllBytes(copy[file], new byte[new FileInfo(copy[file]).Length]);
    }

    /// <summary>
    /// Where IsListed is true, the damage must be found before a window opens. Where it is false,
    /// the list no longer mentions the file, so it fails only as it is loaded, and a window may
    /// have been there by then.
    /// </summary>
    [PublishedFact]
    public void A_damaged_file_of_the_program_is_named_before_it_is_loaded_and_one_that_still_fails_to_load_as_it_does()
    {
        (string Damage, Action<GameCopy> Do, string Named, bool IsListed)[] damages =
        [
            ("zeroed game", Zeroed("Ductlander.Game.dll"), "Ductlander.Game.dll is damaged", true),
            ("zeroed engine", Zeroed("Rendo.dll"), "Rendo.dll is damaged", true),
            ("zeroed JSON library", Zeroed("Newtonsoft.Json.dll"), "Newtonsoft.Json.dll is damaged", true),
            ("zeroed checksums", Zeroed("System.IO.Hashing.dll"), "System.IO.Hashing.dll is damaged", true),
            ("zeroed drawing library", Zeroed("libraylib.so"), "libraylib.so is damaged", true),
            ("zeroed runtime library", Zeroed("System.Private.Xml.dll"), "System.Private.Xml.dll is damaged", true),
            ("no graphs", copy => File.Delete(copy.ProgramFile("QuikGraph.dll")), "QuikGraph.dll is missing", true),
            ("no list", copy => File.Delete(copy[ProgramFiles.ListName]), "assets/program-files.txt is missing", true),
            (
                "no runtime list",
                copy => File.Delete(copy[ProgramFiles.RuntimeListName]),
                "assets/runtime-files.txt is missing",
                true
            ),
            ("a list of nothing", ListOfNothing, "assets/program-files.txt is damaged", true),
            // Left off the list, a library is still named as it fails to load, wherever the game stands then.
            ("unlisted zeroed ads", Unlisted("Ductlander.Ads.dll"), "Ductlander.Ads.dll is damaged", false),
            ("unlisted zeroed JSON", Unlisted("Newtonsoft.Json.dll"), "Newtonsoft.Json.dll is damaged", false),
            ("unlisted zeroed drawing", Unlisted("libraylib.so"), "libraylib.so is damaged", false),
        ];
        var copy = GameCopy.OfTheGame(Home);

        foreach (var (damage, @do, named, isListed) in damages)
        {
            @do(copy);
            using var game = copy.Start(Display, Home);

            var (exitCode, hadWindow) = game.WaitForExitWatchingForWindows();
            // The pair (1, true) passes for an unlisted library and fails for a listed one. An
            // exit code other than 1 fails for both.
            Assert.True(exitCode == 1 && !(isListed && hadWindow), $"With {damage} it did not fail at once.");
            var line = Assert.Single(game.Console, line => !line.Contains("playback device"));
            Assert.Equal($"[Error] Ductlander cannot start: {named}. Install the game again.", line);
            Assert.Equal($"{line}\n", game.Log[game.Log.IndexOf(' ')..].TrimStart());
            copy.Mend();
        }

        // Leaves only a closing line, in the form that Unlisted writes. Its count of 0 agrees with
        // the body, and the list must be refused all the same.
        static void ListOfNothing(GameCopy copy) => File.WriteAllText(copy[ProgramFiles.ListName], "= 00000000 0\n");

        // The length is read before WriteAllBytes empties the file, so the zeros fill it exactly
        // and a comparison of sizes alone would not notice.
        static Action<GameCopy> Zeroed(string file) =>
            copy => File.WriteAllBytes(copy.ProgramFile(file), new byte[new FileInfo(copy.ProgramFile(file)).Length]);

        static Action<GameCopy> Unlisted(string file) =>
            copy =>
            {
                var list = copy[ProgramFiles.ListName];
                // SkipLast drops the old closing line, which no longer fits once an entry is gone.
                // The space before the name keeps a longer name with the same ending on the list.
                var body = string.Concat(
                    File.ReadLines(list)
                        .SkipLast(1)
                        .Where(line => !line.EndsWith($" {file}"))
                        .Select(line => $"{line}\n")
                );
                var crc = System.IO.Hashing.Crc32.HashToUInt32(System.Text.Encoding.UTF8.GetBytes(body));
                // The count is that of the body's newlines: a list of 200 entries that loses one
                // closes with 199. WriteAllText adds no byte order mark here, so the file holds
                // the very bytes that the checksum was taken from.
                File.WriteAllText(list, $"{body}= {crc:x8} {body.Count(c => c == '\n')}\n");
                Zeroed(file)(copy);
            };
    }

    [WindowFact]
    public void A_level_and_a_setting_may_be_changed_a_level_renamed_and_one_added_and_it_plays()
    {
        var copy = GameCopy.OfTheGame(Home);
        File.AppendAllText(copy["levels/01-first-drop.json"], "\n");
        // Saved again as Notepad's "Unicode", and beside it the copy that an editor leaves.
        var second = copy["levels/02-friend-or-foe.json"];
        // Copied before the level is rewritten, so the backup keeps the old encoding. Its name
        // does not end in .json.
        File.Copy(second, $"{second}.bak");
        File.WriteAllText(second, File.ReadAllText(second), new UnicodeEncoding(bigEndian: false, byteOrderMark: true));
        File.AppendAllText(copy["settings/VkMoPubSettings.json"], "\n");
        File.Copy(copy["levels/47-the-arch.json"], copy["levels/49-the-arch-again.json"]);
        // The number in front stays 09, which is the part that the message about a missing level
        // looks for.
        File.Move(copy["levels/09-wrong-number.json"], copy["levels/09-my-level.json"]);

        using var game = copy.Start(Display, Home);
        // A blank window has few colours, so more than a thousand means that a scene is on the
        // screen and not just that a window has opened.
        game.WaitUntil(() => game.Screenshot().Pixels.DistinctBy(pixel => pixel.Color).Count() > 1000, "it has drawn");
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("[Error]", game.Log);
    }
}
