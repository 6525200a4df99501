namespace Ductlander.Framework;

/// <summary>
/// The baked light of a material, which its shader takes either as a lightmap or as ambient occlusion.
/// </summary>
public static class MaterialExtension
{
    private const string LightmapKey = "_Lightmap";
    private const string AOKey = "_AO";

    public static bool IsAOMaterial(this Material material) => material.Textures.ContainsKey(AOKey);

    public static Texture? GetLightmapTexture(this Material material) =>
        BakedLightKey(material) is { } key ? material.Textures[key] : null;

    /// <summary>A material that takes no baked light is left as it is.</summary>
    public static void SetLightmapTexture(this Material material, Texture? texture)
    {
        if (BakedLightKey(material) is { } key)
            material.Textures[key] = texture;
    }

    private static string? BakedLightKey(Material material) =>
        Array.Find([LightmapKey, AOKey], material.Textures.ContainsKey);
}
