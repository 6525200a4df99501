/*
 * Turns the live particles into camera-facing quads whose corners are worked out here in world
 * space. Draw settles what the particles share, the view axes and the material, and DrawParticle
 * adds sway, turn, size and colour for one of them. Nothing in the particle list is changed.
 */
using System.Runtime.InteropServices;

namespace Rendo;

// Each particle is a quad in the plane of the screen, as large as the object's scale makes it.
public sealed partial class ParticleSystem
{
    private static readonly Rect PlainSquare = new(new Vector2(-0.5f), Vector2.One);

    /// <summary>
    /// The absolute value keeps a mirrored object from turning its sprites upside down.
    /// </summary>
    private float WorldScale => MathF.Abs(Node.LossyScale.Y);

    protected internal override void Draw(DrawList list)
    {
        var toWorld = InWorldSpace ? Matrix4x4.Identity : Node.LocalToWorld;
        var view = list.Camera?.Node.Rotation ?? Quaternion.Identity;
        var (right, up) = (view.Rotate(Vector3.UnitX) * WorldScale, view.Rotate(Vector3.UnitY) * WorldScale);

        // No particle has index -1, so the first one sets the material; later ones do so when the
        // sprite changes.
        var usedSprite = -1;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var sprite = particle.SpriteIndex < Sprites.Count ? Sprites[particle.SpriteIndex] : null;
            if (usedSprite != particle.SpriteIndex)
                list.Use(SharedMaterial, sprite?.Texture, Matrix4x4.Identity);
            usedSprite = particle.SpriteIndex;
            DrawParticle(list, particle, sprite, toWorld, right, up);
        }
    }

    private void DrawParticle(
        DrawList list,
        in Particle particle,
        Sprite? sprite,
        in Matrix4x4 toWorld,
        Vector3 right,
        Vector3 up
    )
    {
        // Seconds lived times a full circle: 0.5 s into a 2 s life, Age is 0.25 and this is half a
        // circle.
        var turns = particle.Age * particle.StartLifetime * MathF.Tau;
        // Subtracting the sine of the phase makes the sway zero at birth, so a particle starts on
        // its path.
        var sway = Sway * (MathF.Sin(particle.Phase + turns * SwayRate) - MathF.Sin(particle.Phase));
        var centre = Vector3.Transform(particle.Position, toWorld) + right * sway;

        var angle = particle.Rotation * Maths.DegreesToRadians;
        if (AlignsToVelocity)
        {
            var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            // Counter-clockwise from up: a velocity to the right gives -90 degrees, which turns
            // the sprite's top to the right.
            angle += MathF.Atan2(-Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
        }

        var (sin, cos) = MathF.SinCos(angle);
        var area = sprite?.Bounds ?? PlainSquare;
        // Dividing by the longer side makes that side Size long: bounds of 2 by 1 at size 3 become
        // 3 by 1.5.
        var size = particle.Size * (SizeOverLife?.Evaluate(particle.Age) ?? 1) / MathF.Max(area.Width, area.Height);
        // The cosine narrows the quad to nothing and then mirrors it, which looks like turning
        // over.
        var x = (right * cos + up * sin) * size * (Flutter > 0 ? MathF.Cos(particle.Phase + turns * Flutter) : 1);
        var y = (up * cos - right * sin) * size;

        var color = particle.Color * (ColorOverLife?.Evaluate(particle.Age) ?? Color.White);
        var uv = sprite?.Uv ?? Rect.Unit;
        list.AddQuad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        Vertex Corner(float u, float v)
        {
            var corner = area.Min + area.Size * new Vector2(u, v);
            return new Vertex(centre + x * corner.X + y * corner.Y, uv.Min + uv.Size * new Vector2(u, v), color);
        }
    }
}
