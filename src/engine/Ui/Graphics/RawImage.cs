/*
 * Draws a single quad with the full texture stretched over its area, tinted by its colour.
 */
namespace Rendo;

/// <summary>Shows a whole texture.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    public bool PreserveAspect { get; set; }

    protected internal override void Draw(DrawList list, float alpha)
    {
        // Without a texture there are no proportions to keep, so the plain area is used.
        var area =
            PreserveAspect && Texture is { } shown ? AreaShapedLike(new Vector2(shown.Width, shown.Height)) : Area;
        list.Use(null, Texture, Node.LocalToWorld);
        list.AddQuad(area, Rendo.Rect.Unit, Faded(Color, alpha));
    }
}
