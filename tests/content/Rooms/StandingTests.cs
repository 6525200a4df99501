using Ductlander.Game;

namespace Ductlander.Content.Tests;

public sealed class StandingTests
{
    // The drawings meet when a tank's trimmed edge comes this near the line that a floor or a shelf is drawn up to.
    private const float Contact = 0.05f;

    // Nearer than this over a floor or a shelf, a tank is meant to stand on it, and one that does not floats.
    private const float Hanging = 1;

    // A spare tank, which is a socket, stands on a shelf over the hero.
    private const string ShelfLevel = """
        {
          "idea": "", "room": "Purple", "hero": [-3, -8.3], "goblin": [3, -8.3], "shelves": [[-3, 1]],
          "tanks": {
            "poison": { "gas": "Poison", "at": [0, 7] },
            "spare": { "gas": "Poison", "at": [-3, TOP], "facing": "Up" }
          },
          "hoses": { "hose": { "on": "poison", "reach": 4 } },
          "pipes": [["socket", [2, 2], [2, -3], [3, -3], [3, -5.15], "spout"]],
          "solution": [{ "from": [0, 2.7], "to": [2, 2] }]
        }
        """;

    public static TheoryData<int> LevelNumbers() => [.. EveryLevel.Numbers()];

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void Every_tank_down_by_the_floor_or_a_shelf_stands_on_it(int level)
    {
        using var game = new GameSession(level);
        game.Run(0.5f);

        Assert.Empty(Floating(game.LevelRoot));
    }

    [Theory]
    [InlineData("2.6", 0)]
    [InlineData("2.7", 1)]
    [InlineData("3.8", 0)]
    public void A_tank_that_floats_just_over_a_shelf_is_found(string height, int floating)
    {
        using var game = GameSession.WithLevel(ShelfLevel.Replace("TOP", height));
        game.Run(0.5f);

        Assert.Equal(floating, Floating(game.LevelRoot).Count());
    }

    /// <summary>The tanks that hang just over something that they could stand on.</summary>
    private static IEnumerable<string> Floating(Scenode level)
    {
        var tankFrame = PlumbingArt.Sprite("Tank/Frame");
        var surfaces = level
            .GetAllInChildren<LevelShelf>()
            .Select(shelf => DrawnBounds.Of(shelf.Node)!.Value with { Y = shelf.Node.Position.Y, Height = 0 })
            .Concat(
                level
                    .GetAllInChildren<LevelFloor>()
                    .Select(floor => new Rect(-Masonry.Reach, floor.Node.Position.Y, 2 * Masonry.Reach, 0))
            )
            .ToList();

        foreach (var tank in level.GetAllInChildren<GasSource>())
        {
            var frame = tank.Node.GetAllInChildren<SpriteRenderer>().Single(each => each.Sprite == tankFrame);
            var drawn = DrawnBounds.Of(frame)!.Value;
            var gaps = surfaces
                .Where(surface => surface.Min.X < drawn.Max.X && drawn.Min.X < surface.Max.X)
                .Where(surface => surface.Max.Y < drawn.Center.Y)
                .Select(surface => drawn.Min.Y - surface.Max.Y)
                .Where(gap => gap < Hanging)
                .ToList();
            if (gaps.Count > 0 && gaps.TrueForAll(gap => gap > Contact))
                yield return $"The tank at {tank.Node.Position.XY()} hangs {gaps.Min():0.00} over where it should stand";
        }
    }
}
