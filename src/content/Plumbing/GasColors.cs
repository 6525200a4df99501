namespace Ductlander.Content;

/// <summary>
/// The three tones of a gas. Poison is the darker throughout, so that hue alone never has to tell them apart.
/// </summary>
internal sealed record GasColors(Color Body, Color Shade, Color Bright)
{
    private static readonly GasColors Poison = new(Theme.Poison, Color.Hex(0xb80d3a), Color.Hex(0xffb08a));
    private static readonly GasColors Remedy = new(Theme.Remedy, Color.Hex(0x17b866), Color.Hex(0xf0ffe0));

    public static GasColors Of(GasType gas) => gas == GasType.Poison ? Poison : Remedy;
}
