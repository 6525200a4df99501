namespace Ductlander.Framework;

/// <summary>Changed copies of colours, and their hue, saturation and lightness.</summary>
public static class ColorExtension
{
    public static Color RandomColor => new(Rng.Value, Rng.Value, Rng.Value);

    public static Color Set(this Color color, float r, float g, float b, float a) => new(r, g, b, a);

    public static Color SetR(this Color color, float r) => color with { R = r };

    public static Color SetG(this Color color, float g) => color with { G = g };

    public static Color SetB(this Color color, float b) => color with { B = b };

    public static Color SetA(this Color color, float a) => color with { A = a };

    /// <summary>Halfway between its strongest and its weakest channel.</summary>
    public static float GetBrightness(this Color color) => (Strongest(color) + Weakest(color)) / 2;

    public static float GetSaturation(this Color color) =>
        IsGrey(color) ? 0 : (Strongest(color) - Weakest(color)) / (1 - MathF.Abs(2 * color.GetBrightness() - 1));

    /// <summary>In degrees from red; 0 for a grey.</summary>
    public static float GetHue(this Color color) => IsGrey(color) ? 0 : color.ToHsv().Hue * 360;

    /// <summary>Adds the same to red, green and blue, as far as they go.</summary>
    public static Color Shift(this Color color, float shift) =>
        new(Maths.Clamp01(color.R + shift), Maths.Clamp01(color.G + shift), Maths.Clamp01(color.B + shift), color.A);

    /// <inheritdoc cref="Color32Extension.ToHex"/>
    public static string ToHex(this Color color) => ((Color32)color).ToHex();

    private static float Strongest(Color color) => MathF.Max(color.R, MathF.Max(color.G, color.B));

    private static float Weakest(Color color) => MathF.Min(color.R, MathF.Min(color.G, color.B));

    private static bool IsGrey(Color color) => Maths.Approximately(Strongest(color), Weakest(color));
}
