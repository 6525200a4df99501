namespace Rendo;

/// <summary>A shape that <see cref="Physics"/> queries find. Nothing collides: every collider is a trigger.</summary>
public abstract class Collider : Scenelet
{
    /// <summary>The middle of the shape, in its object's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>
    /// Whether overlap queries find it. Ray casts always do, so a handle for the pointer can turn this off.
    /// </summary>
    public bool JoinsOverlaps { get; init; } = true;

    internal abstract bool Overlaps(in Sphere sphere);

    internal abstract bool Overlaps(in OrientedBox box);

    /// <summary>How far along the ray the shape begins, if it is hit from outside.</summary>
    internal abstract float? Cast(in Ray ray);

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}
