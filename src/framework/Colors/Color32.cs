/*
 * Stores a colour in four bytes and converts it to and from the float Color, whose channels run
 * from 0 to 1. Widening is implicit, while narrowing needs a cast because it clamps and rounds.
 * The measures and Shift lean on that implicit widening to reuse the float versions in
 * ColorExtension.
 */
namespace Ductlander.Framework;

/// <summary>A colour with channels from 0 to 255.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static implicit operator Color(Color32 color) =>
        Color.From(new Vector4(color.R, color.G, color.B, color.A) / byte.MaxValue);

    public static explicit operator Color32(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// Clamping comes first because a channel above 1 would not fit a byte: 1.2 would give 306, but
    /// is held to 255. A channel of 0.5 gives 127.5, which rounds to 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * byte.MaxValue);
}

/// <summary>Changed copies, packed forms and measures of 8-bit colours.</summary>
public static class Color32Extension
{
    public static Color32 RandomColor => new(RandomChannel, RandomChannel, RandomChannel);

    /// <summary>
    /// The upper bound of Range is exclusive, hence the + 1 that lets 255 come up.
    /// </summary>
    private static byte RandomChannel => (byte)Rng.Range(0, byte.MaxValue + 1);

    public static Color32 Set(this Color32 color, byte r, byte g, byte b, byte a) => new(r, g, b, a);

    public static Color32 SetR(this Color32 color, byte r) => color with { R = r };

    public static Color32 SetG(this Color32 color, byte g) => color with { G = g };

    public static Color32 SetB(this Color32 color, byte b) => color with { B = b };

    public static Color32 SetA(this Color32 color, byte a) => color with { A = a };

    /// <summary>Packs it as 0xAARRGGBB.</summary>
    public static int ToInt(this Color32 color) => color.A << 24 | color.R << 16 | color.G << 8 | color.B;

    /// <inheritdoc cref="ToInt"/>
    public static uint ToUInt(this Color32 color) => (uint)color.ToInt();

    /// <summary>Unpacks 0xAARRGGBB.</summary>
    public static Color32 ToColor32(this uint packed) =>
        new((byte)(packed >> 16), (byte)(packed >> 8), (byte)packed, (byte)(packed >> 24));

    /// <inheritdoc cref="ToColor32(uint)"/>
    public static Color32 ToColor32(this int packed) => ((uint)packed).ToColor32();

    public static float GetBrightness(this Color32 color) => ColorExtension.GetBrightness(color);

    public static float GetSaturation(this Color32 color) => ColorExtension.GetSaturation(color);

    public static float GetHue(this Color32 color) => ColorExtension.GetHue(color);

    /// <summary>
    /// A shift of 51 becomes 0.2, so a channel of 100 ends at 151 and one of 230 stops at 255.
    /// Alpha stays as it was, and a byte cannot be negative, so this never darkens.
    /// </summary>
    public static Color32 Shift(this Color32 color, byte shift) =>
        (Color32)ColorExtension.Shift(color, (float)shift / byte.MaxValue);

    /// <summary>Writes it as "#RRGGBBAA".</summary>
    public static string ToHex(this Color32 color) => $"#{color.R:X2}{color.G:X2}{color.B:X2}{color.A:X2}";
}
