/*
 * Clamps comparable values, cuts decimals and tests parity, each in a stateless extension method.
 */
namespace Ductlander.Framework;

/// <summary>Small operations on numbers.</summary>
public static class NumericExtension
{
    public static T Clamp<T>(this T value, T min, T max)
        where T : IComparable<T>
    {
        if (value.CompareTo(min) < 0)
            return min;
        return value.CompareTo(max) > 0 ? max : value;
    }

    /// <summary>Drops all but so many decimal places.</summary>
    public static float Cut(this float value, int tail)
    {
        var scale = MathF.Pow(10, tail);
        // Truncation goes toward zero, not down: -1.29 with a tail of 1 becomes -12.9, then -12,
        // then -1.2.
        return MathF.Truncate(value * scale) / scale;
    }

    public static bool IsEven(this int number) => int.IsEvenInteger(number);

    public static bool IsOdd(this int number) => int.IsOddInteger(number);
}
