/*
 * Connects the older menu's three choice widgets to their controls on screen. Each Connect shows
 * the starting choice and attaches handlers that pass the user's choice to the widget's callbacks.
 * The widget records are not written to: the present choice lives in the view alone. Radio buttons
 * and switches stay silent about their starting choice, unlike the dropdown.
 */
namespace Ductlander.DevMenu;

/// <summary>The view of a <see cref="DropdownWidget"/>. It reports its first selection too.</summary>
public sealed class UIDropdownWidget : UIWidget<DropdownWidget>
{
    public required Dropdown Dropdown { get; init; }

    protected override void Connect(DropdownWidget widget)
    {
        // Starting from -1 makes a first index such as 0 a real change. The handler is attached
        // before Value is set below, so that change reaches OnChange.
        Dropdown.SetWithoutNotify(-1);
        Dropdown.Options = widget.Options;
        Dropdown.ValueChanged += widget.OnChange;
        Dropdown.Value = widget.SelectedIndex;
    }
}

/// <summary>The view of a <see cref="RadioButtonsWidget"/>.</summary>
public sealed class UIRadioButtonsWidget : UIWidget<RadioButtonsWidget>
{
    public required ToggleGroup TogglesGroup { get; init; }
    public required Toggle ToggleTemplet { get; init; }

    protected override void Connect(RadioButtonsWidget widget)
    {
        foreach (var (index, option) in widget.Options.Index())
        {
            var toggle = Scenode.Instantiate(ToggleTemplet, TogglesGroup.Node);
            (toggle.Group, toggle.Node.RequireInChildren<Label>().Text) = (TogglesGroup, option);
            // The state is set silently and before the handler is attached, so building the list
            // reports nothing. A SelectedIndex outside the options matches no toggle.
            toggle.SetWithoutNotify(index == widget.SelectedIndex);
            toggle.ValueChanged += isOn =>
            {
                // Moving from option 0 to option 2 turns one toggle off and another on; only the
                // one turned on is reported.
                if (isOn)
                    widget.OnChange?.Invoke(index);
            };
        }
    }
}

/// <summary>The view of a <see cref="SwitchWidget"/>.</summary>
public sealed class UISwitchWidget : UIWidget<SwitchWidget>
{
    private int current;

    public required Button LeftButton { get; init; }
    public required Button RightButton { get; init; }
    public required Label SelectedText { get; init; }

    protected override void Connect(SwitchWidget widget)
    {
        current = widget.CurrentIndex;
        // An index outside the items shows an empty text instead of failing.
        SelectedText.Text = widget.Items.ElementAtOrDefault(current) ?? "";
        LeftButton.Clicked += () => Step(widget, -1);
        RightButton.Clicked += () => Step(widget, 1);
    }

    private void Step(SwitchWidget widget, int direction)
    {
        // With no items there is no index to step to, and the lookup below would fail.
        if (widget.Items is [])
            return;

        // The lookup on the next line relies on Wrap giving an index from 0 to Length - 1, also
        // when a step leaves either end of the list.
        current = SwitchModel.Wrap(current + direction, widget.Items.Length);
        var text = SelectedText.Text = widget.Items[current];
        // The index and the shown text are already updated when the callbacks run, so a callback
        // that fails does not undo the step.
        widget.OnChange?.Invoke(current, text);
        widget.OnValueChange?.Invoke(text);
        widget.OnIndexChange?.Invoke(current);
    }
}
