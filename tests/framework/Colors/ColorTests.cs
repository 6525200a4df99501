/*
 * Checks hue in degrees, saturation, and the byte order of packed and written colours.
 */
namespace Ductlander.Framework.Tests;

public sealed class ColorTests
{
    [Theory]
    [InlineData(0, 1, 0, 120, 1)]
    [InlineData(0, 0, 0.5f, 240, 1)]
    [InlineData(1, 0.5f, 0.75f, 330, 1)]
    [InlineData(0.75f, 0.5f, 0.25f, 30, 0.5f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0, 0)]
    public void Hue_and_saturation_follow_the_colour_wheel(float r, float g, float b, float hue, float saturation) =>
        Assert.Equal((hue, saturation), (new Color(r, g, b).GetHue(), new Color(r, g, b).GetSaturation()));

    [Fact]
    public void Packed_colours_have_alpha_first_and_written_ones_last()
    {
        var orange = new Color32(255, 128, 0, 254);

        Assert.Equal((0xFEFF8000, "#FF8000FE"), (orange.ToUInt(), ((Color)orange).ToHex()));
        // Shift stops red at 255 and leaves alpha alone.
        Assert.Equal(new Color32(255, 138, 10, 254), orange.ToInt().ToColor32().Shift(10));
    }
}
