namespace Ductlander.Game;

/// <summary>Where the camera looks and how much it shows: half the height, in world units.</summary>
public readonly record struct CameraShot(Vector2 Centre, float Size);

/// <summary>
/// How the camera frames the hero while the menu lies over the level: as near the usual close-up as it can, so long as
/// whoever the window shows is shown whole and clear of the menu's controls.
/// </summary>
public static partial class MenuFraming
{
    // Whatever is shown keeps this far, in logical pixels, from the window's edges and from every control.
    public const float Margin = 16;

    // Where nothing fits with that room to spare, touching a control is better than cutting somebody in two.
    private static readonly float[] Margins = [Margin, 8, 0];

    // The search goes over a coarse grid of shots first, and then finely around the best of them. A finer grid over the
    // whole range is searched only where the coarse one finds no clean shot at any margin.
    private const float CoarseStep = 0.25f;
    private const float FineStep = 0.05f;
    private const float FallbackStep = 0.1f;
    private const float Nearest = 3.5f;
    private const float Farthest = CameraSizes.Ingame;
    private const float MostRise = 5;
    private const float MostFall = 1.5f;
    private const float MostSideways = 6;

    // Most levels have a clean shot among the first few that are tried, and trying those one by one is then cheaper
    // than measuring a whole size of the grid.
    private const int FirstTries = 512;

    private static readonly ShotGrid Coarse = new(
        Steps(Nearest - CameraSizes.CharacterFocus, Farthest - CameraSizes.CharacterFocus, CoarseStep),
        Steps(-MostFall, MostRise, CoarseStep),
        Steps(-MostSideways, MostSideways, CoarseStep)
    );

    private static readonly ShotGrid Fallback = new(
        [.. Coarse.Sizes],
        Steps(-MostFall, MostRise, FallbackStep),
        Steps(-MostSideways, MostSideways, FallbackStep)
    );

    // The same for every level and window, so they are put in order once: the coarse shots in the order in which they
    // are tried, and the place of each in that order, and the nudges around the best of them.
    private static readonly Lazy<(int[] Order, int[] Ranks)> CoarseOrder = new(() =>
    {
        var order = InOrder(
            [.. Enumerable.Range(0, Coarse.Count).Where(index => IsInRange(Coarse.ChangeAt(index)))],
            Coarse.ChangeAt
        );
        var ranks = new int[Coarse.Count];
        Array.Fill(ranks, int.MaxValue);
        foreach (var (rank, index) in order.Index())
            ranks[index] = rank;
        return (order, ranks);
    });

    private static readonly Lazy<ShotChange[]> FineChangesInOrder = new(() =>
    {
        ShotChange[] nudges =
        [
            .. from size in Steps(-CoarseStep, CoarseStep, FineStep)
            from rise in Steps(-CoarseStep, CoarseStep, FineStep)
            from sideways in Steps(-CoarseStep, CoarseStep, FineStep)
            select new ShotChange(new Vector2(sideways, rise), size),
        ];
        return [.. InOrder([.. nudges.Where(IsInRange)], change => change)];
    });

    /// <summary>The shot nearest to the close-up on <paramref name="focus"/> that keeps the cast whole.</summary>
    /// <param name="cast">What must never be cut, as world rectangles; the first is the hero, who is always shown.</param>
    /// <param name="controls">What the menu covers, in logical pixels.</param>
    /// <param name="visible">What the window shows, in logical pixels.</param>
    public static CameraShot Frame(Vector2 focus, IReadOnlyList<Rect> cast, IReadOnlyList<Rect> controls, Rect visible)
    {
        var searches = Margins
            .Select(margin =>
                (Search: new Search(focus, cast, controls, visible, margin), IsLast: margin == Margins[^1])
            )
            .ToList();
        foreach (var (search, isLast) in searches)
        {
            if (search.NearestClean(isLastTry: isLast) is { } shot)
                return shot;
        }

        // Where no shot is without fault, the one that cuts the fewest is the least wrong, at the widest margin among
        // equals. Counting the faults of every shot is left until it is known that there is no clean one.
        return searches
            .Select(each => each.Search.LeastWrong(isLastTry: each.IsLast))
            .MinBy(found => found.Faults)
            .Shot;
    }

    /// <summary>Where a world rectangle is drawn in a shot.</summary>
    public static Rect OnScreen(Rect world, CameraShot shot)
    {
        var pixelsPerUnit = Screen.Height / (2 * shot.Size);
        var middle = Screen.Size / 2;
        return Rect.Between(
            middle + (world.Min - shot.Centre) * pixelsPerUnit,
            middle + (world.Max - shot.Centre) * pixelsPerUnit
        );
    }

    private static bool IsInRange(ShotChange change) =>
        CameraSizes.CharacterFocus + change.Size is >= Nearest and <= Farthest
        && change.Shift.Y is >= -MostFall and <= MostRise
        && MathF.Abs(change.Shift.X) <= MostSideways;

    // By amount. The sort is not stable, but the order that it leaves among equals is the same at every start.
    private static T[] InOrder<T>(T[] items, Func<T, ShotChange> changeOf)
    {
        var amounts = items.Select(item => changeOf(item).Amount).ToArray();
        Array.Sort(amounts, items);
        return items;
    }

    // A change to the close-up on the hero: how far the camera moves, and how much more it shows. The fewer and smaller
    // the changes, the sooner a shot is tried. A fall costs more than a rise: the controls lie above the hero and below
    // him alike, but the logo is the nearer, and a fall takes him towards it.
    internal readonly record struct ShotChange(Vector2 Shift, float Size)
    {
        private const float FallCost = 2;

        public float Amount => MathF.Abs(Size) + (Shift.Y >= 0 ? Shift.Y : -Shift.Y * FallCost) + MathF.Abs(Shift.X);

        public static ShotChange operator +(ShotChange a, ShotChange b) => new(a.Shift + b.Shift, a.Size + b.Size);
    }

    private static float[] Steps(float from, float to, float step) =>
        [.. Enumerable.Range(0, (int)MathF.Round((to - from) / step) + 1).Select(index => from + index * step)];
}
