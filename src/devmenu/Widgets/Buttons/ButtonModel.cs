/*
 * Holds a button's text and click action in a model and mirrors them in a view.
 */
namespace Ductlander.DevMenu;

/// <summary>A button beside a caption.</summary>
public sealed class ButtonModel : LabeledModel<ButtonView>
{
    public ButtonModel() => ShouldBeSerialized = false;

    public Action? OnClick { get; set; }

    /// <summary>The text on the button.</summary>
    public string Button
    {
        get;
        set
        {
            field = value;
            // While there is no view, only the field is set, and Init copies the text when the
            // view is built.
            View?.ButtonText.Text = value;
        }
    } = "";
}

/// <summary>The view of a <see cref="ButtonModel"/>.</summary>
public sealed class ButtonView : WidgetView
{
    public required Label ButtonText { get; init; }
    public required Button Button { get; init; }

    public override void Init(WidgetModel model)
    {
        if (model is not ButtonModel button)
            return;

        SetLabel(button.Label);
        ButtonText.Text = button.Button;
        // OnClick is read at each click, so an action assigned after the view was built still
        // takes effect.
        Button.Clicked += () => button.OnClick?.Invoke();
    }
}
