/*
 * Drives the slider, text input and colour picker with fed pointer and key input, and checks what
 * they report. Every test instance gets its own box of 400 by 100 in the middle of the screen, and
 * the control under test is added to that box, so offsets from Middle up to 200 sideways and 50 up
 * or down are on it. Listeners are attached after the starting value is set, so the lists hold
 * only what the input caused.
 */
namespace Rendo.Tests;

public sealed class EditingControlsTests : HeadlessTest
{
    private static readonly Vector2 Middle = Screen.Area.Center;
    private readonly Scenode box;

    public EditingControlsTests() =>
        box = Scenode
            .Create("Canvas")
            .Add<Canvas>()
            .Node.AddChild("Box", UiRect.Sized(new Vector2(400, 100)))
            .Add<Image>()
            .Node;

    [Fact]
    public void A_slider_follows_a_drag_in_whole_numbers_and_stops_at_its_end()
    {
        List<float> heard = [];
        var slider = box.Add<Slider>();
        slider.SetRange(10, 14, wholeNumbers: true);
        slider.ValueChanged += heard.Add;

        // Pressing the middle of 10 to 14 gives 12. The drag then runs 300 past the right edge, so
        // 13 and 14 are each heard once and the value stays at the end.
        Host.Pointer.Drag(Middle, Middle + new Vector2(500, 300));

        Assert.Equal([12, 13, 14], heard);
    }

    [Theory]
    [InlineData(ContentType.Standard, "-1.5.щ-")]
    [InlineData(ContentType.Integer, "-15")]
    [InlineData(ContentType.Decimal, "-1.5")]
    public void A_text_input_takes_the_characters_of_its_content_type(ContentType content, string expected)
    {
        var (input, ended) = AddInput("");
        input.ContentType = content;

        Host.Pointer.Tap(Middle);
        Input.Feed.Type("-1.5.щ-");
        // No step is run between typing and Enter, so the characters must be taken before Enter
        // ends the edit.
        Press(Key.Enter);

        Assert.Equal([expected], ended);
    }

    [Fact]
    public void Nothing_is_typed_in_front_of_the_sign_of_a_number()
    {
        var (input, ended) = AddInput("-3");
        input.ContentType = ContentType.Decimal;

        // This is 5 pixels inside the left edge of the box, which puts the caret before the minus
        // sign.
        Host.Pointer.Tap(Middle - new Vector2(195, 0));
        Input.Feed.Type("5.-");
        Press(Key.Enter);

        Assert.Equal(["-3"], ended);
    }

    [Fact]
    public void A_text_is_edited_at_the_caret_until_a_press_elsewhere_and_escape_takes_an_edit_back()
    {
        var (_, ended) = AddInput("abcd");

        Host.Pointer.Tap(Middle);
        // The tap falls to the right of the short text, so the caret starts at its end: ab|cd
        // after two lefts, a|cd after Backspace, a|d after Delete, and the x makes axd.
        Press(Key.Left, Key.Left, Key.Backspace, Key.Delete);
        Input.Feed.Type("x");
        Host.Pointer.Tap(Vector2.Zero);
        Host.Pointer.Tap(Middle);
        // Backspace changes the text, Escape restores axd and ends the edit, hence the second
        // report of the same text.
        Press(Key.Backspace, Key.Escape);

        Assert.Equal(["axd", "axd"], ended);
    }

    [Fact]
    public void A_colour_picker_keeps_its_hue_through_black()
    {
        var shades = box.AddChild("Shades", UiRect.Stretched());
        var picker = box.Add(
            new ColorPicker
            {
                HueSlider = box.AddChild("Hue").Add<Slider>(),
                Shades = shades.Add(new ShadeField { Marker = shades.AddChild("Marker").Add<UiRect>() }),
            }
        );
        picker.CurrentColor = new Color(0, 1, 1, 0.5f);
        // Each reported colour is handed straight back. Black carries no hue, so the picker has to
        // remember its own or the second drag would not return to cyan.
        picker.ValueChanged += picker.SetWithoutNotify;

        Host.Pointer.Drag(Middle, Vector2.Zero);
        Assert.Equal(new Color(0, 0, 0, 0.5f), picker.CurrentColor);
        Host.Pointer.Drag(Middle, Screen.Size);
        Assert.Equal(new Color(0, 1, 1, 0.5f), picker.CurrentColor);
    }

    [Fact]
    public void A_colour_survives_the_way_through_hue_saturation_and_value() =>
        CsCheck.Check.Sample(
            CsCheck.Gen.Int[0, 0xffffff],
            rgb =>
            {
                var (hue, saturation, value) = Color.Hex(rgb).ToHsv();
                // The tolerance is far below one 8-bit step of 1 / 255, so no colour may turn into
                // its neighbour.
                return Vector4.Distance(Color.FromHsv(hue, saturation, value).ToVector4(), Color.Hex(rgb).ToVector4())
                    < 1e-5f;
            }
        );

    private (TextInput Input, List<string> Ended) AddInput(string text)
    {
        List<string> ended = [];
        var label = box.AddChild("Text", UiRect.Stretched()).Add(new Label { Alignment = Anchors.Left });
        var input = box.Add(
            new TextInput
            {
                TextLabel = label,
                Caret = label.Node.AddChild("Caret").Add<UiRect>(),
                Text = text,
            }
        );
        input.EditEnded += ended.Add;
        return (input, ended);
    }

    private void Press(params Key[] keys)
    {
        // Each key gets its own step, so Key.Left given twice counts as two presses.
        foreach (var key in keys)
        {
            Input.Feed.PressKey(key);
            Host.Step();
        }
    }
}
