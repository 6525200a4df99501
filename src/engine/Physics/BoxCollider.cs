/*
 * Answers queries by building an OrientedBox from the object's current pose each time, so a moved
 * object needs no update.
 */
namespace Rendo;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>
    /// Abs keeps half extents positive under a mirrored scale: size 2 at scale -3 gives 3.
    /// </summary>
    private OrientedBox Shape =>
        new(Node.TransformPoint(Center), Vector3.Abs(Size * Node.LossyScale) / 2, Node.Rotation);

    internal override bool Overlaps(in Sphere sphere) => Shape.Overlaps(sphere);

    internal override bool Overlaps(in OrientedBox box) => Shape.Overlaps(box);

    internal override float? Cast(in Ray ray) => Shape.Cast(ray);
}
