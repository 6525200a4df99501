namespace Rendo;

/// <summary>Colours along 0..1, blended between stops that are given in order. Without stops it is white.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops) : Asset
{
    public ReadOnlySpan<(float Time, Color Color)> Stops => stops;

    /// <summary>White that appears until one time and vanishes from another on.</summary>
    public static Gradient Fade(float inUntil, float outFrom)
    {
        var clear = Color.White.WithAlpha(0);
        return new((0, clear), (inUntil, Color.White), (outFrom, Color.White), (1, clear));
    }

    public Color Evaluate(float time)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
        }

        return stops is [.., var last] ? last.Color : Color.White;
    }
}
