namespace Ductlander.Content;

/// <summary>
/// Moves the furniture of a level's room out from behind its plumbing, its shelves and its cast, or takes down a piece
/// that finds no room nearby: what hangs on the wall may move any way, what stands on the floor only along it. Every
/// room is furnished in the same places, and a level's pipes go wherever its puzzle needs.
/// </summary>
internal sealed class WallClearance : Scenelet
{
    private const float TubeReach = PlumbingMaterials.PipeRadius + 0.15f;
    private const float Sample = 0.1f;
    private const float Step = 0.25f;
    private const float FarthestMove = 2.5f;

    // Along the floor there is only one way to look, and the cast often stands in it.
    private const float FarthestAlongFloor = 3.5f;

    // Hose ends sway, and the cast breathes.
    private const float SolidMargin = 0.15f;

    // What the level camera shows of the wall, out to the edges of an upright window: the pictures that hang at the
    // sides reach nearly that far. Nothing that hangs is moved down onto the floor.
    private const float ShownHalfWidth = CameraSizes.Ingame * Screen.Width / Screen.Height;
    private static readonly Rect Shown = Rect.Between(new(-ShownHalfWidth, -7.6f), new(ShownHalfWidth, 10.6f));

    // After the first frame's animation, when the cast and the hoses stand as they will. It is needed only once.
    protected override void LateUpdate()
    {
        Enabled = false;
        var level = Node.RequireInParent<LevelContext>().Node;
        var tubes = TubesOf(level).ToList();
        List<Rect>[] solids =
        [
            [.. SolidsOf(level, cast: false)],
            [.. SolidsOf(level, cast: true)],
        ];
        bool Covered(Rect area, bool cast) =>
            solids[cast ? 1 : 0].Exists(solid => area.Grown(SolidMargin).Overlaps(solid))
            || tubes.Exists(point => DistanceTo(area, point) < TubeReach);

        var pieces = (
            from piece in PiecesOf(Node)
            let shape = piece.Shape
            where shape is not null
            select (
                piece,
                shape: shape.Value,
                hidden: InSight(shape.Value, piece.Standing) && Covered(shape.Value, cast: !piece.Standing)
            )
        ).ToList();

        // Those that are seen already stay, and those that move find room beside them, and not behind the cast: in the
        // view of an upright window if they can, or else wholly past its edge, where only a wider one shows them.
        var placed = pieces.Where(each => !each.hidden).Select(each => each.shape).ToList();
        foreach (var (piece, shape, _) in pieces.Where(each => each.hidden))
        {
            var view = piece.Standing ? Shown with { Y = shape.Y, Height = shape.Height } : Shown;
            var beyond = view with { X = -Masonry.Reach, Width = 2 * Masonry.Reach };
            var move = Moves(piece.Standing)
                .Where(shift => view.Joined(shape).Contains(Moved(shape, shift)))
                .Concat(
                    Moves(piece.Standing)
                        .Where(shift => beyond.Contains(Moved(shape, shift)) && !view.Overlaps(Moved(shape, shift)))
                )
                .Select(shift => (Vector2?)shift)
                .FirstOrDefault(shift =>
                {
                    var moved = Moved(shape, shift!.Value);
                    return !Covered(moved, cast: true)
                        && !placed.Exists(other => moved.Grown(SolidMargin).Overlaps(other));
                });
            if (move is { } shift)
            {
                piece.Node.Position += shift.WithZ();
                placed.Add(Moved(shape, shift));
            }
            else
            {
                piece.Node.Active = false;
            }
        }
    }

    /// <summary>The pieces that a room is furnished with, which must be seen whole.</summary>
    public static IEnumerable<Furnishing> PiecesOf(Scenode room) => room.GetAllInChildren<Furnishing>();

    /// <summary>
    /// Whether the level camera can show any of an area, and for one that stands on the floor, whether it is within
    /// the camera's width.
    /// </summary>
    public static bool InSight(Rect area, bool standing) =>
        (standing ? Shown with { Y = area.Y, Height = area.Height } : Shown).Overlaps(area);

    /// <summary>
    /// Points along the middle of every pipe and hose, close enough that a tube's width covers between. A hose is
    /// taken along the curve that it hangs in now.
    /// </summary>
    public static IEnumerable<Vector2> TubesOf(Scenode level)
    {
        var lines = level
            .GetAllInChildren<Spline>()
            .Select(spline =>
            {
                var count = (int)MathF.Ceiling(spline.Length / Sample);
                return Enumerable.Range(0, count + 1).Select(i => spline.PositionAt((float)i / count).XY()).ToList();
            })
            .Concat(
                level.GetAllInChildren<HoseMesh>().Select(hose => hose.Middle().Select(point => point.XY()).ToList())
            );

        foreach (var line in lines)
        {
            yield return line[0];
            for (var i = 1; i < line.Count; i++)
            {
                var count = (int)MathF.Ceiling(Vector2.Distance(line[i - 1], line[i]) / Sample);
                for (var j = 1; j <= count; j++)
                    yield return Vector2.Lerp(line[i - 1], line[i], (float)j / count);
            }
        }
    }

    /// <summary>
    /// What a piece of furniture must not lie behind but for the tubes: tanks, fittings, the cage and the shelves, and
    /// with <paramref name="cast"/> the characters. Those stand before what stands on the floor, as anyone does, but
    /// nothing on the wall hangs behind them.
    /// </summary>
    public static IEnumerable<Rect> SolidsOf(Scenode level, bool cast = true)
    {
        Scenelet[] solids =
        [
            .. level.GetAllInChildren<GasSource>(),
            .. level.GetAllInChildren<PrincessCage>(),
            .. cast ? level.GetAllInChildren<Character>() : [],
            .. level.GetAllInChildren<HoseConnector>(),
            .. level.GetAllInChildren<LevelShelf>(),
        ];
        foreach (var solid in solids)
        {
            if (DrawnBounds.Of(solid.Node) is { } drawn)
                yield return drawn;
        }
    }

    private static IEnumerable<Vector2> Moves(bool standing)
    {
        var farthest = standing ? FarthestAlongFloor : FarthestMove;
        var reach = (int)(farthest / Step);
        return from x in Enumerable.Range(-reach, 2 * reach + 1)
            from y in standing ? [0] : Enumerable.Range(-reach, 2 * reach + 1)
            let shift = new Vector2(x, y) * Step
            where shift != Vector2.Zero && shift.Length() <= farthest
            orderby shift.Length(), MathF.Abs(shift.Y)
            select shift;
    }

    private static Rect Moved(Rect area, Vector2 shift) => new(area.Min + shift, area.Size);

    private static float DistanceTo(Rect area, Vector2 point) =>
        Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max));
}
