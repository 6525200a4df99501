namespace Rendo;

/// <summary>
/// Meshes a flat strip along a line in the xy plane, for a shader to round into a tube. A vertex's u is its signed
/// distance from the line, its v the distance along it, and its normal points across, the way that u grows.
/// </summary>
public static class Ribbon
{
    /// <summary>Replaces the mesh with three vertices for each point, and returns the length of the line.</summary>
    public static float Build(Mesh mesh, ReadOnlySpan<Vector3> line, float halfWidth)
    {
        mesh.Clear();
        var length = 0f;
        for (var i = 0; i < line.Length; i++)
        {
            var (before, point, after) = (line[Math.Max(i - 1, 0)], line[i], line[Math.Min(i + 1, line.Length - 1)]);
            var along = (after - before).XY().Normalized();
            var across = new Vector3(along.Y, -along.X, 0);
            length += Vector2.Distance(before.XY(), point.XY());

            // Without the middle one, whatever is drawn on a bend would zigzag from triangle to triangle.
            foreach (var offset in (ReadOnlySpan<float>)[-halfWidth, 0, halfWidth])
                mesh.Vertices.Add(
                    new Vertex(point + across * offset, new Vector2(offset, length), Color.White, across)
                );
            if (i == 0)
                continue;

            var middle = 3 * i + 1;
            mesh.AddQuad(middle - 4, middle - 3, middle, middle - 1);
            mesh.AddQuad(middle - 3, middle - 2, middle + 1, middle);
        }

        return length;
    }
}
