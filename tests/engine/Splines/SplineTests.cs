/*
 * Checks the length, pace and direction of paths with rounded corners. RoundedPath is tried on
 * bare points, and Spline on a node that is moved and turned.
 */
namespace Rendo.Tests;

public sealed class SplineTests
{
    [Theory]
    [InlineData(0, 11)]
    [InlineData(0.25f, 10 + MathF.PI / 4)]
    [InlineData(5, 9 + MathF.PI / 2)]
    public void A_pipe_is_walked_at_an_even_pace_however_tight_its_corners(float radius, float length)
    {
        // The straight legs add up to 11, with two real corners, as (0, 2, 0) lies on a line.
        // Rounding a corner replaces 2r by πr/2, so r = 0.25 gives 10 + π/4. A radius of 5 is cut
        // to 0.5, since both corners share the leg of length 1, and gives 9 + π/2.
        var path = new RoundedPath([new(0, 0, 0), new(0, 2, 0), new(0, 5, 0), new(1, 5, 0), new(1, 10, 0)], radius);

        Assert.Equal(length, path.Length, 0.001f);
        Assert.Equal(0, Vector3.Distance(new(1, 10, 0), path.PositionAt(1)), 0.001f);
        for (var i = 0; i < 200; i++)
        {
            var step = Vector3.Distance(path.PositionAt(i / 200f), path.PositionAt((i + 1) / 200f));
            // A chord across a sharp right angle can shrink to about 0.707 of the pace, hence the
            // lower limit of 0.7 for radius 0.
            Assert.InRange(step * 200 / length, radius > 0 ? 0.99f : 0.7f, 1.01f);
        }
    }

    [Fact]
    public void A_spline_answers_in_world_space_facing_along_itself()
    {
        var node = new Scenode("Pipe") { LocalPosition = new(5, 0, 0), LocalRotation = Rotations.Roll(90) };
        var spline = Spline.Through(node, [new(0, 0, 0), new(2, 0, 0), new(2, 2, 0)], cornerRadius: 1);

        Assert.Equal(0, Vector3.Distance(spline.ControlPoints[^1].Position, spline.PositionAt(1)), 0.001f);
        // Halfway round the corner the local direction is (1, 1, 0), which the node's roll of 90
        // degrees turns to (-1, 1, 0).
        Assert.Equal(0, Vectors.Angle(new(-1, 1, 0), spline.OrientationAt(0.5f).Rotate(Vectors.Forward)), 0.1f);
    }
}
