namespace Ductlander.Game;

/// <summary>
/// How the camera frames whoever decided a level: in the usual close-up, moved or widened a little where that would cut
/// a character, the cage or a tank at the window's edge, so that each of them is shown whole or not at all.
/// </summary>
public static class ClosingFraming
{
    // What is shown keeps this far, in logical pixels, from the window's edges.
    private const float Margin = 12;

    private const float Step = 0.25f;
    private const float MostSideways = 3;
    private const float MostRise = 2;
    private const float MostFall = 1.5f;
    private const float MostWidening = 3;

    // Widening costs more than moving: the close-up is there to show the winner's face.
    private const float WideningCost = 1.5f;

    // The same for every level and window, so they are put in order once.
    private static readonly Lazy<(Vector2 Shift, float Widening)[]> ChangesInOrder = new(() =>
        [
            .. (
                from widening in Steps(0, MostWidening)
                from rise in Steps(-MostFall, MostRise)
                from sideways in Steps(-MostSideways, MostSideways)
                select (Shift: new Vector2(sideways, rise), Widening: widening)
            ).OrderBy(change => MathF.Abs(change.Shift.X) + MathF.Abs(change.Shift.Y) + change.Widening * WideningCost),
        ]
    );

    /// <summary>The shot nearest to <paramref name="closeUp"/> that cuts nobody, or the close-up where none does.</summary>
    /// <param name="subject">Where the one in focus is drawn, in the world. He is always shown whole.</param>
    /// <param name="others">The rest of the cast, in the world.</param>
    /// <param name="visible">What the window shows, in logical pixels.</param>
    public static CameraShot Frame(CameraShot closeUp, Rect subject, IReadOnlyList<Rect> others, Rect visible)
    {
        var inside = visible.Grown(-Margin);
        foreach (var (shift, widening) in ChangesInOrder.Value)
        {
            var shot = new CameraShot(closeUp.Centre + shift, closeUp.Size + widening);
            if (inside.Contains(MenuFraming.OnScreen(subject, shot)) && others.All(IsWholeOrUnseen))
                return shot;

            bool IsWholeOrUnseen(Rect other) =>
                MenuFraming.OnScreen(other, shot) is var drawn && (inside.Contains(drawn) || !drawn.Overlaps(visible));
        }
        return closeUp;
    }

    private static IEnumerable<float> Steps(float from, float to) =>
        Enumerable.Range(0, (int)MathF.Round((to - from) / Step) + 1).Select(index => from + index * Step);
}
