namespace Ductlander.Game;

/// <summary>The stretch of a pipe that a gas covers, in fractions of its length.</summary>
public readonly record struct GasFillRange
{
    public GasFillRange(float low, float high)
    {
        if (high < low)
            throw new ArgumentException("low cannot be greater than high");
        (Low, High) = (Maths.Clamp01(low), Maths.Clamp01(high));
    }

    public float Low { get; }

    public float High { get; }

    public static bool Approximately(GasFillRange a, GasFillRange b) =>
        Maths.Approximately(a.Low, b.Low) && Maths.Approximately(a.High, b.High);

    /// <summary>Compares the midpoints of two ranges.</summary>
    public static int CompareSides(GasFillRange a, GasFillRange b) => (a.Low + a.High).CompareTo(b.Low + b.High);

    public bool IsInside(float value) => Low <= value && value <= High;

    public bool IsEmpty() => Maths.Approximately(Low, High);

    public GasFillRange WithLow(float low) => new(low, High);

    public GasFillRange WithHigh(float high) => new(Low, high);

    /// <summary>What is left of it when another range pushes in from the side on which that one lies.</summary>
    public GasFillRange PushedBy(GasFillRange other) =>
        CompareSides(other, this) switch
        {
            < 0 => WithLow(Math.Clamp(other.High, Low, High)),
            > 0 => WithHigh(Math.Clamp(other.Low, Low, High)),
            _ => this,
        };
}
