using Raylib_cs;

namespace Ductlander.Desktop;

/// <summary>The one vertex buffer, refilled for every frame.</summary>
internal sealed unsafe class VertexStream : IDisposable
{
    private const int FirstCapacity = 1 << 10;

    // The members of a vertex in their order, each with its location in the vertex shader.
    private static readonly (uint Location, int Floats)[] Layout = [(0, 3), (1, 2), (3, 4), (2, 3)];

    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private Vertex[] corners = [];
    private uint buffer;
    private int filled;

    /// <summary>The last frame's corners, three for each triangle.</summary>
    public ReadOnlySpan<Vertex> Corners => corners.AsSpan(0, filled);

    /// <summary>Takes a frame's triangles. They are unrolled, because Raylib's indices would end at 65,535.</summary>
    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        Rlgl.EnableVertexArray(vertexArray);
        if (indices.Length >= corners.Length)
            Grow(Math.Max(FirstCapacity, indices.Length * 5 / 4));

        for (var i = 0; i < indices.Length; i++)
            corners[i] = vertices[indices[i]];
        filled = indices.Length;
        fixed (Vertex* data = corners)
            Rlgl.UpdateVertexBuffer(buffer, data, indices.Length * sizeof(Vertex), 0);
    }

    /// <summary>Draws so many corners from the first, three for each triangle.</summary>
    public void Draw(int first, int count)
    {
        // Raylib lets go of the array whenever the blend mode changes.
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.DrawVertexArray(first, count);
    }

    /// <summary>Whether all of a batch lies to one side of the area that it is cut to.</summary>
    public bool IsOutOfSight(in DrawBatch batch)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in corners.AsSpan(batch.FirstIndex, batch.IndexCount))
            (min, max) = (Vector2.Min(min, corner.Position.XY()), Vector2.Max(max, corner.Position.XY()));
        return Vector2.GreaterThanAny(min, batch.Clip.Max) || Vector2.LessThanAny(max, batch.Clip.Min);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(vertexArray);
    }

    private void Grow(int capacity)
    {
        corners = new Vertex[capacity];
        Rlgl.UnloadVertexBuffer(buffer);
        buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Vertex), true);

        var offset = 0;
        foreach (var (location, floats) in Layout)
        {
            Rlgl.SetVertexAttribute(location, floats, Rlgl.FLOAT, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(location);
            offset += floats * sizeof(float);
        }
    }
}
