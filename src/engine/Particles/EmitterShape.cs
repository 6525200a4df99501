namespace Rendo;

/// <summary>Where around its object a system gives birth to particles. The default is the object's own place.</summary>
public readonly record struct EmitterShape
{
    private Vector3 BoxSize { get; init; }
    private float DiscRadius { get; init; }
    private float RingRadius { get; init; }

    /// <summary>Anywhere in a box along the object's axes.</summary>
    public static EmitterShape Box(float x, float y, float z = 0) => new() { BoxSize = new Vector3(x, y, z) };

    /// <summary>Anywhere on a disc that faces the screen.</summary>
    public static EmitterShape Disc(float radius) => new() { DiscRadius = radius };

    /// <summary>
    /// At a distance, in the direction in which the particle sets off. A negative speed draws it inwards.
    /// </summary>
    public static EmitterShape Ring(float radius) => new() { RingRadius = radius };

    /// <summary>
    /// A random place in the object's space, given how that space sees the world and the particle's heading.
    /// </summary>
    internal Vector3 Draw(Quaternion worldToLocal, Vector3 heading)
    {
        var place = heading * RingRadius;
        if (BoxSize != Vector3.Zero)
            place += BoxSize * (new Vector3(Rng.Value, Rng.Value, Rng.Value) - new Vector3(0.5f));
        if (DiscRadius > 0)
            place += worldToLocal.Rotate(Rng.InsideUnitCircle().WithZ() * DiscRadius);
        return place;
    }
}
