/*
 * Joins the names that GetPath returns for consecutive indices and compares them with a
 * hand-written order.
 */
namespace Ductlander.Game.Tests;

public sealed class LevelsDataTests
{
    [Theory]
    [InlineData(9, 3, "D0 D1 D2 P0 D3 D4 D5 P1 D6 D7 D8 P2 D0")]
    [InlineData(10, 2, "D0 D1 D2 P0 D3 D4 D5 P1 D6 D7 D8 P0 D0")]
    [InlineData(2, 4, "D0 D1 D0 P0 D1 D0 D0")]
    public void Every_fourth_level_is_a_princess_level_and_the_list_starts_again(
        int defaults,
        int princesses,
        string order
    )
    {
        var data = new LevelsData
        {
            LevelsInfoPaths = new Dictionary<LevelType, string[]>
            {
                [LevelType.Default] = [.. Enumerable.Range(0, defaults).Select(i => $"D{i}")],
                [LevelType.Princess] = [.. Enumerable.Range(0, princesses).Select(i => $"P{i}")],
            },
        };

        // One index past GetLevelsCount is asked for too, which shows the wrap: 2 defaults and 4
        // princesses make six levels, so the seventh name is D0 again.
        Assert.Equal(order, string.Join(' ', Enumerable.Range(0, data.GetLevelsCount() + 1).Select(data.GetPath)));
    }
}
