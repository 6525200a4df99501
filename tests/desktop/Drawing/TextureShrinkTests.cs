/*
 * Checks Painter.Shrink, which tells how many texels fall across one window pixel in the direction
 * where the texture is squeezed most. Each row of the table gives a name, corners in logical
 * pixels, texture coordinates and the expected number, and one theory builds the vertices from
 * them.
 */
namespace Ductlander.Desktop.Tests;

public sealed class TextureShrinkTests
{
    // Two window pixels for each logical one, and a texture of 256 by 128 texels.
    private static readonly Vector2 Pixels = new(2);
    private static readonly Vector2 Texels = new(256, 128);

    /// <summary>
    /// The larger of the two directions counts. In "squeezed one way", 32 logical pixels are 64 of
    /// the window's for 256 texels, which is 4, while downwards 128 texels meet 128 pixels, which
    /// is 1. A triangle without area must give 0.
    /// </summary>
    public static TheoryData<string, Vector2[], Vector2[], float> Triangles =>
        new()
        {
            // A whole texture over 128 by 64 logical pixels, that is 256 by 128 of the window's.
            { "as it is", [new(0, 0), new(128, 0), new(0, 64)], [new(0, 0), new(1, 0), new(0, 1)], 1 },
            { "at half its size", [new(0, 0), new(64, 0), new(0, 32)], [new(0, 0), new(1, 0), new(0, 1)], 2 },
            { "enlarged", [new(0, 0), new(512, 0), new(0, 256)], [new(0, 0), new(1, 0), new(0, 1)], 0.25f },
            { "squeezed one way", [new(0, 0), new(32, 0), new(0, 64)], [new(0, 0), new(1, 0), new(0, 1)], 4 },
            { "turned a quarter", [new(0, 0), new(0, 64), new(-32, 0)], [new(0, 0), new(1, 0), new(0, 1)], 2 },
            {
                "turned an eighth",
                [new(0, 0), new(45.25f, 45.25f), new(-22.63f, 22.63f)],
                [new(0, 0), new(1, 0), new(0, 1)],
                2
            },
            { "mirrored", [new(0, 0), new(-64, 0), new(0, -32)], [new(0, 0), new(1, 0), new(0, 1)], 2 },
            // Worked out by hand: the texture's rows and columns both run askew to the window's.
            {
                "slanted, with the texture turned",
                [new(0, 0), new(128, 0), new(32, 64)],
                [new(0, 0), new(0.5f, 0.5f), new(-0.5f, 1)],
                1.526f
            },
            {
                "slanted the other way",
                [new(0, 0), new(128, 32), new(0, 64)],
                [new(0, 0), new(1, 0.5f), new(0.25f, 0.25f)],
                0.895f
            },
            { "with no area", [new(0, 0), new(64, 0), new(128, 0)], [new(0, 0), new(1, 0), new(0, 1)], 0 },
        };

    [Theory]
    [MemberData(nameof(Triangles))]
    public void The_most_texels_across_a_pixel_follow_how_the_triangle_is_drawn(
        string drawn,
        Vector2[] corners,
        Vector2[] uvs,
        float expected
    )
    {
        Vertex[] triangle = [.. corners.Zip(uvs, (at, uv) => new Vertex(at.WithZ(), uv, Color.White))];
        // The tolerance covers rounded inputs, such as 45.25 for 64 / √2, and the name tells which
        // row failed.
        Assert.True(MathF.Abs(Painter.Shrink(triangle, Pixels, Texels) - expected) < 0.01f, drawn);
    }
}
