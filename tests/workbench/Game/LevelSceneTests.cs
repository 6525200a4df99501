/*
 * Checks how a level given by number or by path is accepted or refused. Scenes.Check has to give
 * its verdict before there is an engine, and Scenes.Open has to refuse with the very same message.
 * Each refused case is a word, a number or a file name that is turned into an argument, with the
 * files it may refer to written to a temporary folder.
 */
namespace Ductlander.Workbench.Tests;

public sealed class LevelSceneTests
{
    /// <summary>
    /// In the expected texts {0} becomes the number of shipped levels and {1} the path that was
    /// passed.
    /// </summary>
    [Theory]
    [InlineData("49", "there is no level 49: the levels are 1 to {0}.")]
    [InlineData("0", "there is no level 0: the levels are 1 to {0}.")]
    [InlineData(
        "folder",
        "{1} is a folder: give the path of a level file, or the number of one of the game's levels (the levels are 1 to {0})."
    )]
    [InlineData("missing", "{1} is no file: give the path of a level file")]
    [InlineData("05-draft.json", "{1}: line 1, at $: the word 'level' stands where the level should begin")]
    [InlineData("06-half.json", "{1}: line 2, at $: \\udfaa is the second half of a character pair")]
    [InlineData(
        "draft.json",
        "{1}: the name of a level file begins with its number and a dash, as in '01-first-drop.json'."
    )]
    [InlineData("9-copy.json", "{1}: a level's number has two digits: name it '09-copy.json'.")]
    [InlineData(
        "49-copy.json",
        "{1}: only every fourth level is a princess level, and this one, level 49, has a cage."
    )]
    [InlineData("48-copy.json", "{1}: every fourth level is a princess level, and this one has no cage.")]
    public void What_cannot_be_played_is_refused_in_one_line_before_the_engine_runs(string argument, string refusal)
    {
        using var folder = new TempFolder();
        // "folder" and "missing" stand for paths in the temporary folder, as do the names ending
        // in .json. Anything else is a level number and is passed on unchanged.
        var path = argument switch
        {
            "folder" => folder.Path,
            "missing" => folder["missing.json"],
            _ when argument.EndsWith(".json", StringComparison.Ordinal) => folder[argument],
            _ => argument,
        };
        var levels = Path.Combine(EngineSetup.ShippedAssetsFolder, "levels");
        File.WriteAllText(folder["05-draft.json"], "level 5, draft\n{}");
        // Has the same unreadable contents as the file above, yet the refusal expected is about
        // its name: the name is judged before the contents.
        File.WriteAllText(folder["draft.json"], "level 5, draft\n{}");
        // The escape is written out in the file, on its second line. It names the second half of a
        // surrogate pair with no first half before it.
        File.WriteAllText(folder["06-half.json"], "{\n  \"\\udfaa\": 1 }");
        // A copy of a princess level and of one without her, each under the other's kind of number.
        File.Copy(Directory.GetFiles(levels, "08-*.json").Single(), folder["49-copy.json"]);
        File.Copy(Directory.GetFiles(levels, "08-*.json").Single(), folder["9-copy.json"]);
        File.Copy(Directory.GetFiles(levels, "07-*.json").Single(), folder["48-copy.json"]);
        var expected = string.Format(refusal, Directory.GetFiles(levels, "??-*.json").Length, path);

        // Runs before the host is created, which shows that checking needs no engine.
        var checking = Assert.Throws<InvalidDataException>(() => Scenes.Check("level", path));
        using var host = new HeadlessHost();
        var opening = Assert.Throws<InvalidDataException>(() => Scenes.Open("level", path));

        // Compares only the beginning, as some messages go on after the expected text.
        Assert.StartsWith(expected, checking.Message);
        Assert.DoesNotContain('\n', checking.Message);
        Assert.Equal(checking.Message, opening.Message);
    }

    [Fact]
    public void A_level_named_as_the_game_names_them_is_read_as_the_game_reads_it()
    {
        using var folder = new TempFolder();
        var levels = Path.Combine(EngineSetup.ShippedAssetsFolder, "levels");
        // 52 is a multiple of 4 and the copied level has a cage, so name and contents agree. As a
        // file it may have a number above the shipped levels, which a bare number may not.
        var copy = folder["52-princess-again.json"];
        File.Copy(Directory.GetFiles(levels, "08-*.json").Single(), copy);

        // Check throws when it refuses, so returning at all is what passes the test.
        Scenes.Check("level", copy);
        Scenes.Check("level", "8");
    }
}
