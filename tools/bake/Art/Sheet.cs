using SkiaSharp;

namespace Ductlander.Bake;

/// <summary>Cut-outs packed into one texture, in shelves.</summary>
internal sealed class Sheet : IDisposable
{
    // Each cut-out's edge is smeared over its padding, and cells start on the pixels of the smaller mipmaps, so that
    // neighbours never bleed into one another.
    private const int Padding = 4;
    private const int Alignment = 8;

    private readonly Dictionary<Cutout, SKRectI> places = [];

    public Sheet(IReadOnlyList<Cutout> cutouts)
    {
        // A lone picture fills its texture, so that it can be tiled.
        if (cutouts is [var only])
        {
            places[only] = only.Pixels.Info.Rect;
            Pixels = only.Pixels.Copy();
            return;
        }

        var size = Arrange(cutouts);
        Pixels = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(Pixels);
        canvas.Clear();
        foreach (var (cutout, place) in places)
        {
            var offset = SKMatrix.CreateTranslation(place.Left, place.Top);
            using var smeared = cutout.Pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, offset);
            using var paint = new SKPaint { Shader = smeared };
            canvas.DrawRect(SKRect.Create(place.Location - new SKSizeI(Padding, Padding), CellOf(cutout)), paint);
        }
    }

    public SKBitmap Pixels { get; }

    /// <summary>Where a cut-out lies, in fractions of the texture from its top left corner.</summary>
    public SKRect UvOf(Cutout cutout) =>
        SKMatrix.CreateScale(1f / Pixels.Width, 1f / Pixels.Height).MapRect(places[cutout]);

    public void Dispose() => Pixels.Dispose();

    private SKSizeI Arrange(IReadOnlyList<Cutout> cutouts)
    {
        var cells = cutouts.Select(CellOf).ToList();
        var side = (int)(1.1 * Math.Sqrt(cells.Sum(cell => cell.Width * cell.Height)));
        var shelfLength = Math.Max(side, cells.Max(cell => cell.Width));

        var (x, y, size) = (0, 0, SKSizeI.Empty);
        foreach (var (cutout, cell) in cutouts.Zip(cells).OrderByDescending(pair => pair.Second.Height))
        {
            if (x + cell.Width > shelfLength)
                (x, y) = (0, size.Height);

            places[cutout] = SKRectI.Create(new SKPointI(x + Padding, y + Padding), cutout.Pixels.Info.Size);
            x += cell.Width;
            size = new SKSizeI(Math.Max(size.Width, x), Math.Max(size.Height, y + cell.Height));
        }

        return size;
    }

    private static SKSizeI CellOf(Cutout cutout) => new(Padded(cutout.Pixels.Width), Padded(cutout.Pixels.Height));

    private static int Padded(int length) => (length + 2 * Padding + Alignment - 1) / Alignment * Alignment;
}
