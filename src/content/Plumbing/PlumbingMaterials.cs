/*
 * Makes the materials for the plumbing's metal, glass, hoses and gases, and for sprites that glow.
 * Brass, Steel and Light each come out of a RunLocal and are shared by those who ask, while glass,
 * hose and gas materials are made anew on each call. A gas material comes without its stretch and
 * flow, so its user calls Fill before it is drawn and again whenever the gas moves on.
 */
namespace Ductlander.Content;

/// <summary>What tubes and fittings are made of.</summary>
internal static class PlumbingMaterials
{
    public const float PipeRadius = 0.35f;
    /// <summary>
    /// Goes to the glass and to the gas inside it, so that a change here keeps the two matched.
    /// </summary>
    public const float PipeBore = 0.235f;
    public const float PipeHalo = 0.62f;

    private static readonly RunLocal<Material> BrassMaterial = new(() => Metal(0xffc42e, 0xd47a12, 0xfff0a0));
    private static readonly RunLocal<Material> SteelMaterial = new(() => Metal(0x9db8dd, 0x5d6fa8, 0xe3eefc));
    private static readonly RunLocal<Material> LightMaterial = new(() => new Material { Blend = BlendMode.Additive });

    /// <summary>For what can be grabbed or plugged.</summary>
    public static Material Brass => BrassMaterial.Value;

    /// <summary>For what cannot.</summary>
    public static Material Steel => SteelMaterial.Value;

    /// <summary>For sprites that brighten what lies behind them.</summary>
    public static Material Light => LightMaterial.Value;

    public static Material Glass() =>
        new()
        {
            Shader = "glass",
            Color = Color.Hex(0x7fc8ff),
            Colors = { ["_Depth"] = Color.Hex(0x21479c) },
            Floats = { ["_Radius"] = PipeRadius, ["_Bore"] = PipeBore },
        };

    /// <summary>
    /// The skin picks both the tile and the tint, so a new skin needs a drawing under Hoses and an
    /// arm here. None has no arm, and PlumbingTemplets leaves it out when it registers the hoses.
    /// </summary>
    public static Material Hose(HoseSkinType skin) =>
        new()
        {
            Shader = "hose",
            MainTexture = Tile($"Hoses/{skin}"),
            Color = Color.Hex(
                skin switch
                {
                    HoseSkinType.Grass => 0x62c22e,
                    HoseSkinType.Blue => 0x2e8bff,
                    HoseSkinType.Orange => 0xff9020,
                    HoseSkinType.Purple => 0xb45cff,
                    HoseSkinType.Red => 0xf5325c,
                    HoseSkinType.Yellow => 0xffdc32,
                    _ => throw new ArgumentOutOfRangeException(nameof(skin)),
                }
            ),
        };

    public static Material GasInPipe(GasType gas) => Gas(gas, PipeBore, grain: 1.35f, halo: PipeHalo, sheen: 0.8f);

    /// <summary>The tank's frame brings its own reflections.</summary>
    public static Material GasInTank(GasType gas, float bore) => Gas(gas, bore, grain: 1.9f, halo: bore, sheen: 0);

    /// <summary>Sets the stretch of its ribbon that a gas fills, and how fast it drifts along it.</summary>
    public static void Fill(this Material gas, float from, float to, float flow) =>
        (gas.Floats["_From"], gas.Floats["_To"], gas.Floats["_Flow"]) = (from, to, flow);

    private static Material Gas(GasType gas, float bore, float grain, float halo, float sheen)
    {
        var colors = GasColors.Of(gas);
        return new Material
        {
            Shader = "gas",
            MainTexture = Tile($"Gases/{gas}"),
            Color = colors.Body,
            Colors = { ["_Shade"] = colors.Shade, ["_Bright"] = colors.Bright },
            Floats =
            {
                ["_Bore"] = bore,
                ["_Grain"] = grain,
                ["_Halo"] = halo,
                ["_Sheen"] = sheen,
            },
        };
    }

    private static Material Metal(int body, int shade, int bright) =>
        new()
        {
            Shader = "metal",
            Color = Color.Hex(body),
            Colors = { ["_Shade"] = Color.Hex(shade), ["_Bright"] = Color.Hex(bright) },
        };

    /// <summary>
    /// Takes only the sprite's texture and drops its Uv, so a drawing used here has to fill a
    /// texture of its own. Repeats is set on that texture and not on the material.
    /// </summary>
    private static Texture Tile(string name)
    {
        var texture = PlumbingArt.Sprite(name).Texture;
        texture.Repeats = true;
        return texture;
    }
}
