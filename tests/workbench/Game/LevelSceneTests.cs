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
    public void What_cannot_be_played_is_refused_in_a_line_that_names_the_levels(string argument, string refusal)
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost();
        var path = argument switch
        {
            "folder" => folder.Path,
            "missing" => folder["missing.json"],
            _ => argument,
        };

        var problem = Assert.Throws<InvalidDataException>(() => Scenes.Open("level", path));

        Assert.StartsWith(string.Format(refusal, LevelCatalogue.Names().Count, path), problem.Message);
        Assert.DoesNotContain('\n', problem.Message);
    }
}
