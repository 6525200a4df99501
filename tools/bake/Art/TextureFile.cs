using System.IO.Compression;
using SkiaSharp;

namespace Ductlander.Bake;

/// <summary>
/// Writes a picture as the graphics card wants it, so that the game has only to inflate it. The file is one deflated
/// stream: the width, the height and the bytes in a pixel, and then the rows of each mipmap, from the top row of the
/// largest. A pixel is RGBA multiplied by its alpha, or the alpha alone.
/// </summary>
internal static class TextureFile
{
    public const string Extension = ".texture";

    public static void Write(string file, SKBitmap picture, SKColorType pixel = SKColorType.Rgba8888)
    {
        var level = picture.Copy(pixel);
        using var writer = new BinaryWriter(new DeflateStream(File.Create(file), CompressionLevel.Optimal));
        Array.ForEach([level.Width, level.Height, level.BytesPerPixel], writer.Write);
        while (true)
        {
            using var written = level;
            writer.Write(written.GetPixelSpan());
            if (written is { Width: 1, Height: 1 })
                return;

            var half = written.Info.WithSize(Math.Max(1, written.Width / 2), Math.Max(1, written.Height / 2));
            level = written.Resize(half, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }
}
