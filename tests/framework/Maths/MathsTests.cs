/*
 * Tests the equation solvers, Bezier curves, grid places and number cutting against values worked
 * out by hand. The solver tests also fix the order in which roots come back, except in the sweep
 * over many quartics, which sorts them first.
 */
namespace Ductlander.Framework.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// The cases cover three roots, a double root listed once, a triple root, and a single real
    /// root. For example x³ - 3x + 2 is (x - 1)²(x + 2), giving -2 and 1. Doubling the coefficients
    /// leaves the roots alone but tests a leading factor other than 1.
    /// </summary>
    [Theory]
    [InlineData(-6, 11, -6, 1f, 3f, 2f)]
    [InlineData(0, -3, 2, -2f, 1f)]
    [InlineData(0, -3, -2, 2f, -1f)]
    [InlineData(-3, 3, -1, 1f)]
    [InlineData(0, 1, -2, 1f)]
    public void A_cubic_gives_its_real_roots(float b, float c, float d, params float[] roots) =>
        Assert.Equal(roots, CubicFunction.Solutions(2, 2 * b, 2 * c, 2 * d).Select(root => MathF.Round(root, 4)));

    [Fact]
    public void A_quartic_gives_back_the_roots_that_it_was_made_from()
    {
        var range = Enumerable.Range(-6, 13);
        var rootSets =
            from w in range
            from x in range
            from y in range
            from z in range
            where w <= x && x <= y && y <= z
            select new[] { w, x, y, z };

        foreach (var roots in rootSets)
        {
            // Multiplies x² - px + q by x² - rx + s. Roots 1, 2, 3, 4 give p=3, q=2, r=7, s=12 and
            // so the coefficients -10, 35, -50, 24.
            var (p, q, r, s) = (roots[0] + roots[1], roots[0] * roots[1], roots[2] + roots[3], roots[2] * roots[3]);
            var found = QuadraticFunction.Solutions(1, -p - r, q + s + p * r, -p * s - r * q, q * s);
            Assert.All(roots.Zip(found.Order()), pair => Assert.Equal(pair.First, pair.Second, 0.001));
        }
    }

    /// <summary>
    /// Four slots come back, with NaN for roots that are not real: the second case is (x - 1)(x -
    /// 2)(x² + 1).
    /// </summary>
    [Theory]
    [InlineData(-10, 35, -50, 24, 4f, 1f, 3f, 2f)]
    [InlineData(-3, 3, -3, 2, 2f, 1f, float.NaN, float.NaN)]
    [InlineData(0, 0, 1, 1, float.NaN, float.NaN, float.NaN, float.NaN)]
    public void A_quartic_marks_the_roots_that_are_not_real(float b, float c, float d, float e, params float[] roots) =>
        Assert.Equal(roots, QuadraticFunction.Solutions(1, b, c, d, e).Select(root => MathF.Round(root, 4)));

    [Fact]
    public void Curves_leave_out_their_start_and_bend_to_the_right()
    {
        var end = new Vector3(4, 0, 0);

        Assert.Equal([1f, 2, 3, 4], Bezier.GetLinearCurve(Vector3.Zero, end, 4).Select(point => point.X));
        Assert.Equal([new(2, -1, 0), end], Bezier.GetQuadraticCurve(Vector3.Zero, end, 1, 2));
        // Equal ends give no direction to bend away from, yet the result must be the end point.
        Assert.Equal([end], Bezier.GetQuadraticCurve(end, end, 1, 1));
        // The end comes before the two control points. Halfway, y is (3·8 + 3·8) / 8 = 6.
        Assert.Equal(new Vector3(2, 6, 0), Bezier.GetCubicPoint(Vector3.Zero, end, new(0, 8, 0), new(4, 8, 0), 0.5f));
    }

    /// <summary>
    /// A part that is not a number becomes 0 by itself, while a wrong count of parts makes both 0.
    /// </summary>
    [Theory]
    [InlineData(" 3  4", "3  4")]
    [InlineData("3 x", "3  0")]
    [InlineData("3 4 5", "0  0")]
    [InlineData(null, "0  0")]
    public void A_grid_place_is_read_from_exactly_two_numbers(string? text, string place) =>
        Assert.Equal(place, $"{(Vector2i)text}");

    /// <summary>
    /// Rounding down would turn -1.239 into -1.24.
    /// </summary>
    [Theory]
    [InlineData(1.239f, 1.23f)]
    [InlineData(-1.239f, -1.23f)]
    public void Cutting_goes_towards_zero(float value, float cut) => Assert.Equal(cut, value.Cut(2));
}
