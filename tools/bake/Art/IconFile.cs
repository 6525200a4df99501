using SkiaSharp;

namespace Ductlander.Bake;

/// <summary>
/// Writes square pictures as a Windows icon file: a directory of its images, then each image. The largest sizes are
/// PNG, the others bitmaps of 32 bits a pixel, which every version of Windows reads.
/// </summary>
internal static class IconFile
{
    private const int PngFrom = 256;

    public static void Write(string file, IReadOnlyList<SKBitmap> pictures)
    {
        var images = pictures.Select(picture => picture.Width >= PngFrom ? Png(picture) : Bitmap(picture)).ToList();
        using var writer = new BinaryWriter(File.Create(file));
        Array.ForEach<ushort>([0, 1, (ushort)images.Count], writer.Write);

        var offset = 6 + 16 * images.Count;
        foreach (var (picture, image) in pictures.Zip(images))
        {
            // A side of 256 is written as 0. No palette, one plane, 32 bits a pixel.
            Array.ForEach([(byte)picture.Width, (byte)picture.Height, (byte)0, (byte)0], writer.Write);
            Array.ForEach([(ushort)1, (ushort)32], writer.Write);
            Array.ForEach([image.Length, offset], writer.Write);
            offset += image.Length;
        }

        images.ForEach(writer.Write);
    }

    private static byte[] Png(SKBitmap picture)
    {
        using var data = picture.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// A bitmap without its file header, twice as tall as the picture: the colours, not multiplied by alpha, and then a
    /// mask of a bit a pixel that is set where the picture is clear. Both run from the bottom row up.
    /// </summary>
    private static byte[] Bitmap(SKBitmap picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        using var colours = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        if (!picture.PeekPixels().ReadPixels(colours.PeekPixels()))
            throw new InvalidDataException("The picture cannot be converted for an icon.");

        var maskStride = (width + 31) / 32 * 4;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        Array.ForEach([40, width, 2 * height], writer.Write);
        Array.ForEach([(ushort)1, (ushort)32], writer.Write);
        Array.ForEach([0, (4 * width + maskStride) * height, 0, 0, 0, 0], writer.Write);

        var pixels = colours.GetPixelSpan();
        for (var y = height - 1; y >= 0; y--)
            writer.Write(pixels.Slice(y * colours.RowBytes, 4 * width));

        for (var y = height - 1; y >= 0; y--)
        {
            var mask = new byte[maskStride];
            for (var x = 0; x < width; x++)
            {
                if (pixels[y * colours.RowBytes + 4 * x + 3] == 0)
                    mask[x / 8] |= (byte)(0x80 >> (x % 8));
            }
            writer.Write(mask);
        }

        writer.Flush();
        return stream.ToArray();
    }
}
