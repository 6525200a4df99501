namespace Ductlander.Game;

/// <summary>A collider that a ray entered, how far along the ray and where.</summary>
public readonly record struct HitTestResult(Collider Collider, float DistanceToCollider, Vector3 ImpactPoint);

/// <summary>Finds everything along a ray, nearest first.</summary>
public interface IHitTestProvider
{
    List<HitTestResult> Cast(Vector3 position, Vector3 direction);

    List<HitTestResult> Cast(Ray ray);
}

/// <summary>A hit test against the colliders of the scene.</summary>
public sealed class RayCastProvider(float maxDistance) : IHitTestProvider
{
    public List<HitTestResult> Cast(Vector3 position, Vector3 direction) => Cast(new Ray(position, direction));

    public List<HitTestResult> Cast(Ray ray) =>
        [
            .. Physics
                .RaycastAll(ray, maxDistance)
                .OrderBy(hit => hit.Distance)
                .Select(hit => new HitTestResult(hit.Collider, hit.Distance, hit.Point)),
        ];
}
