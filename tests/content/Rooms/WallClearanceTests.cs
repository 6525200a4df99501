/*
 * Loads levels in a GameSession, runs them for half a second, and compares rectangles in the plane
 * of the wall to find pieces of the room that something else covers. WallClearance supplies the
 * pieces, the solids and the points along the tubes. The two theories collect a message for every
 * covered piece and expect none, so a failure names the pieces and their places. The hose test
 * checks the tube points themselves against the drawn meshes, since the tube check in Hidden rests
 * on them.
 */
using Ductlander.Game;

namespace Ductlander.Content.Tests;

public sealed class WallClearanceTests
{
    public static TheoryData<int> LevelNumbers() => [.. EveryLevel.Numbers()];

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void No_furniture_stands_behind_the_plumbing_or_the_cast(int level)
    {
        using var game = new GameSession(level);
        game.Run(0.5f);

        Assert.Empty(Hidden(game.LevelRoot));
    }

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void No_picture_on_the_wall_hangs_behind_a_shelf(int level)
    {
        using var game = new GameSession(level);
        game.Run(0.5f);
        // This query is lazy and runs again for each piece, so it must be used up before the
        // session is disposed, as Assert.Empty does.
        var shelves = game.LevelRoot.GetAllInChildren<LevelShelf>().Select(shelf => DrawnBounds.Of(shelf.Node)!.Value);

        var hidden =
            from piece in WallClearance.PiecesOf(game.LevelRoot.Find("Room")!)
            from shelf in shelves
            where Overlap(piece.Shape!.Value, shelf)
            select $"The {piece.Node.Name} at {piece.Node.Position.XY()} behind the shelf at {shelf.Center}";
        Assert.Empty(hidden);
    }

    [Fact]
    public void The_furniture_keeps_clear_of_a_hose_along_the_curve_that_it_is_drawn_in()
    {
        // Both hoses of this level hang in a deep curve from the pipe to the cage.
        using var game = new GameSession(20);
        game.Run(0.5f);
        var tubes = WallClearance.TubesOf(game.LevelRoot).ToList();

        var hoses = game.LevelRoot.GetAllInChildren<HoseMesh>();
        Assert.NotEmpty(hoses);
        foreach (var hose in hoses)
        {
            hose.Rebuild();
            var strip = hose.Mesh!.Vertices.Select(vertex => hose.Node.TransformPoint(vertex.Position).XY());
            // A vertex lies half a width off the middle of the hose, so the extra 0.05 is what
            // remains for gaps between the points.
            Assert.All(
                strip,
                edge => Assert.Contains(tubes, point => Vector2.Distance(point, edge) <= hose.HalfWidth + 0.05f)
            );
        }
    }

    /// <summary>The pieces of the room that the level camera shows, and what of the level covers each.</summary>
    private static IEnumerable<string> Hidden(Scenode level)
    {
        var tubes = WallClearance.TubesOf(level).ToList();
        foreach (var piece in WallClearance.PiecesOf(level.Find("Room")!))
        {
            var solids = WallClearance.SolidsOf(level, cast: !piece.Standing);
            // A piece without a shape or out of sight is skipped before the floor check too.
            if (piece.Shape is not { } shape || !WallClearance.InSight(shape, piece.Standing))
                continue;
            var where = $"The {piece.Node.Name} at {piece.Node.Position.XY():0.##}";
            var tube = tubes.FindIndex(point => Near(shape, point, PlumbingMaterials.PipeRadius));
            if (tube >= 0)
                yield return $"{where} behind the tube through {tubes[tube]:0.##}";
            foreach (var solid in solids.Where(solid => Overlap(shape, solid)))
                yield return $"{where} behind what is drawn over {solid}";
            // The comparison is exact, so a standing piece must be placed at FloorHeight itself.
            if (piece.Standing && piece.Node.Position.Y != LevelFile.FloorHeight)
                yield return $"{where} off the floor";
        }
    }

    /// <summary>
    /// Clamping gives the nearest point of the area, and a point inside is its own nearest, at
    /// distance 0.
    /// </summary>
    private static bool Near(Rect area, Vector2 point, float distance) =>
        Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max)) < distance;

    /// <summary>
    /// Rectangles that only share an edge, such as 0 to 1 and 1 to 2, do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
