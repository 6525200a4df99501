using System.IO.Compression;
using SkiaSharp;

namespace Ductlander.Bake;

/// <summary>
/// Writes a picture as the graphics card wants it, so that the game has only to inflate it. The file is one deflated
/// stream: the width, the height and the bytes in a pixel; the rows of each mipmap, from half size down; and last the
/// rows of the picture itself, which a small window never reads. Rows run from the top, and a pixel is RGBA multiplied
/// by its alpha, or the alpha alone.
/// </summary>
internal static class TextureFile
{
    public const string Extension = ".texture";

    public static void Write(string file, SKBitmap picture, SKColorType pixel = SKColorType.Rgba8888)
    {
        using var whole = picture.Copy(pixel);
        using var writer = new BinaryWriter(new DeflateStream(File.Create(file), CompressionLevel.Optimal));
        Array.ForEach([whole.Width, whole.Height, whole.BytesPerPixel], writer.Write);
        WriteMipmapsOf(whole, writer);
        writer.Write(whole.GetPixelSpan());
    }

    private static void WriteMipmapsOf(SKBitmap picture, BinaryWriter writer)
    {
        if (picture is { Width: 1, Height: 1 })
            return;

        var size = picture.Info.WithSize(Math.Max(1, picture.Width / 2), Math.Max(1, picture.Height / 2));
        using var half = picture.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
        writer.Write(half.GetPixelSpan());
        WriteMipmapsOf(half, writer);
    }
}
