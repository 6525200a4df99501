namespace Rendo;

/// <summary>Whether what is drawn covers the picture or brightens it.</summary>
public enum BlendMode
{
    Alpha,
    Additive,
}

/// <summary>How triangles are coloured: a fragment shader with the values of its uniforms.</summary>
public sealed class Material : Asset
{
    /// <summary>The name of <see cref="Color"/> among the colours.</summary>
    public const string MainColor = "_Color";

    private static readonly RunLocal<Material> PlainMaterial = new(() => new Material { Name = "Plain" });

    /// <summary>
    /// Texture times vertex colour. It is shared by everything that has no material, so leave it as it is.
    /// </summary>
    public static Material Plain => PlainMaterial.Value;

    /// <summary>The name of a file in <c>assets/shaders</c>, without its ".frag".</summary>
    public string Shader { get; init; } = "plain";

    public BlendMode Blend { get; init; }

    /// <summary>Used where a renderer brings no texture of its own; none is plain white.</summary>
    public Texture? MainTexture { get; set; }

    public Dictionary<string, Color> Colors { get; private init; } = new() { [MainColor] = Color.White };

    public Dictionary<string, float> Floats { get; private init; } = [];

    /// <summary>The shader's samplers besides the main one. A name without a texture is plain white.</summary>
    public Dictionary<string, Texture?> Textures { get; private init; } = [];

    public Color Color
    {
        get => Colors[MainColor];
        set => Colors[MainColor] = value;
    }

    public Material Copy() =>
        new()
        {
            Name = Name,
            Shader = Shader,
            Blend = Blend,
            MainTexture = MainTexture,
            Colors = new(Colors),
            Floats = new(Floats),
            Textures = new(Textures),
        };
}
