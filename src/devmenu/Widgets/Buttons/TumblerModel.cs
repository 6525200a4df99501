/*
 * Keeps an on/off value in the model and shows it with two indicators, one of which is active at a
 * time.
 */
namespace Ductlander.DevMenu;

/// <summary>An on/off switch.</summary>
public sealed class TumblerModel() : PlainValueModel<bool, TumblerView>(false)
{
    private protected override void Show(TumblerView view) => view.SetState(Value);
}

/// <summary>The view of a <see cref="TumblerModel"/>.</summary>
public sealed class TumblerView : WidgetView
{
    public required Scenode OnIndicator { get; init; }
    public required Scenode OffIndicator { get; init; }
    public required Button Button { get; init; }

    public override void Init(WidgetModel model)
    {
        if (model is not TumblerModel tumbler)
            return;

        SetLabel(tumbler.Label);
        SetState(tumbler.Value);
        // The click writes to the model only; the indicators follow through Show. Init must run
        // once per view: with two handlers, a click would turn false to true and back to false.
        Button.Clicked += () => tumbler.Value = !tumbler.Value;
    }

    public void SetState(bool isOn) => (OnIndicator.Active, OffIndicator.Active) = (isOn, !isOn);
}
