namespace Rendo;

/// <summary>Which handles of a <see cref="Keyframe"/> have a length of their own.</summary>
[Flags]
public enum WeightedMode : short
{
    None = 0,
    In = 1,
    Out = 2,
    Both = In | Out,
}

/// <summary>
/// A point of an <see cref="AnimationCurve"/>, with the slopes at which the curve arrives and leaves.
/// </summary>
public record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0)
{
    /// <summary>The length of the arriving handle, as a fraction of the span before this key.</summary>
    public float InWeight { get; set; }

    /// <summary>The length of the leaving handle, as a fraction of the span after this key.</summary>
    public float OutWeight { get; set; }

    public WeightedMode WeightedMode { get; set; }
}

/// <summary>A smooth function through keys. It is level outside them, and an infinite tangent makes a step.</summary>
public sealed class AnimationCurve(params IEnumerable<Keyframe> keys)
{
    private const float EvenWeight = 1 / 3f;
    private const int BisectionSteps = 20;

    private Keyframe[] keys = InOrder(keys);

    public AnimationCurve()
        : this([]) { }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<Keyframe> Keys
    {
        get => keys;
        set => keys = InOrder(value);
    }

    /// <summary>
    /// A curve through points that are given in order, which turns at its peaks and never overshoots them.
    /// </summary>
    public static AnimationCurve Through(params (float Time, float Value)[] points)
    {
        return new(points.Select((point, i) => new Keyframe(point.Time, point.Value, Tangent(i), Tangent(i))));

        float Tangent(int i)
        {
            var (before, after) = (Slope(Math.Max(i - 1, 0)), Slope(Math.Min(i, points.Length - 2)));
            return before * after > 0 ? 2 * before * after / (before + after) : 0;
        }

        float Slope(int i) =>
            points.Length < 2 ? 0 : (points[i + 1].Value - points[i].Value) / (points[i + 1].Time - points[i].Time);
    }

    /// <summary>The value at a time; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static Keyframe[] InOrder(IEnumerable<Keyframe> keys) => [.. keys.OrderBy(key => key.Time)];

    private static float Between(in Keyframe from, in Keyframe to, float time)
    {
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
            return from.Value;

        var span = to.Time - from.Time;
        var leaving = (from.WeightedMode & WeightedMode.Out) != 0 ? from.OutWeight : EvenWeight;
        var arriving = (to.WeightedMode & WeightedMode.In) != 0 ? to.InWeight : EvenWeight;
        var t = (time - from.Time) / span;
        if (leaving != EvenWeight || arriving != EvenWeight)
            t = ParameterAt(t, leaving, 1 - arriving);

        var firstHandle = from.Value + from.OutTangent * span * leaving;
        var secondHandle = to.Value - to.InTangent * span * arriving;
        return Cubic(from.Value, firstHandle, secondHandle, to.Value, t);
    }

    private static float ParameterAt(float fraction, float firstHandle, float secondHandle)
    {
        var (low, high) = (0f, 1f);
        for (var i = 0; i < BisectionSteps; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = Cubic(0, firstHandle, secondHandle, 1, middle) < fraction ? (middle, high) : (low, middle);
        }

        return (low + high) / 2;
    }

    private static float Cubic(float a, float b, float c, float d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * t * (u * b + t * c) + t * t * t * d;
    }
}
