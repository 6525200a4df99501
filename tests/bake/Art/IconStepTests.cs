/*
 * Bakes an icon with IconStep and takes the resulting file apart. Bake runs the step on a
 * temporary folder, IconImages reads the file's directory, and Decode turns each entry into a
 * bitmap, whether it is stored as a PNG or as a plain bitmap. The bitmaps are the caller's to
 * dispose.
 */
using SkiaSharp;

namespace Ductlander.Bake.Tests;

public sealed class IconStepTests : IDisposable
{
    /// <summary>
    /// Half of 255 is 127.5, which is expected to be rounded up to 128.
    /// </summary>
    private static readonly SKColor HalfRed = SKColors.Red.WithAlpha(128);

    private readonly TempFolder folder = new();

    public IconStepTests() => Directory.CreateDirectory(Path.GetDirectoryName(folder["art/" + IconStep.Drawing])!);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_icon_holds_the_drawing_at_every_size_clear_around_it()
    {
        // A square of half-clear red on a clear page, with a quarter of the page clear on each side.
        File.WriteAllText(
            folder["art/" + IconStep.Drawing],
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><rect x="16" y="16" width="32" height="32" fill="red" fill-opacity=".5"/></svg>"""
        );

        Assert.Empty(Bake());

        var images = IconImages(File.ReadAllBytes(folder["baked/" + IconStep.Output]));
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], images.Select(image => image.Side));
        foreach (var (side, pixels) in images)
        {
            // With side 16 the square covers pixels 4 to 11: (8, 8) is in its middle and (5, 10)
            // lies one pixel inside its lower left corner, while (1, 14) and (3, 8) must be clear.
            Assert.Equal(HalfRed, pixels.GetPixel(side / 2, side / 2));
            Assert.Equal(HalfRed, pixels.GetPixel(side / 4 + 1, side * 3 / 4 - 2));
            Assert.Equal(0, pixels.GetPixel(1, side - 2).Alpha);
            Assert.Equal(0, pixels.GetPixel(side / 4 - 1, side / 2).Alpha);
            pixels.Dispose();
        }
    }

    [Fact]
    public void A_missing_drawing_is_named()
    {
        var failure = Assert.Single(Bake());

        Assert.Equal(folder["art/" + IconStep.Drawing], failure.Source);
    }

    private IReadOnlyCollection<BakeFailure> Bake() =>
        Bakery.Bake([new IconStep()], new BakeFolders(folder.Path, folder["baked"]));

    /// <summary>Reads each image of an icon file as a Windows shell would, checking what its directory says.</summary>
    private static List<(int Side, SKBitmap Pixels)> IconImages(byte[] file)
    {
        using var reader = new BinaryReader(new MemoryStream(file));
        Assert.Equal(((ushort)0, (ushort)1), (reader.ReadUInt16(), reader.ReadUInt16()));
        var count = reader.ReadUInt16();
        List<(int, SKBitmap)> images = [];
        for (var i = 0; i < count; i++)
        {
            var (width, height) = (reader.ReadByte(), reader.ReadByte());
            // These two bytes, the palette size and a reserved one, aren't checked.
            reader.ReadBytes(2);
            Assert.Equal(((ushort)1, (ushort)32), (reader.ReadUInt16(), reader.ReadUInt16()));
            var (length, offset) = (reader.ReadInt32(), reader.ReadInt32());
            Assert.Equal(width, height);
            // 256 doesn't fit in a byte, so the format writes it as 0.
            var side = width == 0 ? 256 : width;
            images.Add((side, Decode(file.AsSpan(offset, length), side)));
        }

        return images;
    }

    private static SKBitmap Decode(ReadOnlySpan<byte> image, int side)
    {
        if (image is [0x89, (byte)'P', (byte)'N', (byte)'G', ..])
            return SKBitmap.Decode(image);

        // A bitmap twice as tall as the picture, from the bottom row up: colours of 32 bits, then a mask of one bit.
        Assert.Equal(
            (40, side, 2 * side),
            (BitConverter.ToInt32(image), BitConverter.ToInt32(image[4..]), BitConverter.ToInt32(image[8..]))
        );
        // Mask rows are padded to 32 bits: a side of 48 needs 6 bytes but takes (48 + 31) / 32 * 4
        // = 8.
        var maskStride = (side + 31) / 32 * 4;
        // For a side of 16 that is 40 + (64 + 4) * 16 = 1128 bytes.
        Assert.Equal(40 + (4 * side + maskStride) * side, image.Length);
        var pixels = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var colour = image.Slice(40 + 4 * ((side - 1 - y) * side + x), 4);
                // The highest bit of a mask byte is its leftmost pixel, and a set bit means clear.
                var clear =
                    (image[40 + 4 * side * side + (side - 1 - y) * maskStride + x / 8] & (0x80 >> (x % 8))) != 0;
                Assert.Equal(colour[3] == 0, clear);
                // The file stores blue, green, red, alpha, while SKColor takes red first.
                pixels.SetPixel(x, y, new SKColor(colour[2], colour[1], colour[0], colour[3]));
            }
        }

        return pixels;
    }
}
