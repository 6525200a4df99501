namespace Rendo;

/// <summary>A colour with channels from 0 to 1, not multiplied by its alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>A colour from its hue, in turns from red, its saturation and its value, all within 0..1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            var sector = (offset + hue * 6) % 6;
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    /// <summary>Blends from <paramref name="a"/> to <paramref name="b"/> and never beyond them.</summary>
    public static Color Lerp(Color a, Color b, float t) =>
        From(Vector4.Lerp(a.ToVector4(), b.ToVector4(), Maths.Clamp01(t)));

    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The reverse of <see cref="FromHsv"/>. A grey has the hue 0.</summary>
    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = MathF.Max(R, MathF.Max(G, B));
        var range = value - MathF.Min(R, MathF.Min(G, B));
        if (range <= 0)
            return (0, 0, value);

        var sector =
            value == R ? (G - B) / range
            : value == G ? (B - R) / range + 2
            : (R - G) / range + 4;
        return (Maths.Repeat(sector / 6, 1), range / value, value);
    }

    public Vector4 ToVector4() => new(R, G, B, A);
}
