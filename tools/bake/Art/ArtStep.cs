using System.Xml;
using SkiaSharp;

namespace Ductlander.Bake;

/// <summary>
/// Bakes each SVG under <c>art</c> into a <see cref="TextureFile"/> under <c>textures</c>, with a ".sprites" index
/// beside it. The index's first line holds the texture's width and height and the drawn units in a world unit. Each
/// further line is a sprite: its name (empty for a whole picture), a tab, and then its texture rectangle, size, pivot,
/// border and origin. A file whose name begins with an underscore is not baked: it is there for
/// <see cref="Borrowing"/>.
/// </summary>
public sealed class ArtStep : IBakeStep
{
    public IEnumerable<BakeJob> Plan(BakeFolders folders)
    {
        var art = Path.Combine(folders.Assets, "art");
        if (!Directory.Exists(art))
            yield break;

        var drawings = Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories);
        foreach (var svg in drawings.Where(file => !Path.GetFileName(file).StartsWith('_')))
        {
            var target = Path.Combine(folders.Baked, "textures", Path.GetRelativePath(art, svg));
            var (texture, index) = (
                Path.ChangeExtension(target, TextureFile.Extension),
                Path.ChangeExtension(target, "sprites")
            );
            yield return new BakeJob(
                SourcesOf(svg) ?? [svg, .. drawings],
                [texture, index],
                () => Bake(svg, texture, index)
            );
        }
    }

    /// <summary>The drawing and every file that it borrows from, or null where that cannot be read.</summary>
    internal static string[]? SourcesOf(string svg)
    {
        try
        {
            return [.. new Borrowing(svg).Files];
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or XmlException)
        {
            // The fault may lie in any drawing. Baking this one will report it.
            return null;
        }
    }

    private static void Bake(string svg, string texture, string index)
    {
        var drawing = new Drawing(svg);
        var cutouts = drawing.Cut();
        using var sheet = new Sheet(cutouts);
        TextureFile.Write(texture, sheet.Pixels);

        var header = $"{sheet.Pixels.Width} {sheet.Pixels.Height} {drawing.Unit}";
        File.WriteAllLines(index, [header, .. cutouts.Select(cutout => Describe(cutout, sheet.UvOf(cutout), drawing))]);
        cutouts.ForEach(cutout => cutout.Pixels.Dispose());
    }

    // SVG's y axis points down and the engine's up.
    private static string Describe(Cutout cutout, SKRect uv, Drawing drawing)
    {
        var (box, pivot) = (cutout.Box, cutout.Pivot);
        float[] numbers =
        [
            .. (float[])[uv.Left, 1 - uv.Bottom, uv.Width, uv.Height],
            .. (float[])[box.Width, box.Height],
            .. (float[])[(pivot.X - box.Left) / box.Width, (box.Bottom - pivot.Y) / box.Height],
            .. cutout.Border,
            .. (float[])[(pivot.X - drawing.Pivot.X) / drawing.Unit, (drawing.Pivot.Y - pivot.Y) / drawing.Unit],
        ];
        return $"{cutout.Name}\t{string.Join(' ', numbers)}";
    }
}
