namespace Rendo;

/// <summary>A picture for the renderer: a baked file that it reads when first drawn, or pixels held here.</summary>
public sealed class Texture : Asset
{
    private Texture(int width, int height) => (Width, Height) = (width, height);

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The path of its <see cref="BakedImage"/>.</summary>
    public string? File { get; private set; }

    /// <summary>The bytes of a PNG or JPEG file, which the renderer decodes when it is first drawn.</summary>
    public byte[]? Encoded { get; private set; }

    /// <summary>The graphics card's own name for a texture that native code made and owns; 0 for any other.</summary>
    public nint NativeHandle { get; set; }

    /// <summary>
    /// Rows of RGBA bytes, the top row first, not multiplied by alpha. Call <see cref="Apply"/> after writing.
    /// </summary>
    public byte[]? Pixels { get; private set; }

    /// <summary>Whether a small window may keep it at half its size, as it may drawings but not glyphs.</summary>
    public bool CanBeHalved { get; internal set; }

    /// <summary>Whether coordinates outside 0..1 tile it.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether smaller copies are made, for when it is drawn small. Set it before it is first drawn.</summary>
    public bool HasMipMaps { get; set; } = true;

    /// <summary>Grows with each change, so that the renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Whether nobody means to draw it again, so that the renderer may drop its copy.</summary>
    public bool IsReleased { get; private set; }

    public static Texture FromFile(string file, int width, int height) => new(width, height) { File = file };

    /// <summary>A texture of transparent pixels, to be written.</summary>
    public static Texture Blank(int width, int height) => new(width, height) { Pixels = new byte[width * height * 4] };

    public static Texture FromNative(nint handle, int width, int height) =>
        new(width, height) { NativeHandle = handle };

    /// <summary>
    /// Becomes the picture in a PNG or JPEG file, size and all. Other bytes change nothing and give false.
    /// </summary>
    public bool LoadImage(byte[] file)
    {
        if (ImageHeader.Read(file) is not { } header)
            return false;

        (Width, Height, Encoded, File, Pixels, NativeHandle) = (header.Width, header.Height, file, null, null, 0);
        Apply();
        return true;
    }

    public void Apply() => Version++;

    public void Release() => IsReleased = true;
}
