/*
 * Checks the menu's progress map by turning its markers into a string, one letter per level. A
 * test can start the session at a chosen level with a replaced level list, which has to be mounted
 * before the game starts. The other test hides and shows the map to see that it comes back
 * unchanged.
 */
namespace Ductlander.Game.Tests;

public sealed class ProgressMapTests
{
    /// <summary>
    /// Level 12 lies in the block 9 to 16, so it is the fourth marker. Level 41 of 40 begins a
    /// fresh block, and with 20 levels the last block, 17 to 20, has only four markers.
    /// </summary>
    [Theory]
    [InlineData(40, 1, "N--p---p")]
    [InlineData(40, 12, "+++P---p")]
    [InlineData(40, 41, "N--p---p")]
    [InlineData(20, 19, "++Np")]
    [InlineData(40, 8, "+++*+++P")]
    public void The_map_shows_the_block_of_eight_that_the_player_is_in(int levelCount, int level, string markers)
    {
        using var game = new GameSession(level, () => Resources.Mount(LevelsList(levelCount)));
        game.Run(1);

        Assert.Equal(markers, Markers(game));
    }

    [Fact]
    public void Coming_back_leaves_no_old_markers_and_no_faded_background()
    {
        using var game = new GameSession();
        game.Run(1);
        var map = game.The<ProgressMap>();
        var (color, markers) = (map.Background.Color, Markers(game));

        // The two short waits hide the map again soon after it appears; the final second lets it
        // settle before the comparison.
        foreach (var seconds in (float[])[0.05f, 0.05f, 1])
        {
            map.Node.Active = false;
            map.Node.Active = true;
            game.Run(seconds);
        }

        Assert.Equal((color, markers), (map.Background.Color, Markers(game)));
    }

    /// <summary>
    /// Letters depend on the marker nodes' names, with any name not listed counted as 'p', and on
    /// the order in which the scene returns them.
    /// </summary>
    private static string Markers(GameSession game) =>
        string.Concat(
            game.Host.Scene.FindAll<ProgressMapItem>()
                .Select(marker =>
                    marker.Node.Name switch
                    {
                        "Default Complete" => '+',
                        "Default Current" => 'N',
                        "Default Incomplete" => '-',
                        "Princess Complete" => '*',
                        "Princess Current" => 'P',
                        _ => 'p',
                    }
                )
        );

    private static ResourceTable LevelsList(int count)
    {
        // Runs before the new table is mounted, because arguments are evaluated first, so this
        // reads the regular level list.
        var real = Resources.Require<LevelsData>(ResourcePaths.LevelsData);
        Resources.Unload(real);
        string[] Repeat(LevelType type, int times) => [.. Enumerable.Repeat(real.LevelsInfoPaths[type][0], times)];
        // A quarter of the levels, rounded down, are princess levels and the rest default: 40
        // gives 30 and 10. Each type repeats its first real path.
        var paths = new Dictionary<LevelType, string[]>
        {
            [LevelType.Default] = Repeat(LevelType.Default, count - count / 4),
            [LevelType.Princess] = Repeat(LevelType.Princess, count / 4),
        };
        return new()
        {
            {
                ResourcePaths.LevelsData,
                () =>
                    new LevelsData { LevelsInfoPaths = paths }
            },
        };
    }
}
