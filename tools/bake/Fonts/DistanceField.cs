using SkiaSharp;

namespace Ductlander.Bake;

/// <summary>
/// Pictures whose alpha is the distance to an outline: a half on it, rising inwards and falling outwards.
/// </summary>
internal static class DistanceField
{
    /// <summary>The pixels from the outline at which the alpha runs out.</summary>
    public const int Reach = 10;

    private const float SegmentLength = 0.75f;

    /// <summary>Uses the outline up. An empty one gives a cut-out with an empty box.</summary>
    public static Cutout Of(string name, SKPath outline)
    {
        // Where strokes overlap, their hidden edges would show as seams.
        using var shape = outline.Simplify() ?? new SKPath();
        outline.Dispose();

        var box = shape.IsEmpty ? SKRectI.Empty : SKRectI.Inflate(SKRectI.Round(shape.TightBounds), Reach, Reach);
        var segments = Flatten(shape);
        var pixels = new SKBitmap(
            Math.Max(1, box.Width),
            Math.Max(1, box.Height),
            SKColorType.Alpha8,
            SKAlphaType.Premul
        );
        var alphas = pixels.GetPixelSpan();
        alphas.Clear();

        for (var y = 0; y < box.Height; y++)
        {
            for (var x = 0; x < box.Width; x++)
            {
                var point = new Vector2(box.Left + x + 0.5f, box.Top + y + 0.5f);
                var distance = DistanceTo(segments, point) * (shape.Contains(point.X, point.Y) ? 1 : -1);
                alphas[y * pixels.RowBytes + x] = (byte)MathF.Round(255 * (0.5f + distance / (2 * Reach)));
            }
        }

        return new Cutout(name, pixels, box, SKPoint.Empty, []);
    }

    private static List<(Vector2 From, Vector2 To)> Flatten(SKPath shape)
    {
        List<(Vector2, Vector2)> segments = [];
        using var measure = new SKPathMeasure(shape, forceClosed: true);
        do
        {
            var count = (int)MathF.Ceiling(measure.Length / SegmentLength);
            for (var i = 0; i < count; i++)
                segments.Add((PointAt((float)i / count), PointAt((i + 1f) / count)));
        } while (measure.NextContour());
        return segments;

        Vector2 PointAt(float fraction) => measure.GetPosition(fraction * measure.Length);
    }

    private static float DistanceTo(List<(Vector2 From, Vector2 To)> segments, Vector2 point)
    {
        float nearest = Reach * Reach;
        foreach (var (from, to) in segments)
        {
            var along = Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1);
            nearest = float.MinNumber(nearest, Vector2.DistanceSquared(point, Vector2.Lerp(from, to, along)));
        }

        return MathF.Sqrt(nearest);
    }
}
