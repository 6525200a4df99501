namespace Rendo;

/// <summary>The only source of randomness, seeded by the host. It may be used from any thread.</summary>
public static class Rng
{
    private static readonly RunLocal<Random> Source = new(() => new Random(Engine.Current.Setup.Seed));

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => Draw(0, static (random, _) => random.NextSingle());

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number below <paramref name="maxExclusive"/>; an empty range gives its lower bound.</summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : min + Draw(maxExclusive - min, static (random, count) => random.Next(count));

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 InsideUnitSphere()
    {
        var z = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return (new Vector2(cos, sin) * MathF.Sqrt(1 - z * z)).WithZ(z) * MathF.Cbrt(Value);
    }

    public static Guid NewGuid() =>
        Draw(
            16,
            static (random, length) =>
            {
                Span<byte> bytes = stackalloc byte[length];
                random.NextBytes(bytes);
                return new Guid(bytes);
            }
        );

    private static T Draw<T>(int argument, Func<Random, int, T> draw)
    {
        var random = Source.Value;
        lock (random)
            return draw(random, argument);
    }
}
