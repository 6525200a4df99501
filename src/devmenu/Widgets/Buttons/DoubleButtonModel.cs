/*
 * Pairs a model of two texts and two actions with the view that shows them. Texts set before the
 * view exists are copied over by its Init; later ones go straight to the labels. The actions are
 * looked up at each click, so they can be replaced at any time.
 */
namespace Ductlander.DevMenu;

/// <summary>Two buttons side by side.</summary>
public sealed class DoubleButtonModel : WidgetModel
{
    public DoubleButtonModel() => ShouldBeSerialized = false;

    public Action? OnMainButtonClick { get; set; }
    public Action? OnSecondaryButtonClick { get; set; }

    public string MainButton
    {
        get;
        set
        {
            field = value;
            View?.ButtonText.Text = value;
        }
    } = "";

    public string SecondaryButton
    {
        get;
        set
        {
            field = value;
            View?.SecondaryButtonText.Text = value;
        }
    } = "";

    /// <summary>
    /// Null while there is no view or the view is of another type, in which case the setters above
    /// change only the model.
    /// </summary>
    private DoubleButtonView? View => WidgetInstance as DoubleButtonView;
}

/// <summary>The view of a <see cref="DoubleButtonModel"/>.</summary>
public sealed class DoubleButtonView : WidgetView
{
    public required Label ButtonText { get; init; }
    public required Button Button { get; init; }
    public required Label SecondaryButtonText { get; init; }
    public required Button SecondaryButton { get; init; }

    public override void Init(WidgetModel model)
    {
        // A model of another kind leaves the view as it is, with neither button connected.
        if (model is not DoubleButtonModel buttons)
            return;

        (ButtonText.Text, SecondaryButtonText.Text) = (buttons.MainButton, buttons.SecondaryButton);
        Button.Clicked += () => buttons.OnMainButtonClick?.Invoke();
        SecondaryButton.Clicked += () => buttons.OnSecondaryButtonClick?.Invoke();
    }
}
