/*
 * Draws a mesh under its object's transform with the shared material; without a mesh it draws
 * nothing and has no bounds.
 */
namespace Rendo;

/// <summary>Draws a mesh in its object's space.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds? LocalBounds => Mesh?.Bounds;

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is null)
            return;

        list.Use(SharedMaterial, null, Node.LocalToWorld);
        list.AddMesh(Mesh);
    }
}
