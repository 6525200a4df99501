using Ductlander.Game;

namespace Ductlander.Content.Tests;

public sealed class WallClearanceTests
{
    public static TheoryData<int> LevelNumbers() => [.. EveryLevel.Numbers()];

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void No_picture_on_the_wall_hangs_behind_the_plumbing_or_the_cast(int level)
    {
        using var game = new GameSession(level);
        game.Run(0.5f);
        var room = game.LevelRoot.Find("Room")!;
        var tubes = WallClearance.TubesOf(game.LevelRoot).ToList();
        var solids = WallClearance.SolidsOf(game.LevelRoot).ToList();

        // Whatever the camera shows of the whole level in an upright window, out to its edges.
        var sight = Rect.Between(
            -CameraSizes.Ingame * new Vector2(9f / 16, 1),
            CameraSizes.Ingame * new Vector2(9f / 16, 1)
        );
        var pictures = WallClearance
            .PicturesOf(room)
            .Where(picture => picture.ActiveInHierarchy && DrawnBounds.Of(picture)!.Value.Overlaps(sight))
            .ToList();

        foreach (var picture in pictures)
        {
            var drawn = DrawnBounds.Of(picture)!.Value;
            Assert.DoesNotContain(tubes, point => Near(drawn, point, PlumbingMaterials.PipeRadius));
            Assert.DoesNotContain(solids, solid => Overlap(drawn, solid));
        }
    }

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void No_picture_on_the_wall_hangs_behind_a_shelf(int level)
    {
        using var game = new GameSession(level);
        game.Run(0.5f);
        var shelves = game.LevelRoot.GetAllInChildren<LevelShelf>().Select(shelf => DrawnBounds.Of(shelf.Node)!.Value);

        var hidden =
            from picture in WallClearance.PicturesOf(game.LevelRoot.Find("Room")!)
            where picture.ActiveInHierarchy
            from shelf in shelves
            where Overlap(DrawnBounds.Of(picture)!.Value, shelf)
            select $"The {picture.Name} at {picture.Position.XY()} behind the shelf at {shelf.Center}";
        Assert.Empty(hidden);
    }

    private static bool Near(Rect area, Vector2 point, float distance) =>
        Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max)) < distance;

    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
