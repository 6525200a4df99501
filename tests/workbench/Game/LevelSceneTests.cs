using Ductlander.Content;

namespace Ductlander.Workbench.Tests;

public sealed class LevelSceneTests
{
    [Theory]
    [InlineData("49", "there is no level 49: the levels are 1 to {0}.")]
    [InlineData("0", "there is no level 0: the levels are 1 to {0}.")]
    [InlineData(
        "folder",
        "{1} is a folder: give the path of a level file, or the number of one of the game's levels (the levels are 1 to {0})."
    )]
    [InlineData("missing", "{1} is no file: give the path of a level file")]
    [InlineData("draft", "{1}: line 1, at $: the word 'level' stands where the level should begin")]
    [InlineData("half", "{1}: line 2, at $: \\udfaa is the second half of a character pair")]
    public void What_cannot_be_played_is_refused_in_one_line(string argument, string refusal)
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost();
        var path = argument switch
        {
            "folder" => folder.Path,
            "missing" => folder["missing.json"],
            "draft" or "half" => folder[$"{argument}.json"],
            _ => argument,
        };
        File.WriteAllText(folder["draft.json"], "level 5, draft\n{}");
        File.WriteAllText(folder["half.json"], "{\n  \"\\udfaa\": 1 }");

        var problem = Assert.Throws<InvalidDataException>(() => Scenes.Open("level", path));

        Assert.StartsWith(string.Format(refusal, LevelCatalogue.Names().Count, path), problem.Message);
        Assert.DoesNotContain('\n', problem.Message);
    }
}
