/*
 * Checks curve evaluation between, at and beyond keys, with plain tangents and with a weighted
 * one.
 */
namespace Rendo.Tests;

public sealed class AnimationCurveTests
{
    /// <summary>
    /// With level tangents, a quarter of the way gives 2 + 4 × 0.15625 = 2.625. A tangent of 2
    /// makes a straight line, and an infinite one holds the first value until the next key.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(0, 1.5f, 2.625f)]
    [InlineData(0, 9, 6)]
    [InlineData(2, 1.5f, 3)]
    [InlineData(float.PositiveInfinity, 2.9f, 2)]
    public void A_curve_follows_its_tangents_and_is_level_outside_its_keys(float tangent, float time, float value)
    {
        // The later key is passed first, so the curve has to sort them by time.
        var curve = new AnimationCurve(new Keyframe(3, 6, InTangent: tangent), new Keyframe(1, 2, OutTangent: tangent));

        Assert.Equal(value, curve.Evaluate(time), 0.001f);
    }

    [Fact]
    public void A_long_level_handle_holds_the_curve_back()
    {
        var held = new Keyframe(0, 0) { OutWeight = 0.9f, WeightedMode = WeightedMode.Out };

        Assert.InRange(new AnimationCurve(held, new Keyframe(1, 1)).Evaluate(0.5f), 0.1f, 0.25f);
    }
}
