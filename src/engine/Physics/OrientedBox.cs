/*
 * Tests a rotated box against spheres, other boxes and rays. Sphere and ray are brought into the
 * box's own axes, where it is upright and centred on zero, while two boxes are compared by their
 * shadows along candidate axes.
 */
namespace Rendo;

/// <summary>A turned box in the world.</summary>
internal readonly record struct OrientedBox(Vector3 Center, Vector3 HalfExtents, Quaternion Rotation)
{
    public bool Overlaps(in Sphere sphere)
    {
        var center = ToLocal(sphere.Center - Center);
        // Clamping gives the box's nearest point to the centre. A sphere that just touches it does
        // not overlap.
        return Vector3.Distance(center, Vector3.Clamp(center, -HalfExtents, HalfExtents)) < sphere.Radius;
    }

    /// <summary>
    /// Two boxes are apart exactly when a face normal, or a cross product of two edges, separates them.
    /// </summary>
    public bool Overlaps(in OrientedBox other)
    {
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        foreach (var axis in axes)
        {
            var own = Rotation.Rotate(axis);
            if (IsApartAlong(own, other) || IsApartAlong(other.Rotation.Rotate(axis), other))
                return false;

            foreach (var otherAxis in axes)
            {
                // Parallel edges have no usable cross product, but neither zero nor NaN passes the
                // > in IsApartAlong.
                if (IsApartAlong(Vector3.Cross(own, other.Rotation.Rotate(otherAxis)).Normalized(), other))
                    return false;
            }
        }

        return true;
    }

    public float? Cast(in Ray ray)
    {
        var (origin, direction) = (ToLocal(ray.Origin - Center), ToLocal(ray.Direction));
        // Distances to both planes of each axis. With half extents of 1, from z = -5 along +z, z
        // gives 4 and 6, and the zero x and y give infinities that set no limit.
        var (a, b) = ((-HalfExtents - origin) / direction, (HalfExtents - origin) / direction);
        var (near, far) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        var entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        var exit = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        // A negative entry means that the ray starts inside or past the box, which is no hit.
        return entry >= 0 && entry <= exit ? entry : null;
    }

    private Vector3 ToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation).Rotate(direction);

    /// <summary>
    /// Half the length of the box's shadow on the axis.
    /// </summary>
    private float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), HalfExtents);

    private bool IsApartAlong(Vector3 axis, in OrientedBox other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > ReachAlong(axis) + other.ReachAlong(axis);
}
