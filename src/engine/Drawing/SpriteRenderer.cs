/*
 * Draws a sprite as one tinted quad, laid out around its pivot in world units and then placed by
 * the object's transform.
 */
namespace Rendo;

/// <summary>Draws a sprite in its object's xy plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public override Bounds? LocalBounds =>
        Sprite?.Bounds is { } bounds ? new Bounds(bounds.Min.WithZ(), bounds.Max.WithZ()) : null;

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null || Color.A <= 0)
            return;

        // The sprite's texture takes precedence over the material's main texture.
        list.Use(SharedMaterial, Sprite.Texture, Node.LocalToWorld);
        list.AddQuad(Sprite.Bounds, Sprite.Uv, Color);
    }
}
