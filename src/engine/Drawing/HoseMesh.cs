using System.Runtime.InteropServices;

namespace Rendo;

/// <summary>
/// A <see cref="Ribbon"/> that bends between two objects, each of which looks away from the hose along its z axis. Its
/// v counts ribs from the second end, so that they are drawn out of the first as the hose is pulled.
/// </summary>
public sealed class HoseMesh : MeshRenderer
{
    private const int Segments = 32;

    // The share of the distance between the ends for which the hose keeps an end's direction.
    private const float Stiffness = 0.42f;

    // How quickly the ribs that are shown catch up with their count, so that a new one slides in and does not pop.
    private const float RibsFollowRate = 14;

    private float? shownCycles;

    public required Scenode From { get; init; }

    public required Scenode To { get; init; }

    /// <summary>Half the width of the strip, which leaves the shader room to smooth the outline.</summary>
    public float HalfWidth { get; init; } = 0.42f;

    /// <summary>How far behind each end the hose begins, inside its collar.</summary>
    public float Inset { get; init; } = 0.3f;

    /// <summary>The number of ribs.</summary>
    public int FlexCycles { get; set; } = 1;

    /// <summary>Fits the mesh to where the ends are now. It is done before each drawing too.</summary>
    public void Rebuild()
    {
        Span<Vector3> line = stackalloc Vector3[Segments + 1];
        Bend(line);
        var length = MathF.Max(Ribbon.Build(Mesh ??= new Mesh(), line, HalfWidth), float.Epsilon);
        var cycles = shownCycles ?? FlexCycles;
        foreach (ref var vertex in CollectionsMarshal.AsSpan(Mesh.Vertices))
            vertex.Uv = vertex.Uv with { Y = (1 - vertex.Uv.Y / length) * cycles };
    }

    /// <summary>
    /// Points along the middle of the hose in the world, from its first end to its second, as it hangs now.
    /// </summary>
    public Vector3[] Middle()
    {
        var line = new Vector3[Segments + 1];
        Bend(line);
        for (var i = 0; i < line.Length; i++)
            line[i] = Node.TransformPoint(line[i]);
        return line;
    }

    protected internal override void Draw(DrawList list)
    {
        Rebuild();
        base.Draw(list);
    }

    protected override void LateUpdate() =>
        shownCycles = Maths.Lerp(FlexCycles, shownCycles ?? FlexCycles, MathF.Exp(-RibsFollowRate * Time.DeltaTime));

    // The middle of the strip, in the hose's own space: a curve that leaves each end along its direction.
    private void Bend(Span<Vector3> line)
    {
        var (start, startDirection) = Leaving(From);
        var (end, endDirection) = Leaving(To);
        var reach = Stiffness * Vector2.Distance(start.XY(), end.XY());
        var (startHandle, endHandle) = (start + startDirection * reach, end + endDirection * reach);
        for (var i = 0; i < line.Length; i++)
        {
            var t = (float)i / (line.Length - 1);
            var s = 1 - t;
            line[i] = s * s * s * start + 3 * s * t * (s * startHandle + t * endHandle) + t * t * t * end;
        }
    }

    private (Vector3 Point, Vector3 Direction) Leaving(Scenode end)
    {
        var mouth = Node.InverseTransformPoint(end.Position);
        var inward = (Node.InverseTransformPoint(end.Position - end.Forward) - mouth).Normalized();
        return (mouth + inward * Inset, inward);
    }
}
