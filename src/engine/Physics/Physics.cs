namespace Rendo;

/// <summary>Where a ray entered a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, float Distance, Vector3 Point);

/// <summary>
/// Queries over the enabled colliders. They always see the current poses, and answer in the order in which the
/// colliders were enabled.
/// </summary>
public static class Physics
{
    private static readonly RunLocal<List<Collider>> EnabledColliders = new(() => []);

    internal static List<Collider> Colliders => EnabledColliders.Value;

    /// <summary>Writes the colliders that reach into a sphere, as many as fit, and returns their number.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> hits) =>
        Overlap(new Sphere(center, radius), hits, static (collider, sphere) => collider.Overlaps(sphere));

    /// <summary>Writes the colliders that reach into a box, as many as fit, and returns their number.</summary>
    public static int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Span<Collider> hits) =>
        Overlap(new OrientedBox(center, halfExtents, rotation), hits, static (collider, box) => collider.Overlaps(box));

    /// <summary>Every collider that a ray enters within a distance. They are not sorted by it.</summary>
    public static List<RaycastHit> RaycastAll(Ray ray, float maxDistance)
    {
        List<RaycastHit> hits = [];
        foreach (var collider in Colliders)
        {
            if (collider.Cast(ray) is { } distance && distance <= maxDistance)
                hits.Add(new RaycastHit(collider, distance, ray.PointAt(distance)));
        }

        return hits;
    }

    private static int Overlap<TShape>(TShape shape, Span<Collider> hits, Func<Collider, TShape, bool> overlaps)
    {
        var count = 0;
        foreach (var collider in Colliders)
        {
            if (count < hits.Length && collider.JoinsOverlaps && overlaps(collider, shape))
                hits[count++] = collider;
        }

        return count;
    }
}
