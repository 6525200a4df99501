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

    /// <summary>
    /// Fills a list with every collider that reaches into a sphere. The list grows as it must, so a query never leaves
    /// one out; kept from query to query, it soon stops allocating.
    /// </summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> hits) =>
        Overlap(new Sphere(center, radius), hits, static (collider, sphere) => collider.Overlaps(sphere));

    /// <summary>Fills a list with every collider that reaches into a box, as <see cref="OverlapSphere"/> does.</summary>
    public static void OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, List<Collider> hits) =>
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

    private static void Overlap<TShape>(TShape shape, List<Collider> hits, Func<Collider, TShape, bool> overlaps)
    {
        hits.Clear();
        foreach (var collider in Colliders)
        {
            if (collider.JoinsOverlaps && overlaps(collider, shape))
                hits.Add(collider);
        }
    }
}
