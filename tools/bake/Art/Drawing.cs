/*
 * Turns an SVG into bitmaps, either as the cut-outs of a sheet or as one icon picture. The
 * constructor loads the tree with its borrowed elements and reads the page, scale, unit and pivot.
 * Cut then sends each part through CutPart, which isolates it in a copy of the tree, renders it
 * and, unless its box is given, trims it. Render writes to the document it is given, so callers
 * pass a copy and the shared root stays as loaded.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Ductlander.Bake;

/// <summary>The pixels of one sprite, with its box, pivot and border in its drawing's units.</summary>
internal sealed record Cutout(string Name, SKBitmap Pixels, SKRect Box, SKPoint Pivot, float[] Border);

/// <summary>
/// An SVG file: one picture, or a sheet whose top-level groups with a "data-part" are pictures of their own.
/// </summary>
internal sealed class Drawing
{
    private const string PartName = "data-part";

    // Clear pixels around a trimmed part, so that filtering smooths its edge when it is turned or shrunk.
    private const int TrimMargin = 3;

    private readonly XElement root;
    private readonly SKRect page;
    /// <summary>
    /// Pixels to one unit of the drawing.
    /// </summary>
    private readonly float scale;

    public Drawing(string file)
    {
        root = new Borrowing(file).Root;
        page = BoxOf(root, "viewBox") ?? throw new InvalidDataException("The <svg> needs a viewBox.");
        scale = Numbers(root, "data-scale", 1)?[0] ?? 1;
        Unit = Numbers(root, "data-unit", 1)?[0] ?? 100;
        Pivot = PivotOf(root, page);
    }

    /// <summary>How many of its units make a world unit.</summary>
    public float Unit { get; }

    public SKPoint Pivot { get; }

    /// <summary>The whole page drawn into a square of this many pixels a side, as an icon wants it.</summary>
    public SKBitmap Picture(int side) => Render(new XElement(root), page, new SKSizeI(side, side));

    public List<Cutout> Cut()
    {
        var parts = root.Elements().Where(IsPart).ToList();
        // Names must be unique because Isolate finds its part by name in a copy of the tree.
        if (parts.CountBy(NameOf).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw new InvalidDataException($"There are two parts named '{twice}'.");

        // A drawing without parts becomes one nameless cut-out of the whole page. Parts are drawn
        // in parallel, each from its own copy, and AsOrdered keeps them in document order.
        return parts.Count == 0
            ? [new Cutout("", Render(new XElement(root), page), page, Pivot, BorderOf(root))]
            : [.. parts.AsParallel().AsOrdered().Select(CutPart)];
    }

    private Cutout CutPart(XElement part)
    {
        // A given box is kept as it is, clear space included. Otherwise the box follows the ink,
        // and so does the default pivot in its middle.
        var fixedBox = BoxOf(part, "data-box");
        var (pixels, box) = fixedBox is { } given ? (Render(Isolate(part), given), given) : RenderTrimmed(part);
        return new Cutout(NameOf(part), pixels, box, PivotOf(part, box), BorderOf(part));
    }

    private (SKBitmap, SKRect) RenderTrimmed(XElement part)
    {
        // The page is widened by the margin in units, 1.5 at a scale of 2, so that ink touching
        // the page's edge still gets its three clear pixels.
        var area = SKRect.Inflate(page, TrimMargin / scale, TrimMargin / scale);
        using var whole = Render(Isolate(part), area);
        var inked = InkedArea(whole) ?? throw new InvalidDataException($"The part '{NameOf(part)}' draws nothing.");
        var kept = SKRectI.Intersect(SKRectI.Inflate(inked, TrimMargin, TrimMargin), whole.Info.Rect);

        using var subset = new SKBitmap();
        whole.ExtractSubset(subset, kept);
        // The subset shares the pixels of the whole bitmap, which is disposed of on return, so it
        // is copied. The box goes back to units: with a page from 0 to 100 at scale 1, the area
        // starts at -3 and pixel 10 lies at 7.
        return (subset.Copy(), Mapping(whole.Info.Rect, area).MapRect(kept));
    }

    /// <summary>
    /// A copy that shows one part alone. The rest become definitions, which the part may still refer to.
    /// </summary>
    private XElement Isolate(XElement part)
    {
        var copy = new XElement(root);
        var others = new XElement(root.Name.Namespace + "defs");
        foreach (var element in copy.Elements().Where(e => e.Name.LocalName is not ("defs" or "style")).ToList())
        {
            // Hidden elements are shown again, so a part that is hidden in the sheet is still
            // baked. The others draw only where something refers to them, once they are
            // definitions.
            element.SetAttributeValue("display", null);
            if (IsPart(element) && NameOf(element) == NameOf(part))
                continue;

            element.Remove();
            // Without an id inside, nothing can refer to the element, so it is dropped.
            if (element.DescendantsAndSelf().Any(e => e.Attribute("id") is not null))
                others.Add(element);
        }

        copy.AddFirst(others);
        return copy;
    }

    private SKBitmap Render(XElement document, SKRect area) =>
        Render(
            document,
            area,
            new SKSizeI((int)MathF.Round(area.Width * scale), (int)MathF.Round(area.Height * scale))
        );

    private static SKBitmap Render(XElement document, SKRect area, SKSizeI size)
    {
        var (width, height) = (size.Width, size.Height);
        document.SetAttributeValue("viewBox", $"{area.Left} {area.Top} {area.Width} {area.Height}");
        document.SetAttributeValue("width", width);
        document.SetAttributeValue("height", height);
        // Rounding to whole pixels can change the proportions slightly. Stretching to fill keeps
        // the area's edges on the bitmap's edges, which Mapping relies on. It also means that
        // Picture stretches a page that is not square.
        document.SetAttributeValue("preserveAspectRatio", "none");

        using var svg = new SKSvg();
        var picture = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting));
        var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.DrawPicture(picture ?? throw new InvalidDataException("It cannot be drawn."));
        return pixels;
    }

    /// <summary>
    /// The smallest rectangle around all pixels that are not clear, or null if there are none.
    /// </summary>
    private static SKRectI? InkedArea(SKBitmap bitmap)
    {
        SKRectI? inked = null;
        var stride = bitmap.RowBytes;
        for (var y = 0; y < bitmap.Height; y++)
        {
            // Colours are multiplied by alpha, so a clear pixel is all zeros.
            var row = bitmap.GetPixelSpan().Slice(y * stride, stride);
            if (row.IndexOfAnyExcept((byte)0) is not (var first and >= 0))
                continue;

            // Four bytes make a pixel, and the right edge is exclusive: ink in bytes 12 to 23
            // gives pixels 3 to 5, so left is 3 and right is 6.
            var run = new SKRectI(first / 4, y, row.LastIndexOfAnyExcept((byte)0) / 4 + 1, y + 1);
            inked = SKRectI.Union(inked ?? run, run);
        }

        return inked;
    }

    /// <summary>
    /// Holds only for a source rectangle that starts at (0, 0), as a bitmap's does.
    /// </summary>
    private static SKMatrix Mapping(SKRect from, SKRect to) =>
        SKMatrix.CreateScaleTranslation(to.Width / from.Width, to.Height / from.Height, to.Left, to.Top);

    private static bool IsPart(XElement element) => element.Attribute(PartName) is not null;

    private static string NameOf(XElement part) => part.Attribute(PartName)!.Value;

    private static float[] BorderOf(XElement element) => Numbers(element, "data-border", 4) ?? [0, 0, 0, 0];

    /// <summary>
    /// The pivot is in the drawing's units, not relative to the box, and defaults to the box's
    /// middle.
    /// </summary>
    private static SKPoint PivotOf(XElement element, SKRect box) =>
        Numbers(element, "data-pivot", 2) is [var x, var y] ? new SKPoint(x, y) : new SKPoint(box.MidX, box.MidY);

    private static SKRect? BoxOf(XElement element, string attribute) =>
        Numbers(element, attribute, 4) is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : null;

    /// <summary>
    /// Null means that the attribute is absent, which lets callers fall back on a default. One that
    /// is present must hold exactly the expected count: "0 0 64,32" passes for four, while an empty
    /// one throws.
    /// </summary>
    private static float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute)?.Value is not { } text)
            return null;

        var words = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words.Length == count && words.All(word => float.TryParse(word, out _))
            ? [.. words.Select(float.Parse)]
            : throw new InvalidDataException($"{attribute}=\"{text}\" should be {count} numbers.");
    }
}
