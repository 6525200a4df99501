using System.IO.Compression;

namespace Rendo;

/// <summary>
/// An open ".texture" file, as the bake tool writes it: a picture with all its mipmaps, multiplied by its alpha.
/// </summary>
public sealed class BakedImage : IDisposable
{
    internal const string Extension = ".texture";

    private readonly BinaryReader reader;
    private readonly bool isHalved;

    /// <param name="isHalved">Whether to take the picture at half its size, which reads a quarter of the file.</param>
    public BakedImage(string file, bool isHalved = false)
    {
        this.isHalved = isHalved;
        reader = new BinaryReader(new DeflateStream(File.OpenRead(file), CompressionMode.Decompress));
        var shift = isHalved ? 1 : 0;
        Width = Math.Max(1, reader.ReadInt32() >> shift);
        Height = Math.Max(1, reader.ReadInt32() >> shift);
        BytesPerPixel = reader.ReadInt32();
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Four for RGBA, or one for a font's distances.</summary>
    public int BytesPerPixel { get; }

    /// <summary>The picture itself is the first of them.</summary>
    public int Mipmaps => int.Log2(Math.Max(Width, Height)) + 1;

    /// <summary>The bytes of all mipmaps together.</summary>
    public int Length
    {
        get
        {
            var pixels = 0;
            for (var level = 0; level < Mipmaps; level++)
                pixels += Math.Max(1, Width >> level) * Math.Max(1, Height >> level);
            return pixels * BytesPerPixel;
        }
    }

    /// <summary>
    /// Fills <see cref="Length"/> bytes with the mipmaps: the largest first, and each from its top row.
    /// </summary>
    public void Read(Span<byte> bytes)
    {
        var fullSize = isHalved ? 0 : Width * Height * BytesPerPixel;
        reader.ReadExactly(bytes[fullSize..]);
        reader.ReadExactly(bytes[..fullSize]);
    }

    public void Dispose() => reader.Dispose();
}
