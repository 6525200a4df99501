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

    private const float SizeStep = 0.1f;
    private const float Nearest = 3.5f;
    private const float Farthest = CameraSizes.Ingame;
    private const float ShiftStep = 0.1f;
    private const float MostRise = 2.5f;
    private const float MostSideways = 2.5f;

    /// <summary>The shot nearest to the close-up on <paramref name="focus"/> that keeps the cast whole.</summary>
    /// <param name="cast">What must never be cut, as world rectangles; the first is the hero, who is always shown.</param>
    /// <param name="controls">What the menu covers, in logical pixels.</param>
    /// <param name="visible">What the window shows, in logical pixels.</param>
    public static CameraShot Frame(Vector2 focus, IReadOnlyList<Rect> cast, IReadOnlyList<Rect> controls, Rect visible)
    {
        var closeUp = new CameraShot(focus, CameraSizes.CharacterFocus);
        var inside = Shrunk(visible, Margin);
        var outside = Grown(visible, Margin);
        var keptClear = controls.Select(control => Grown(control, Margin)).ToList();
        var (best, fewestFaults) = (closeUp, int.MaxValue);
        foreach (var shot in ShotsNear(closeUp))
        {
            var faults = FaultsOf(shot);
            if (faults < fewestFaults)
                (best, fewestFaults) = (shot, faults);
            if (faults == 0)
                break;
        }
        return best;

        // Where no shot is without fault, the one that cuts the fewest is the least wrong.
        int FaultsOf(CameraShot shot)
        {
            var faults = 0;
            foreach (var (index, body) in cast.Index())
            {
                var drawn = OnScreen(body, shot);
                if (index > 0 && !Overlaps(drawn, outside))
                    continue;
                if (!Holds(inside, drawn) || keptClear.Exists(control => Overlaps(drawn, control)))
                    faults += index == 0 ? cast.Count : 1;
            }
            return faults;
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

    // The fewer and smaller the changes to the close-up, the sooner a shot is tried. The camera only ever rises, as
    // the controls lie above the hero and below him alike, but the logo is the nearer.
    private static IEnumerable<CameraShot> ShotsNear(CameraShot closeUp) =>
        from size in Steps(Nearest, Farthest, SizeStep)
        from rise in Steps(0, MostRise, ShiftStep)
        from sideways in Steps(-MostSideways, MostSideways, ShiftStep)
        let change = MathF.Abs(size - closeUp.Size) + rise + MathF.Abs(sideways)
        orderby change
        select new CameraShot(closeUp.Centre + new Vector2(sideways, rise), size);

    private static IEnumerable<float> Steps(float from, float to, float step) =>
        Enumerable.Range(0, (int)MathF.Round((to - from) / step) + 1).Select(index => from + index * step);

    private static bool Overlaps(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    private static Rect Grown(Rect rect, float by) =>
        Rect.Between(rect.Min - new Vector2(by), rect.Max + new Vector2(by));

    private static Rect Shrunk(Rect rect, float by) => Grown(rect, -by);
}
