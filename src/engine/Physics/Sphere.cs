/*
 * Tests a ball against another ball or a ray, by the distance between centres or by the half chord
 * that the ray cuts.
 */
namespace Rendo;

/// <summary>A ball in the world.</summary>
internal readonly record struct Sphere(Vector3 Center, float Radius)
{
    public bool Overlaps(in Sphere other) => Vector3.Distance(Center, other.Center) < Radius + other.Radius;

    public float? Cast(in Ray ray)
    {
        var toCenter = Center - ray.Origin;
        var along = Vector3.Dot(toCenter, ray.Direction);
        // Assumes a direction of length 1. With radius 1 and the centre 5 straight ahead, this is
        // 1 and the entry is 4; negative means a miss.
        var halfChordSquared = Radius * Radius - (toCenter - ray.Direction * along).LengthSquared();
        return halfChordSquared >= 0 && along - MathF.Sqrt(halfChordSquared) is var entry and >= 0 ? entry : null;
    }
}
