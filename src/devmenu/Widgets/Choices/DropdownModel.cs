/*
 * Ties a dropdown on screen to the index held by its model.
 */
namespace Ductlander.DevMenu;

/// <summary>A choice from a list that drops down.</summary>
public sealed class DropdownModel : ChoiceModel<DropdownView>
{
    public override string[] Options
    {
        get => base.Options;
        set
        {
            // The base keeps the array that decides which indices are reported, so it must be
            // stored as well as shown.
            base.Options = value;
            View?.SetOptions(value);
        }
    }

    /// <summary>
    /// Set silently, since the dropdown's own handler writes back to Value.
    /// </summary>
    private protected override void Show(DropdownView view) => view.Dropdown.SetWithoutNotify(Value);
}

/// <summary>The view of a <see cref="DropdownModel"/>.</summary>
public sealed class DropdownView : WidgetView
{
    public required Dropdown Dropdown { get; init; }

    public override void Init(WidgetModel model)
    {
        if (model is not DropdownModel choice)
            return;

        SetLabel(choice.Label);
        // The options go in before the selection, so that the index has an entry to point to.
        SetOptions(choice.Options);
        Dropdown.SetWithoutNotify(choice.Value);
        Dropdown.ValueChanged += index => choice.Value = index;
    }

    public void SetOptions(string[]? options) => Dropdown.Options = options ?? [];
}
