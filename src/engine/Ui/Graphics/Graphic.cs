namespace Rendo;

/// <summary>Something that a <see cref="Canvas"/> draws in an object's rectangle. An object has one at most.</summary>
public abstract class Graphic : UiScenelet
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it catches the pointer, even while it is transparent.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>
    /// Whether it covers all that the window shows, in place of its rectangle: for backdrops and blockers.
    /// </summary>
    public bool CoversWindow { get; init; }

    /// <summary>What it covers in its object's space.</summary>
    protected Rect Area =>
        CoversWindow
            ? Rendo.Rect.Between(Rect.ScreenToLocal(Screen.Visible.Min), Rect.ScreenToLocal(Screen.Visible.Max))
            : Rect.Area;

    /// <summary>Adds its triangles, faded by the <paramref name="alpha"/> of the groups above it.</summary>
    protected internal abstract void Draw(DrawList list, float alpha);

    internal bool IsHitAt(Vector2 screenPoint) =>
        RaycastTarget && (CoversWindow || Rect.Area.Contains(Rect.ScreenToLocal(screenPoint)));

    private protected static Color Faded(Color color, float alpha) => color.WithAlpha(color.A * alpha);

    /// <summary>Adds a quad whose colour goes from one to another along an axis.</summary>
    private protected static void AddBlend(DrawList list, Rect area, Vector2 axis, Color from, Color to)
    {
        list.AddQuad(At(Anchors.BottomLeft), At(Anchors.BottomRight), At(Anchors.TopRight), At(Anchors.TopLeft));

        Vertex At(Vector2 corner) =>
            new(area.PointAt(corner).WithZ(), corner, Color.Lerp(from, to, Vector2.Dot(corner, axis)));
    }

    /// <summary>
    /// <see cref="Area"/> in a picture's proportions: fitted into the rectangle, or spilling over the window.
    /// </summary>
    private protected Rect AreaShapedLike(Vector2 picture)
    {
        var area = Area;
        var scales = area.Size / picture;
        var size = picture * (CoversWindow ? MathF.Max(scales.X, scales.Y) : MathF.Min(scales.X, scales.Y));
        return new Rect(area.Center - size / 2, size);
    }
}
