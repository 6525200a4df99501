using System.Runtime.InteropServices;

namespace Rendo;

/// <summary>Draws a flat line of one width whose colour changes along it.</summary>
public abstract class StrokeRenderer : Renderer
{
    // A mesh is an asset, which the copies of a templet would share, so each makes its own when it is first drawn.
    private Mesh? mesh;

    public float Width { get; set; } = 0.1f;

    /// <summary>From the first point to the last. It needs a stop at each end.</summary>
    public Gradient ColorGradient { get; set; } = new((0, Color.White), (1, Color.White));

    public Color StartColor
    {
        get => ColorGradient.Stops[0].Color;
        set => ColorGradient = new([(0, value), .. ColorGradient.Stops[1..]]);
    }

    public Color EndColor
    {
        get => ColorGradient.Stops[^1].Color;
        set => ColorGradient = new([.. ColorGradient.Stops[..^1], (1, value)]);
    }

    private protected void DrawStroke(DrawList list, ReadOnlySpan<Vector3> points, in Matrix4x4 localToWorld)
    {
        var length = Ribbon.Build(mesh ??= new Mesh(), points, Width / 2);
        if (length <= 0)
            return;

        foreach (ref var vertex in CollectionsMarshal.AsSpan(mesh.Vertices))
            vertex.Color = ColorGradient.Evaluate(vertex.Uv.Y / length);
        list.Use(SharedMaterial, null, localToWorld);
        list.AddMesh(mesh);
    }
}
