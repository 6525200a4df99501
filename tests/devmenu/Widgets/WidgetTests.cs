/*
 * Checks the widgets of the newer menu one kind at a time: a test shows a model, works its view by
 * clicks, typing or dragging, and looks at the model's value or at what the callbacks reported.
 * Callbacks go through Hear into one list, so the comparisons cover order and also prove that
 * nothing else was reported.
 */
namespace Ductlander.DevMenu.Tests;

public sealed class WidgetTests : MenuTest
{
    private readonly List<object> heard = [];

    [Fact]
    public void A_tumbler_reports_changes_only_and_none_from_before_it_was_added()
    {
        var tumbler = Show(new TumblerModel { OnChange = Hear, Value = true });

        // The value is already true, so this assignment reports nothing.
        tumbler.Value = true;
        Click("Switch", "Switch");

        Assert.Equal([false, true], heard);
    }

    [Fact]
    public void A_dropdown_calls_its_three_callbacks_in_order_but_none_for_an_index_without_an_option()
    {
        var dropdown = Show(
            new DropdownModel
            {
                Options = ["a", "b", "c"],
                OnIndexChange = Hear,
                OnValueChange = Hear,
                OnChange = (index, text) => Hear((index, text)),
            }
        );

        // Index 5 has no option among three, so the list stays empty until the click.
        dropdown.Value = 5;
        Click("Choose", "c");

        Assert.Equal([2, "c", (2, "c")], heard);
    }

    [Fact]
    public void A_switch_wraps_at_both_ends()
    {
        Show(new SwitchModel { Options = ["a", "b", "c"], OnValueChange = Hear });

        // Starts at "a": left wraps to "c", right wraps back to "a", and right again gives "b".
        Click("Left", "Right", "Right");

        Assert.Equal(["c", "a", "b"], heard);
    }

    [Fact]
    public void A_radio_keeps_the_toggles_that_new_options_need_and_one_of_them_on()
    {
        var radio = Show(
            new RadioModel
            {
                Options = ["a", "b", "c", "d"],
                Value = 1,
                OnChange = Hear,
            }
        );
        // Taken before the options change, to prove below that the first two toggles are reused
        // and not rebuilt.
        var toggles = Host.Scene.FindAll<Toggle>();

        radio.Options = ["x", "y"];
        Host.Step();
        Host.Pointer.Click(toggles[0]);

        Assert.Equal(toggles[..2], Host.Scene.FindAll<Toggle>());
        Assert.Equal((true, false), (toggles[0].IsOn, toggles[1].IsOn));
        // The new options themselves report nothing. The click does, since the selection had
        // stayed at index 1.
        Assert.Equal([0], heard);
    }

    [Fact]
    public void Inputs_take_what_can_be_read_as_their_kind_of_value()
    {
        // Both widgets contain an object called "Field", so each gets a name that makes its path
        // unique.
        Show(new IntInputModel { Value = 12, OnChange = Hear }).WidgetInstance!.Node.Name = "Whole";
        Show(new FloatInputModel { OnChange = Hear }).WidgetInstance!.Node.Name = "Decimal";

        // The second text exceeds the int maximum of 2147483647. Like "abc", it is dropped without
        // a call.
        foreach (var text in new[] { "abc", "99999999999", "-4" })
            Retype("Whole/Field", text);
        // A lone minus is no number, and fifty nines, about 1e50, exceed the float maximum of
        // about 3.4e38.
        foreach (var text in new[] { "-", new string('9', 50), "2.5" })
            Retype("Decimal/Field", text);

        Assert.Equal([-4, 2.5f], heard);
    }

    [Fact]
    public void A_colour_is_picked_given_an_alpha_and_reverted()
    {
        var color = Show(new ColorModel { DefaultColor = Color.Black });
        Click("Fold");

        TapOn("Shades", 0, 1);
        Assert.Equal(Color.White, color.Value);
        Click("Alpha");
        // A click hits the middle of the alpha slider, hence 0.5.
        Assert.Equal(Color.White.WithAlpha(0.5f), color.Value);
        Click("Revert");
        Assert.Equal(Color.Black, color.Value);
    }

    [Fact]
    public void A_vector_is_scrubbed_in_whole_steps_and_no_movement_is_lost()
    {
        var vector = Show(new Vector2Model { Value = new(0, 7) });
        var start = Host.Scene.Find("DragX")!.Require<UiRect>().ScreenArea.Center;
        Host.Pointer.Press(start);

        Host.Pointer.MoveTo(start + new Vector2(25, 0), seconds: 0);
        // Ten units of movement make a step of 0.1, so 25 units give 0.2 and leave 5 over.
        Assert.Equal(new Vector2(0.2f, 7), vector.Value);
        Host.Pointer.MoveTo(start + new Vector2(31, 0), seconds: 0);
        // The 6 units of the second move are too few for a step, but with the 5 left over they
        // make 11 and add 0.1.
        Assert.Equal(0.3f, vector.Value.X, 1e-5f);
    }

    [Fact]
    public void A_transform_widget_moves_its_object_and_reports_each_edit_once()
    {
        var thing = Scenode.Create("Thing");
        thing.LocalPosition = new Vector3(1, 2, 3);
        var view = (TransformView)
            Show(new TransformModel { Transform = thing, OnChange = () => Hear(thing.LocalPosition) }).WidgetInstance!;
        view.PositionView.Node.Name = "Position";

        Click("Fold");
        // An empty field counts as 0, and X and Z keep their values.
        Retype("Position/Y", "");

        Assert.Equal([new Vector3(1, 0, 3)], heard);
    }

    [Fact]
    public void A_nullable_widget_has_a_value_only_while_it_is_unfolded()
    {
        // Declared before it is created because the callback refers to it; the callback first runs
        // on a click, after the assignment.
        NullableWidget<TumblerModel> optional = null!;
        optional = new(
            "Optional",
            nullAtStart: true,
            new(),
            () => Hear(optional.TryGetWidget(out var inner) ? $"{inner.Value}" : "none")
        );
        // No AddWidget is needed, because the widget enters the menu when it is constructed.
        Menu.SetActive(true);

        Click("Fold", "Switch", "Fold");

        // Unfolding gives the inner tumbler's initial false, the switch turns it to true, and
        // folding takes the value away.
        Assert.Equal(["False", "True", "none"], heard);
    }

    /// <summary>
    /// Being generic, it fits callbacks of different parameter types; notnull lets the values go
    /// into a list of object.
    /// </summary>
    private void Hear<T>(T value)
        where T : notnull => heard.Add(value);
}
