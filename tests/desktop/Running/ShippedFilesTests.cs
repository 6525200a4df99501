/*
 * Tests ShippedFiles.Check and the list of checksums that it reads. One test compares the list
 * that the build wrote with the assets that really ship. The others call Ship to lay out a small
 * intact copy in a temporary folder, change it, and expect Check either to pass or to throw an
 * InvalidDataException with an exact message. Levels and settings are listed without a checksum,
 * and levels by number only, so players may edit them, while other listed files must match to the
 * byte.
 */
using System.IO.Hashing;
using System.Text;
using System.Text.RegularExpressions;

namespace Ductlander.Desktop.Tests;

public sealed class ShippedFilesTests : IDisposable
{
    private readonly TempFolder game = new();

    private string Assets => game["assets"];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_build_lists_every_asset_that_it_ships_with_its_checksum_and_size_but_for_levels_and_settings()
    {
        var assets = EngineSetup.ShippedAssetsFolder;
        var lines = File.ReadAllLines(Path.Combine(assets, ShippedFiles.ListName));
        // Leaves out the closing line and the comments, then splits at the last space: "cbf43926 9
        // textures/Ui.texture" becomes the key "textures/Ui.texture" with the value "cbf43926 9",
        // and a level gets the value "-".
        var listed = lines[..^1]
            .Where(line => !line.StartsWith('#'))
            .ToDictionary(line => line[(line.LastIndexOf(' ') + 1)..], line => line[..line.LastIndexOf(' ')]);

        // Brings the files on the disk to the names used in the list: levels/01-first.json becomes
        // levels/01-*.json. Two levels with one number would give the same key, and ToDictionary
        // would throw.
        var shipped = Directory
            .EnumerateFiles(assets, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(assets, file).Replace('\\', '/'))
            .Where(name => name != ShippedFiles.ListName)
            .ToDictionary(name => Regex.Replace(name, "^(levels/[0-9]{2})-.*[.]json$", "$1-*.json"));
        // Both sides are sorted the same way, so the order of lines in the list does not matter,
        // but a name missing on either side fails.
        Assert.Equal(shipped.Keys.Order(StringComparer.Ordinal), listed.Keys.Order(StringComparer.Ordinal));
        foreach (var (name, file) in shipped)
        {
            var content = File.ReadAllBytes(Path.Combine(assets, file));
            var mayChange =
                name.StartsWith("levels/", StringComparison.Ordinal)
                || name.StartsWith("settings/", StringComparison.Ordinal);
            Assert.Equal(mayChange ? "-" : $"{Crc32.HashToUInt32(content):x8} {content.Length}", listed[name]);
        }
        // The real assets must also pass the check that the tests below try on damaged copies.
        ShippedFiles.Check(assets);
    }

    /// <summary>
    /// Each case does one kind of damage to an intact copy. The expected text names the file or
    /// folder at fault, and the advice to install again is added in the assertion.
    /// </summary>
    [Theory]
    [InlineData("a file is missing", "assets/textures/Ui.texture is missing.")]
    [InlineData("a folder is missing", "assets/textures is missing.")]
    [InlineData("the assets are missing", "assets is missing.")]
    [InlineData("a file is cut short", "assets/textures/Ui.texture is cut short.")]
    [InlineData("a file has grown", "assets/textures/Ui.texture is damaged.")]
    [InlineData("a file is zeroed", "assets/textures/Ui.texture is damaged.")]
    [InlineData("a byte of a file is changed", "assets/textures/Ui.texture is damaged.")]
    [InlineData("a folder stands in a file's place", "assets/textures/Ui.texture cannot be read.")]
    [InlineData("the first level is gone", "assets/levels/01-*.json is missing.")]
    [InlineData("a level is gone", "assets/levels/02-*.json is missing.")]
    [InlineData("the list is missing", "assets/shipped-files.txt is missing.")]
    [InlineData("the list is empty", "assets/shipped-files.txt is damaged.")]
    [InlineData("the list lists nothing", "assets/shipped-files.txt is damaged.")]
    [InlineData("the list is cut short", "assets/shipped-files.txt is damaged.")]
    [InlineData("the list is cut mid-line", "assets/shipped-files.txt is damaged.")]
    [InlineData("a line is added to the list", "assets/shipped-files.txt is damaged.")]
    [InlineData("the list is a huge file", "assets/shipped-files.txt is damaged.")]
    [InlineData("a line of the list is changed", "assets/shipped-files.txt is damaged.")]
    public void A_damaged_copy_is_refused_with_the_file_named_and_what_to_do(string damage, string fault)
    {
        Ship();
        var texture = Path.Combine(Assets, "textures", "Ui.texture");
        var list = Path.Combine(Assets, ShippedFiles.ListName);

        switch (damage)
        {
            case "a file is missing":
                File.Delete(texture);
                break;
            case "a folder is missing":
                // The message must name the missing folder, not the first file that was in it.
                Directory.Delete(Path.Combine(Assets, "textures"), recursive: true);
                break;
            case "the assets are missing":
                Directory.Delete(Assets, recursive: true);
                break;
            case "a file is cut short":
                // Five bytes where the list says nine: a shorter file is reported as cut short.
                File.WriteAllText(texture, "12345");
                break;
            case "a file has grown":
                // Ten bytes instead of nine. The size is wrong here too, but a longer file is
                // called damaged.
                File.AppendAllText(texture, "+");
                break;
            case "a file is zeroed":
                File.WriteAllBytes(texture, new byte[9]);
                break;
            case "a byte of a file is changed":
                // Only the last digit differs, so the size still fits and the checksum has to find
                // it.
                File.WriteAllText(texture, "123456780");
                break;
            case "a folder stands in a file's place":
                File.Delete(texture);
                // Something of that name exists, so the fault is that it cannot be read, not that
                // it is missing.
                Directory.CreateDirectory(texture);
                break;
            case "the first level is gone":
                // A level's file name is free after its number, so the message can only give the
                // pattern 01-*.json.
                File.Delete(Path.Combine(Assets, "levels", "01-first.json"));
                break;
            case "a level is gone":
                File.Delete(Path.Combine(Assets, "levels", "02-second.json"));
                break;
            case "the list is missing":
                File.Delete(list);
                break;
            case "the list is empty":
                File.WriteAllText(list, "");
                break;
            case "the list lists nothing":
                // The file has a closing line, with a count of 0, but no entries. Such a list must
                // be refused, or it would let any folder pass.
                File.WriteAllText(list, "= 00000000 0\n");
                break;
            case "the list is cut short":
                // The closing line is 13 characters long with its line break, so cutting 20
                // removes it and also the end of the texture's line.
                File.WriteAllText(list, File.ReadAllText(list)[..^20]);
                break;
            case "the list is cut mid-line":
                // Keeps the text before the name, so the list ends in "cbf43926 9 textures/" and
                // has no closing line.
                File.WriteAllText(list, File.ReadAllText(list).Split("Ui.texture")[0]);
                break;
            case "a line is added to the list":
                // The added text comes after the closing line, which is then no longer the last
                // one.
                File.AppendAllText(list, "120\n");
                break;
            case "the list is a huge file":
                // 3 GiB is more than one byte array can hold, yet the answer must be the usual
                // refusal and not some other exception. The L matters: as an int, the shift would
                // give a negative length. The stream is closed before the check runs.
                using (var huge = File.OpenWrite(list))
                    huge.SetLength(3L << 30);
                break;
            // Takes the remaining case, a changed line: the texture's checksum and size give way
            // to the "-" of a file that may change.
            default:
                // Without the last line's check, the texture would not be looked at.
                File.WriteAllText(list, File.ReadAllText(list).Replace("cbf43926 9 textures", "- textures"));
                File.WriteAllBytes(texture, new byte[9]);
                break;
        }

        // Backslashes are turned round so that one expected text fits each platform's paths.
        var refusal = Assert.Throws<InvalidDataException>(() => ShippedFiles.Check(Assets));
        Assert.Equal($"{fault} Install the game again.", refusal.Message.Replace('\\', '/'));
    }

    /// <summary>
    /// The names are level files that take the place of level 02. A null refusal means that the
    /// check must pass. These messages tell how to name the file and do not advise a new install,
    /// although number 02 may be missing as well.
    /// </summary>
    [Theory]
    [InlineData("02-my-level", null)]
    [InlineData("2-second", "2-second.json: a level's number has two digits: name it '02-second.json'.")]
    [InlineData(
        "02-second 02-copy",
        "02-copy.json and 02-second.json both have the number 02, and a number belongs to one level."
    )]
    [InlineData(
        "02-second.json.txt",
        "02-second.json.txt: the name of a level file ends in '.json', and this one has '.txt' after it: name it "
            + "'02-second.json'."
    )]
    [InlineData("02-my-level 02-second.json.bak 03-mine.json.txt", null)]
    public void A_level_is_known_by_its_number_and_the_level_folders_rules_come_first(string names, string? refusal)
    {
        Ship();
        File.Delete(Path.Combine(Assets, "levels", "02-second.json"));
        // A name without a dot gets .json, so "02-my-level" becomes a level, while
        // "02-second.json.bak" is written as it stands.
        foreach (var name in names.Split(' '))
            File.WriteAllText(Path.Combine(Assets, "levels", name.Contains('.') ? name : $"{name}.json"), "{}");

        if (refusal is null)
            ShippedFiles.Check(Assets);
        else
            Assert.Equal(refusal, Assert.Throws<InvalidDataException>(() => ShippedFiles.Check(Assets)).Message);
    }

    /// <summary>
    /// Tries three allowed changes at once: a longer level, a setting with other content, and a
    /// level 03 that the list does not know.
    /// </summary>
    [Fact]
    public void Levels_and_settings_may_be_changed_and_files_added()
    {
        Ship();

        File.AppendAllText(Path.Combine(Assets, "levels", "01-first.json"), "  ");
        File.WriteAllText(Path.Combine(Assets, "settings", "Ads.json"), "{}");
        File.WriteAllText(Path.Combine(Assets, "levels", "03-third.json"), "{}");

        ShippedFiles.Check(Assets);
    }

    // A small copy of the game: a texture of its own content, two levels and a setting of any. The build ends the list
    // with the CRC-32 of the text above that line and the number of its lines.
    private void Ship()
    {
        Directory.CreateDirectory(Path.Combine(Assets, "textures"));
        Directory.CreateDirectory(Path.Combine(Assets, "levels"));
        Directory.CreateDirectory(Path.Combine(Assets, "settings"));
        // This content must stay in step with the checksum and size written out in the list below.
        File.WriteAllText(Path.Combine(Assets, "textures", "Ui.texture"), "123456789");
        File.WriteAllText(Path.Combine(Assets, "levels", "01-first.json"), "{}");
        File.WriteAllText(Path.Combine(Assets, "levels", "02-second.json"), "{}");
        File.WriteAllText(Path.Combine(Assets, "settings", "Ads.json"), "{ }");
        // The blank line at the end gives the text its final line break, which the checksum covers
        // and the count of lines needs.
        const string List = """
            # The game's own files
            - levels/01-*.json
            - levels/02-*.json
            - settings/Ads.json
            cbf43926 9 textures/Ui.texture

            """;
        // The count is that of line breaks, 5 here, and so includes the comment line.
        File.WriteAllText(
            Path.Combine(Assets, ShippedFiles.ListName),
            $"{List}= {Crc32.HashToUInt32(Encoding.UTF8.GetBytes(List)):x8} {List.Count(c => c == '\n')}\n"
        );
    }
}
