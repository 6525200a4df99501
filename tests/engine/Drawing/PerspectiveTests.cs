/*
 * Projects a world point through a perspective camera by drawing a line from it, then converts the
 * drawn vertex back to the world.
 */
namespace Rendo.Tests;

public sealed class PerspectiveTests
{
    [Fact]
    public void In_perspective_a_point_is_drawn_where_the_pointer_finds_it_again()
    {
        using var host = new HeadlessHost();
        var camera = Scenode.Create("Camera").Add(new Camera { IsOrthographic = false, FieldOfView = 90 });
        var point = new Vector3(0, 2, 4);
        // With no width, the line's first vertex falls exactly on the projected point.
        Scenode.Create("Line").Add(new LineRenderer { Positions = [point, point + Vector3.UnitX], Width = 0 });

        var picture = host.Draw();

        var drawn = picture.Vertices[0].Position;
        // At 90 degrees the view reaches 4 units up at depth 4, so a height of 2 is half way from
        // the middle to the top.
        Assert.Equal(Screen.Height * 0.75f, drawn.Y, 0.01f);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorldPoint(drawn)), 1e-4f);
    }
}
