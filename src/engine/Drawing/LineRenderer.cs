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

/// <summary>Draws a line through points in its object's space.</summary>
public sealed class LineRenderer : StrokeRenderer
{
    public Vector3[] Positions { get; set; } = [];

    protected internal override void Draw(DrawList list) => DrawStroke(list, Positions, Node.LocalToWorld);
}

/// <summary>Draws a line from its object back through the places where that has lately been.</summary>
public sealed class TrailRenderer : StrokeRenderer
{
    private readonly List<Vector3> places = [];
    private readonly List<float> reachedAt = [];

    /// <summary>The seconds for which a place stays in the trail.</summary>
    public float Lifetime { get; set; } = 1;

    protected internal override void Draw(DrawList list) =>
        DrawStroke(list, CollectionsMarshal.AsSpan(places), Matrix4x4.Identity);

    protected override void LateUpdate()
    {
        if (places is not [var newest, ..] || newest != Node.Position)
        {
            places.Insert(0, Node.Position);
            reachedAt.Insert(0, Time.GameTime);
        }

        while (reachedAt is [_, .., var oldest] && Time.GameTime - oldest > Lifetime)
        {
            places.RemoveAt(places.Count - 1);
            reachedAt.RemoveAt(reachedAt.Count - 1);
        }
    }
}
