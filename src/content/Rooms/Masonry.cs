namespace Ductlander.Content;

/// <summary>A kind of stonework, and the walls that are built of it.</summary>
internal sealed record Masonry(Color Stone, Color Mortar, Vector2 StoneSize, float Rounding, float Roughness)
{
    /// <summary>How far a wall goes on, so that no window is wide or tall enough to see its end.</summary>
    public const float Reach = 80;

    private const float Dimmest = 0.5f;

    private static readonly float[] Columns = [-Reach, -12, -9, -7.5f, -6, -4.5f, -3, -1.5f];

    /// <summary>Builds a wall between two heights, lit in the middle of the level and dimmed away from it.</summary>
    /// <param name="litHeight">The height at which it is brightest.</param>
    /// <param name="litSpan">How far above and below that the light carries.</param>
    public MeshRenderer Wall(float bottom, float top, float litHeight, float litSpan)
    {
        float[] columns = [.. Columns, 0, .. Columns.Reverse().Select(x => -x)];
        var lightSteps = Enumerable.Range(-8, 17).Select(step => litHeight + litSpan * step / 6);
        float[] rows = [bottom, .. lightSteps.Where(y => y > bottom && y < top), top];

        var mesh = new Mesh();
        foreach (var point in rows.SelectMany(y => columns.Select(x => new Vector2(x, y))))
            mesh.Vertices.Add(new Vertex(point.WithZ(), point, Light(point.X, (point.Y - litHeight) / litSpan)));

        for (var corner = 0; corner < mesh.Vertices.Count - columns.Length; corner++)
        {
            if ((corner + 1) % columns.Length != 0)
                mesh.AddQuad(corner, corner + 1, corner + 1 + columns.Length, corner + columns.Length);
        }

        return new MeshRenderer { Mesh = mesh, SharedMaterial = Material() };
    }

    /// <summary>The light at a distance from the middle: across in world units, and up in spans of the light.</summary>
    public static Color Light(float across, float up)
    {
        var distance = new Vector2(across / 9, up).Length();
        var light = Maths.Lerp(Dimmest, 1, MathF.Exp(-1.3f * MathF.Pow(distance, 3)));

        // Shadows keep more of their blue, which reads as depth and not as dirt.
        return new Color(light, light, Maths.Lerp(light, 1, 0.15f));
    }

    private Material Material() =>
        new()
        {
            Shader = "masonry",
            Colors = { ["_Stone"] = Stone, ["_Mortar"] = Mortar },
            Floats =
            {
                ["_Width"] = StoneSize.X,
                ["_Height"] = StoneSize.Y,
                ["_Rounding"] = Rounding,
                ["_Roughness"] = Roughness,
            },
        };
}
