namespace Rendo;

/// <summary>
/// A <see cref="RoundedPath"/> in the scene, through objects that are its control points. Its shape is fixed when it
/// is first asked for; after that it moves with its own object only.
/// </summary>
public sealed class Spline : Scenelet
{
    public required IReadOnlyList<Scenode> ControlPoints { get; init; }

    public float CornerRadius { get; init; }

    /// <summary>The shape in its object's space.</summary>
    public RoundedPath Path =>
        field ??= new([.. ControlPoints.Select(point => Node.InverseTransformPoint(point.Position))], CornerRadius);

    /// <summary>In its object's units.</summary>
    public float Length => Path.Length;

    /// <summary>Adds a spline to an object, with a new child at each local position as its control points.</summary>
    public static Spline Through(Scenode node, IEnumerable<Vector3> points, float cornerRadius) =>
        node.Add(
            new Spline
            {
                ControlPoints = [.. points.Select((point, i) => node.AddChild($"Point{i}", point))],
                CornerRadius = cornerRadius,
            }
        );

    /// <summary>The world position at a parameter from 0 to 1.</summary>
    public Vector3 PositionAt(float t) => Node.TransformPoint(Path.PositionAt(t));

    /// <summary>
    /// The world rotation whose forward axis runs along the spline and whose up axis faces the player.
    /// </summary>
    public Quaternion OrientationAt(float t) => Node.Rotation * Rotations.Look(Path.TangentAt(t), Vectors.Back);
}
