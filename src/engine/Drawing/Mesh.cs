namespace Rendo;

/// <summary>Triangles, drawn in the order in which they are listed. It may be rebuilt every frame.</summary>
public sealed class Mesh : Asset
{
    public List<Vertex> Vertices { get; } = [];

    /// <summary>Three indices of <see cref="Vertices"/> for each triangle, in either winding.</summary>
    public List<int> Triangles { get; } = [];

    public Bounds Bounds =>
        Vertices is [var first, ..]
            ? Vertices.Aggregate(new Bounds(first.Position, first.Position), (box, v) => box.Including(v.Position))
            : default;

    /// <summary>Adds two triangles between four vertices that are given in order around the quad.</summary>
    public void AddQuad(int a, int b, int c, int d) => CollectionExtensions.AddRange(Triangles, a, b, c, a, c, d);

    public void Clear()
    {
        Vertices.Clear();
        Triangles.Clear();
    }
}
