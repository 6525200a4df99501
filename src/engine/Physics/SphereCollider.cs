/*
 * Answers queries with a Sphere built from the object's current pose, and leaves the test against
 * a box to OrientedBox.
 */
namespace Rendo;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private Sphere Shape
    {
        get
        {
            var scale = Vector3.Abs(Node.LossyScale);
            // A scale of (1, -3, 2) turns a radius of 0.5 into 1.5, since a Sphere cannot be
            // stretched unevenly.
            return new Sphere(Node.TransformPoint(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }

    internal override bool Overlaps(in Sphere sphere) => Shape.Overlaps(sphere);

    internal override bool Overlaps(in OrientedBox box) => box.Overlaps(Shape);

    internal override float? Cast(in Ray ray) => Shape.Cast(ray);
}
