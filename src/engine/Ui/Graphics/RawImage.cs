namespace Rendo;

/// <summary>Shows a texture, or a part of one.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    public Rect Uv { get; set; } = Rendo.Rect.Unit;

    public bool PreserveAspect { get; set; }

    protected internal override void Draw(DrawList list, float alpha)
    {
        var area =
            PreserveAspect && Texture is { } shown ? AreaShapedLike(new Vector2(shown.Width, shown.Height)) : Area;
        list.Use(null, Texture, Node.LocalToWorld);
        list.AddQuad(area, Uv, Faded(Color, alpha));
    }
}
