namespace Rendo;

/// <summary>A picture for the renderer: an image file that it reads when first drawn, or pixels held here.</summary>
public sealed class Texture : Asset
{
    private Texture(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; }
    public int Height { get; }

    public string? File { get; private init; }

    /// <summary>Rows of RGBA bytes, the top row first, not multiplied by alpha. Call <see cref="Apply"/> after writing.</summary>
    public byte[]? Pixels { get; private init; }

    /// <summary>Whether coordinates outside 0..1 tile it.</summary>
    public bool Repeats { get; set; }

    /// <summary>Grows with each change, so that the renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public static Texture FromFile(string file, int width, int height) => new(width, height) { File = file };

    /// <summary>A texture of transparent pixels, to be written.</summary>
    public static Texture Blank(int width, int height) => new(width, height) { Pixels = new byte[width * height * 4] };

    public void Apply() => Version++;
}
