/*
 * Plans one job per typeface, which draws a fixed set of characters as distance fields, packs them
 * on one sheet and writes the picture and its numbers. Pixel lengths pass through WriteEms, which
 * divides them by the drawing size so that they hold at any text size. The metrics file carries no
 * field names, so whatever reads it must follow the same order and types as the writes here.
 */
using SkiaSharp;

namespace Ductlander.Bake;

/// <summary>
/// Bakes each typeface under <c>fonts</c> into a distance-field atlas and a binary ".metrics" file. That holds the
/// atlas's size, the field's reach and the height of a capital, then the glyphs, and then the kerning pairs.
/// </summary>
public sealed class FontStep : IBakeStep
{
    /// <summary>
    /// The size at which glyphs are drawn. Changing it also changes the field's reach in ems, now
    /// 10 / 52 or about 0.19.
    /// </summary>
    private const int PixelsPerEm = 52;

    private static readonly char[] Characters =
    [
        .. Range(' ', '~'),
        .. Range('\u00a0', 'ÿ'),
        .. Range('А', 'я'),
        .. "ЁёЄєІіЇїҐґ–—‘’“”„•…€№−",
    ];

    public IEnumerable<BakeJob> Plan(BakeFolders folders)
    {
        var fonts = Path.Combine(folders.Assets, "fonts");
        if (!Directory.Exists(fonts))
            yield break;

        // Subfolders are not searched.
        foreach (var ttf in Directory.GetFiles(fonts, "*.ttf"))
        {
            var target = Path.Combine(folders.Baked, "fonts", Path.GetFileNameWithoutExtension(ttf));
            var (atlas, metrics) = (target + TextureFile.Extension, target + ".metrics");
            yield return new BakeJob([ttf], [atlas, metrics], () => Bake(ttf, atlas, metrics));
        }
    }

    private static IEnumerable<char> Range(char first, char last) =>
        Enumerable.Range(first, last - first + 1).Select(code => (char)code);

    private static void Bake(string ttf, string atlas, string metrics)
    {
        using var typeface = SKTypeface.FromFile(ttf) ?? throw new InvalidDataException("It is not a typeface.");
        using var font = new SKFont(typeface, PixelsPerEm)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        // The outlines are fetched one after another because they share one font, and the first
        // ToList finishes that before the parallel part starts. AsOrdered keeps the glyphs in the
        // order of Characters.
        var cutouts = Characters
            .Select(character => (Name: character.ToString(), Outline: font.GetGlyphPath(font.GetGlyph(character))))
            .ToList()
            .AsParallel()
            .AsOrdered()
            .Select(glyph => DistanceField.Of(glyph.Name, glyph.Outline))
            .ToList();

        using var sheet = new Sheet(cutouts);
        TextureFile.Write(atlas, sheet.Pixels, SKColorType.Alpha8);

        using var writer = new BinaryWriter(File.Create(metrics));
        writer.Write(sheet.Pixels.Width);
        writer.Write(sheet.Pixels.Height);
        WriteEms(writer, DistanceField.Reach, font.Metrics.CapHeight);
        WriteGlyphs(writer, font, sheet, cutouts);
        WriteKerning(writer, Kerning.PairsOf(ttf, Characters));
        cutouts.ForEach(cutout => cutout.Pixels.Dispose());
    }

    // Skia's y axis points down and the engine's up.
    private static void WriteGlyphs(BinaryWriter writer, SKFont font, Sheet sheet, List<Cutout> cutouts)
    {
        writer.Write(cutouts.Count);
        foreach (var cutout in cutouts)
        {
            // Turning the y axis round makes the lower edge the origin: a box from -40 down to 10
            // starts at -10 and is 50 high. In the atlas, whose height counts as 1, the same turn
            // gives 1 - uv.Bottom.
            var (box, uv) = (cutout.Box, sheet.UvOf(cutout));
            // BinaryWriter encodes a char as UTF-8, so this takes from one to three bytes.
            writer.Write(cutout.Name[0]);
            WriteEms(writer, box.Left, -box.Bottom, box.Width, box.Height);
            Array.ForEach([uv.Left, 1 - uv.Bottom, uv.Width, uv.Height], writer.Write);
            WriteEms(writer, font.MeasureText(cutout.Name));
        }
    }

    private static void WriteKerning(BinaryWriter writer, List<KerningPair> pairs)
    {
        writer.Write(pairs.Count);
        foreach (var (left, right, ems) in pairs)
        {
            // The two characters go out with no count before them. The amount is in ems already,
            // so it must not pass through WriteEms.
            writer.Write([left, right]);
            writer.Write(ems);
        }
    }

    private static void WriteEms(BinaryWriter writer, params float[] pixels) =>
        Array.ForEach(pixels, length => writer.Write(length / PixelsPerEm));
}
