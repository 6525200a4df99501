/*
 * Measures how a label breaks, shrinks, kerns and centres its text. AddLabel puts each label in a
 * rectangle of 320 by 100 in the middle of the screen, which is where the width limit of 320 comes
 * from.
 */
namespace Rendo.Tests;

public sealed class LabelTests : UiTest
{
    [Theory]
    [InlineData("", 1)]
    [InlineData("one two", 1)]
    [InlineData("one\n\ntwo", 3)]
    [InlineData("Something went wrong!", 2)]
    [InlineData("Что-то пошло не так", 3)]
    [InlineData("WWWWWWWWWWWW", 3)]
    public void A_text_wraps_within_its_rectangle(string text, int lines)
    {
        var label = AddLabel(
            new Label
            {
                Text = text,
                Wraps = true,
                FontSize = 50,
                LineHeight = 1,
            }
        );

        // With a line height of 1 each line is 50 high, so the height gives the number of lines.
        // Empty text still counts as one, and the row of W has no space and must break inside the
        // word.
        Assert.Equal(lines * 50, label.PreferredSize.Y);
        Assert.InRange(label.PreferredSize.X, 0, 320);
    }

    [Fact]
    public void A_long_text_shrinks_to_fit_and_a_short_one_is_full_size_again()
    {
        var label = AddLabel(
            new Label
            {
                Text = "LEVEL 1234567890",
                ShrinksToFit = true,
                FontSize = 80,
            }
        );
        // The lower bound matters too: the text may not shrink much further than the width
        // demands.
        Assert.InRange(label.PreferredSize.X, 300, 320);

        label.Text = "7";
        Assert.Equal(80, label.DrawnFontSize);
    }

    [Fact]
    public void Capitals_are_kerned_and_centred()
    {
        var label = AddLabel(new Label { Text = "H", FontSize = 100 });

        Assert.InRange(Vector2.Distance(Middle, DrawnArea().Center), 0, 2);
        // Kerning must draw the pair together by more than one pixel.
        Assert.True(label.WidthOf("AV") < label.WidthOf("A") + label.WidthOf("V") - 1);
        // A character that the font lacks gets the glyph of the question mark.
        Assert.Equal(Font.Black['?'], Font.Black['漢']);
    }

    private Label AddLabel(Label label) => Root.AddChild("Label", UiRect.Sized(new Vector2(320, 100))).Add(label);
}
