/*
 * Plays punches and shakes from a table of offsets that is worked out when the tween is made.
 * Punch and Shake fill the inner entries and leave the first and last at zero, which is why the
 * motion starts and ends at rest. Begin reads that resting value once, and Show blends between
 * neighbouring offsets and adds it.
 */
namespace Rendo;

/// <summary>Swings a vector through a row of offsets from where it began, and back there.</summary>
internal sealed class Wobble : Tween
{
    /// <summary>
    /// A single swing would run from zero to zero and show no motion.
    /// </summary>
    private const int MinSwings = 2;

    private readonly Func<Vector3> get;
    private readonly Action<Vector3> set;
    private readonly Vector3[] offsets;
    private Vector3 rest;

    private Wobble(Func<Vector3> get, Action<Vector3> set, float duration, int vibrato)
        : base(duration, Ease.Linear)
    {
        (this.get, this.set) = (get, set);
        // A duration of 0.5 with a vibrato of 10 gives 5 swings between 6 offsets, of which 1 to 4
        // are filled.
        Swings = Math.Max(MinSwings, (int)(vibrato * duration));
        offsets = new Vector3[Swings + 1];
    }

    private int Swings { get; }

    public static Wobble Punch(
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 punch,
        float duration,
        int vibrato,
        float elasticity
    )
    {
        var wobble = new Wobble(get, set, duration, vibrato);
        for (var i = 1; i < wobble.Swings; i++)
            wobble.offsets[i] = punch * wobble.FadeAt(i) * (i % 2 == 1 ? 1 : -Maths.Clamp01(elasticity));
        return wobble;
    }

    public static Wobble Shake(
        Func<Vector3> get,
        Action<Vector3> set,
        float duration,
        Vector3 strength,
        int vibrato,
        float randomness,
        bool fadeOut
    )
    {
        var wobble = new Wobble(get, set, duration, vibrato);
        var heading = Rng.Range(0f, 360f);
        for (var i = 1; i < wobble.Swings; i++)
        {
            // With a randomness of 90, the new heading lies 90 to 270 degrees on from the last.
            heading += 180 + Rng.Range(-randomness, randomness);
            var direction = Rotations.Euler(0, Rng.Range(-randomness, randomness) / 2, heading).Rotate(Vector3.UnitX);
            // Strength scales each axis separately, so a zero keeps that axis still.
            wobble.offsets[i] = direction * strength * (fadeOut ? wobble.FadeAt(i) : 1);
        }

        return wobble;
    }

    private protected override void Begin() => rest = get();

    private protected override void Show(float position, int loop)
    {
        // The clamp keeps an overshooting ease from indexing outside the offsets.
        var along = Maths.Clamp01(ProgressAt(position)) * Swings;
        // At the very end along equals Swings, so the last swing is kept and blended fully to its
        // zero offset.
        var swing = Math.Min((int)along, Swings - 1);
        set(rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.InOutSine.Evaluate(along - swing)));
    }

    /// <summary>
    /// The first swing has full strength and later ones lose equal parts: of 5 swings, offsets 1 to
    /// 4 get 1, 0.8, 0.6 and 0.4.
    /// </summary>
    private float FadeAt(int swing) => 1 - (swing - 1f) / Swings;
}
