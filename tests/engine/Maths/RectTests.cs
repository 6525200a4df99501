/*
 * Checks containment, overlap and growing against one square that reaches from 0 to 10 on both
 * axes.
 */
namespace Rendo.Tests;

public sealed class RectTests
{
    private static readonly Rect Square = new(0, 0, 10, 10);

    /// <summary>
    /// A rectangle equal to the square counts as held. The fourth and fifth rows share only an edge
    /// with it, at x 10 and x 0, which is no overlap.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 3, 3, true, true)]
    [InlineData(0, 0, 10, 10, true, true)]
    [InlineData(8, 8, 4, 4, false, true)]
    [InlineData(10, 0, 5, 5, false, false)]
    [InlineData(-5, -5, 5, 20, false, false)]
    [InlineData(20, 20, 1, 1, false, false)]
    public void A_rectangle_holds_what_lies_wholly_inside_and_overlaps_only_more_than_an_edge(
        float x,
        float y,
        float width,
        float height,
        bool isHeld,
        bool overlaps
    )
    {
        var other = new Rect(x, y, width, height);
        Assert.Equal((isHeld, overlaps), (Square.Contains(other), Square.Overlaps(other)));
        // Overlap must not depend on which rectangle is asked.
        Assert.Equal(overlaps, other.Overlaps(Square));
    }

    [Fact]
    public void Growing_moves_every_side_out_and_a_negative_amount_moves_them_in()
    {
        // Both sides move, so the size changes by twice the amount: 10 + 4 = 14, and below 10 - 6
        // = 4.
        Assert.Equal(new Rect(-2, -2, 14, 14), Square.Grown(2));
        Assert.Equal(new Rect(3, 3, 4, 4), Square.Grown(-3));
    }
}
