namespace Ductlander.Game;

/// <summary>Where the camera looks and how much it shows: half the height, in world units.</summary>
public readonly record struct CameraShot(Vector2 Centre, float Size);

/// <summary>
/// How the camera frames the hero while the menu lies over the level: as near the usual close-up as it can, so long as
/// whoever the window shows is shown whole and clear of the menu's controls.
/// </summary>
public static class MenuFraming
{
    // Whatever is shown keeps this far, in logical pixels, from the window's edges and from every control.
    public const float Margin = 16;

    // Where nothing fits with that room to spare, touching a control is better than cutting somebody in two.
    private static readonly float[] Margins = [Margin, 8, 0];

    // The search goes over a coarse grid of shots first, and then finely around the best of them. A fine grid over the
    // whole range is half a million shots, and a hitch when the menu shows: it is searched only where the coarse one
    // finds no clean shot.
    private const float CoarseStep = 0.25f;
    private const float FineStep = 0.05f;
    private const float FallbackStep = 0.1f;
    private const float Nearest = 3.5f;
    private const float Farthest = CameraSizes.Ingame;
    private const float MostRise = 5;
    private const float MostFall = 1.5f;
    private const float MostSideways = 6;

    // The same for every level and window, so they are put in order once.
    private static readonly Lazy<ShotChange[]> CoarseChangesInOrder = new(() =>
        InOrder(
            from size in Steps(Nearest - CameraSizes.CharacterFocus, Farthest - CameraSizes.CharacterFocus, CoarseStep)
            from rise in Steps(-MostFall, MostRise, CoarseStep)
            from sideways in Steps(-MostSideways, MostSideways, CoarseStep)
            select new ShotChange(new Vector2(sideways, rise), size)
        )
    );

    private static readonly Lazy<ShotChange[]> FineChangesInOrder = new(() =>
        InOrder(
            from size in Steps(-CoarseStep, CoarseStep, FineStep)
            from rise in Steps(-CoarseStep, CoarseStep, FineStep)
            from sideways in Steps(-CoarseStep, CoarseStep, FineStep)
            select new ShotChange(new Vector2(sideways, rise), size)
        )
    );

    /// <summary>The shot nearest to the close-up on <paramref name="focus"/> that keeps the cast whole.</summary>
    /// <param name="cast">What must never be cut, as world rectangles; the first is the hero, who is always shown.</param>
    /// <param name="controls">What the menu covers, in logical pixels.</param>
    /// <param name="visible">What the window shows, in logical pixels.</param>
    public static CameraShot Frame(Vector2 focus, IReadOnlyList<Rect> cast, IReadOnlyList<Rect> controls, Rect visible)
    {
        (CameraShot Shot, int Faults)? leastWrong = null;
        foreach (var margin in Margins)
        {
            var found = NearestClean(focus, cast, controls, visible, margin, isLastTry: margin == Margins[^1]);
            if (found.Faults == 0)
                return found.Shot;
            if (leastWrong is null || found.Faults < leastWrong.Value.Faults)
                leastWrong = found;
        }
        return leastWrong?.Shot ?? throw new InvalidOperationException("There is no margin to frame with.");
    }

    private static (CameraShot Shot, int Faults) NearestClean(
        Vector2 focus,
        IReadOnlyList<Rect> cast,
        IReadOnlyList<Rect> controls,
        Rect visible,
        float margin,
        bool isLastTry
    )
    {
        var inside = visible.Grown(-margin);
        var outside = visible.Grown(margin);
        var keptClear = controls.Select(control => control.Grown(margin)).ToList();
        var (best, fewestFaults) = (new ShotChange(Vector2.Zero, 0), int.MaxValue);
        foreach (var change in CoarseChangesInOrder.Value)
        {
            var faults = FaultsOf(ShotOf(change), fewestFaults);
            if (faults < fewestFaults)
                (best, fewestFaults) = (change, faults);
            if (faults == 0)
                break;
        }

        // In a crowded level a clean shot can lie between the coarse steps. The finer grid is searched only when all else
        // has failed, since it is the costliest.
        if (fewestFaults > 0 && isLastTry)
        {
            foreach (var change in AllFineChanges())
            {
                var faults = FaultsOf(ShotOf(change), fewestFaults + 1);
                if (faults < fewestFaults || (faults == fewestFaults && change.Amount < best.Amount))
                    (best, fewestFaults) = (change, faults);
            }
        }

        // A clean shot may lie nearer the close-up between the steps.
        if (fewestFaults == 0)
        {
            var found = best;
            foreach (var nudge in FineChangesInOrder.Value)
            {
                var change = found + nudge;
                if (change.Amount < best.Amount && IsInRange(change) && FaultsOf(ShotOf(change), 1) == 0)
                    best = change;
            }
        }
        return (ShotOf(best), fewestFaults);

        CameraShot ShotOf(ShotChange change) => new(focus + change.Shift, CameraSizes.CharacterFocus + change.Size);

        // Where no shot is without fault, the one that cuts the fewest is the least wrong. Counting stops at the limit,
        // when a shot is no better than the best so far, and the hero, who is counted first, faults the most shots.
        int FaultsOf(CameraShot shot, int limit)
        {
            var faults = 0;
            for (var index = 0; index < cast.Count && faults < limit; index++)
            {
                var drawn = OnScreen(cast[index], shot);
                if (index > 0 && !drawn.Overlaps(outside))
                    continue;
                if (!inside.Contains(drawn) || IsUnderControl(drawn))
                    faults += index == 0 ? cast.Count : 1;
            }
            return faults;
        }

        bool IsUnderControl(Rect drawn)
        {
            foreach (var control in keptClear)
            {
                if (drawn.Overlaps(control))
                    return true;
            }
            return false;
        }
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

    private static IEnumerable<ShotChange> AllFineChanges() =>
        from size in Steps(Nearest - CameraSizes.CharacterFocus, Farthest - CameraSizes.CharacterFocus, CoarseStep)
        from rise in Steps(-MostFall, MostRise, FallbackStep)
        from sideways in Steps(-MostSideways, MostSideways, FallbackStep)
        select new ShotChange(new Vector2(sideways, rise), size);

    private static bool IsInRange(ShotChange change) =>
        CameraSizes.CharacterFocus + change.Size is >= Nearest and <= Farthest
        && change.Shift.Y is >= -MostFall and <= MostRise
        && MathF.Abs(change.Shift.X) <= MostSideways;

    private static ShotChange[] InOrder(IEnumerable<ShotChange> changes)
    {
        ShotChange[] ordered = [.. changes.Where(IsInRange)];
        var amounts = ordered.Select(change => change.Amount).ToArray();
        Array.Sort(amounts, ordered);
        return ordered;
    }

    // A change to the close-up on the hero: how far the camera moves, and how much more it shows. The fewer and smaller
    // the changes, the sooner a shot is tried. A fall costs more than a rise: the controls lie above the hero and below
    // him alike, but the logo is the nearer, and a fall takes him towards it.
    private readonly record struct ShotChange(Vector2 Shift, float Size)
    {
        private const float FallCost = 2;

        public float Amount => MathF.Abs(Size) + (Shift.Y >= 0 ? Shift.Y : -Shift.Y * FallCost) + MathF.Abs(Shift.X);

        public static ShotChange operator +(ShotChange a, ShotChange b) => new(a.Shift + b.Shift, a.Size + b.Size);
    }

    private static IEnumerable<float> Steps(float from, float to, float step) =>
        Enumerable.Range(0, (int)MathF.Round((to - from) / step) + 1).Select(index => from + index * step);
}
