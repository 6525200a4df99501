namespace Ductlander.Content;

/// <summary>
/// Moves the pictures on a level's wall out from behind its plumbing, its shelves and its cast, or takes down one that
/// finds no room nearby. Every room hangs its pictures in the same places, and a level's pipes go wherever its puzzle
/// needs.
/// </summary>
internal sealed class WallClearance : Scenelet
{
    // The pictures that hang on the wall. What stands on the floor or frames the room stays where it is.
    private static readonly HashSet<string> Hung = ["window", "banner", "shield", "rose", "portrait", "grate", "moss"];

    private const float TubeReach = PlumbingMaterials.PipeRadius + 0.15f;
    private const float Sample = 0.1f;
    private const float Step = 0.25f;
    private const float FarthestMove = 2.5f;

    // Hose ends sway, and the cast breathes.
    private const float SolidMargin = 0.15f;

    // What the level camera shows of the wall, out to the edges of an upright window: the pictures that hang at the
    // sides reach nearly that far.
    private const float ShownHalfWidth = CameraSizes.Ingame * Screen.Width / Screen.Height;
    private static readonly Rect Shown = Rect.Between(new(-ShownHalfWidth, -7.6f), new(ShownHalfWidth, 10.6f));

    // After the first frame's animation, when the cast and the hoses stand as they will. It is needed only once.
    protected override void LateUpdate()
    {
        Enabled = false;
        var level = Node.RequireInParent<LevelContext>().Node;
        var tubes = TubesOf(level).ToList();
        List<Rect> solids = [.. SolidsOf(level)];

        foreach (var picture in PicturesOf(Node).Where(picture => Shown.Contains(DrawnBounds.Of(picture) ?? default)))
        {
            if (DrawnBounds.Of(picture) is not { } drawn || IsClear(drawn))
            {
                if (DrawnBounds.Of(picture) is { } kept)
                    solids.Add(kept);
                continue;
            }

            var move = Moves()
                .Select(shift => (Vector2?)shift)
                .FirstOrDefault(shift => IsClear(Moved(drawn, shift!.Value)));
            if (move is { } shift)
            {
                picture.Position += shift.WithZ();
                solids.Add(Moved(drawn, shift));
            }
            else
            {
                picture.Active = false;
            }
        }

        bool IsClear(Rect area) =>
            Shown.Contains(area)
            && !solids.Exists(solid => area.Grown(SolidMargin).Overlaps(solid))
            && !tubes.Exists(point => DistanceTo(area, point) < TubeReach);
    }

    /// <summary>The pictures that a room hangs on the wall.</summary>
    public static IEnumerable<Scenode> PicturesOf(Scenode room) =>
        room.GetAllInChildren<SpriteRenderer>().Select(sprite => sprite.Node).Where(node => Hung.Contains(node.Name));

    /// <summary>Points along the middle of every pipe and hose, close enough that a tube's width covers between.</summary>
    public static IEnumerable<Vector2> TubesOf(Scenode level)
    {
        foreach (var spline in level.GetAllInChildren<Spline>())
        {
            var count = (int)MathF.Ceiling(spline.Length / Sample);
            for (var i = 0; i <= count; i++)
                yield return spline.PositionAt((float)i / count).XY();
        }

        foreach (var hose in level.GetAllInChildren<CorrugatedHose>())
        {
            var (from, to) = (hose.FixedConnector.Node.Position.XY(), hose.FreeConnector.Node.Position.XY());
            var count = (int)MathF.Ceiling(Vector2.Distance(from, to) / Sample);
            for (var i = 0; i <= count; i++)
                yield return Vector2.Lerp(from, to, (float)i / count);
        }
    }

    /// <summary>
    /// What a picture must not lie behind but for the tubes: tanks, fittings, the cage, the characters and the shelves.
    /// </summary>
    public static IEnumerable<Rect> SolidsOf(Scenode level)
    {
        Scenelet[] solids =
        [
            .. level.GetAllInChildren<GasSource>(),
            .. level.GetAllInChildren<PrincessCage>(),
            .. level.GetAllInChildren<Character>(),
            .. level.GetAllInChildren<HoseConnector>(),
            .. level.GetAllInChildren<LevelShelf>(),
        ];
        foreach (var solid in solids)
        {
            if (DrawnBounds.Of(solid.Node) is { } drawn)
                yield return drawn;
        }
    }

    private static IEnumerable<Vector2> Moves()
    {
        var reach = (int)(FarthestMove / Step);
        return from x in Enumerable.Range(-reach, 2 * reach + 1)
            from y in Enumerable.Range(-reach, 2 * reach + 1)
            let shift = new Vector2(x, y) * Step
            where shift != Vector2.Zero && shift.Length() <= FarthestMove
            orderby shift.Length(), MathF.Abs(shift.Y)
            select shift;
    }

    private static Rect Moved(Rect area, Vector2 shift) => new(area.Min + shift, area.Size);

    private static float DistanceTo(Rect area, Vector2 point) =>
        Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max));
}
