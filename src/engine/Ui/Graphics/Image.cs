namespace Rendo;

/// <summary>The way in which an <see cref="Image"/> appears as its fill amount grows.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>
/// A rim of one colour round an <see cref="Image"/>, as thick sideways and upright as the distance is long.
/// </summary>
public sealed record OutlineEffect(Color Color, Vector2 Distance);

/// <summary>
/// Shows a sprite, or without one a plain colour. A sprite that has a border is drawn as a nine-slice.
/// </summary>
public sealed class Image : Graphic
{
    private const int RadialSectors = 8;

    public Sprite? Sprite { get; set; }

    public bool PreserveAspect { get; set; }

    /// <summary>
    /// How large a nine-slice's border is drawn. It also shrinks, evenly, where the whole sprite would not fit.
    /// </summary>
    public float BorderScale { get; set; } = 1;

    public OutlineEffect? Outline { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of it is shown, within 0..1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    protected internal override void Draw(DrawList list, float alpha)
    {
        var area = PreserveAspect && Sprite is not null ? AreaShapedLike(Sprite.Size) : Area;
        list.Use(null, Sprite?.Texture, Node.LocalToWorld);
        if (Outline is not null)
        {
            var rim = Vector2.Abs(Outline.Distance);
            AddPicture(list, new Rect(area.Min - rim, area.Size + 2 * rim), Faded(Outline.Color, alpha));
        }

        AddPicture(list, area, Faded(Color, alpha));
    }

    private void AddPicture(DrawList list, Rect area, Color color)
    {
        var uv = Sprite?.Uv ?? Rendo.Rect.Unit;
        if (FillMethod == FillMethod.Radial)
            AddSweep(list, area, uv, color);
        else if (Sprite is not null && Sprite.Border != Vector4.Zero)
            AddSlices(list, Sprite, area, color);
        else
            AddCut(list, area, uv, FilledPartOf(area), color);
    }

    private static void AddCut(DrawList list, Rect area, Rect uv, Rect window, Color color)
    {
        var cut = area.Intersect(window);
        if (cut is { Width: > 0, Height: > 0 })
            list.AddQuad(
                cut,
                new Rect(uv.PointAt((cut.Min - area.Min) / area.Size), uv.Size * cut.Size / area.Size),
                color
            );
    }

    private static Rect Slice(Rect whole, Vector4 border, int column, int row)
    {
        ReadOnlySpan<float> xs = [whole.X, whole.X + border.X, whole.Max.X - border.Z, whole.Max.X];
        ReadOnlySpan<float> ys = [whole.Y, whole.Y + border.Y, whole.Max.Y - border.W, whole.Max.Y];
        return new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
    }

    private Rect FilledPartOf(Rect area) =>
        FillMethod == FillMethod.Horizontal
            ? area with
            {
                Width = area.Width * FillAmount,
            }
            : area with
            {
                Height = area.Height * FillAmount,
            };

    private void AddSlices(DrawList list, Sprite sprite, Rect area, Color color)
    {
        var border = sprite.Border;

        // A squeezed middle would be read from a smaller mipmap than the corners, and show as a blurred seam.
        var room = area.Size / sprite.Size;
        var drawnBorder = border * MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        var uvPerUnit = sprite.Uv.Size / sprite.Size;
        var uvBorder = border * new Vector4(uvPerUnit, uvPerUnit.X, uvPerUnit.Y);
        var window = FilledPartOf(area);

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                AddCut(
                    list,
                    Slice(area, drawnBorder, column, row),
                    Slice(sprite.Uv, uvBorder, column, row),
                    window,
                    color
                );
        }
    }

    private void AddSweep(DrawList list, Rect area, Rect uv, Color color)
    {
        for (var sector = 0f; sector < FillAmount * RadialSectors; sector++)
        {
            var (from, to) = (sector / RadialSectors, MathF.Min((sector + 1) / RadialSectors, FillAmount));
            list.AddTriangles([At(Anchors.Center), At(OnEdge(from)), At(OnEdge(to))], [0, 1, 2]);
        }

        Vertex At(Vector2 fraction) => new(area.PointAt(fraction).WithZ(), uv.PointAt(fraction), color);

        static Vector2 OnEdge(float turns)
        {
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return Anchors.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
