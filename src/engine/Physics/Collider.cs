namespace Rendo;

/// <summary>A shape that <see cref="Physics"/> queries find. Nothing collides: every collider is a trigger.</summary>
public abstract class Collider : Scenelet
{
    /// <summary>The middle of the shape, in its object's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Whether overlap queries find it. Ray casts always do, so a handle for the pointer can turn this off.</summary>
    public bool JoinsOverlaps { get; init; } = true;

    internal abstract bool Overlaps(in Sphere sphere);

    internal abstract bool Overlaps(in OrientedBox box);

    /// <summary>How far along the ray the shape begins, if it is hit from outside.</summary>
    internal abstract float? Cast(in Ray ray);

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private Sphere Shape
    {
        get
        {
            var scale = Vector3.Abs(Node.LossyScale);
            return new Sphere(Node.TransformPoint(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }

    internal override bool Overlaps(in Sphere sphere) => Shape.Overlaps(sphere);

    internal override bool Overlaps(in OrientedBox box) => box.Overlaps(Shape);

    internal override float? Cast(in Ray ray) => Shape.Cast(ray);
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private OrientedBox Shape =>
        new(Node.TransformPoint(Center), Vector3.Abs(Size * Node.LossyScale) / 2, Node.Rotation);

    internal override bool Overlaps(in Sphere sphere) => Shape.Overlaps(sphere);

    internal override bool Overlaps(in OrientedBox box) => Shape.Overlaps(box);

    internal override float? Cast(in Ray ray) => Shape.Cast(ray);
}
