/*
 * Edits a float between two bounds and prints it beside the slider. Once a view is bound, a change
 * to the value, a bound or WholeNumbers goes through Show, which applies them all to the slider
 * again. The user's moves return through ValueChanged into Value, which shows and reports them.
 */
namespace Ductlander.DevMenu;

/// <summary>A number between two bounds.</summary>
public sealed class SliderModel() : PlainValueModel<float, SliderView>(0)
{
    [JsonProperty]
    public float Min
    {
        get;
        set
        {
            field = value;
            View?.Show(this);
        }
    }

    [JsonProperty]
    public float Max
    {
        get;
        set
        {
            field = value;
            View?.Show(this);
        }
    } = 1;

    [JsonProperty(Order = 2)]
    public bool WholeNumbers
    {
        get;
        set
        {
            field = value;
            View?.Show(this);
        }
    }

    private protected override void Show(SliderView view) => view.Show(this);
}

/// <summary>The view of a <see cref="SliderModel"/>.</summary>
public sealed class SliderView : WidgetView
{
    public required Label CurrentValue { get; init; }
    public required Slider Slider { get; init; }

    public override void Init(WidgetModel model)
    {
        if (model is not SliderModel number)
            return;

        SetLabel(number.Label);
        Show(number);
        Slider.ValueChanged += value =>
        {
            // A move that differs from the stored value only by rounding is dropped, so it raises
            // no OnChange.
            if (!Maths.Approximately(value, number.Value))
                number.Value = value;
        };
    }

    internal void Show(SliderModel number)
    {
        Slider.SetRange(number.Min, number.Max, number.WholeNumbers);
        Slider.SetWithoutNotify(number.Value);
        // At most two decimals are shown: 0.126 reads 0.13, and 2 reads 2.
        CurrentValue.Text = $"{number.Value:0.##}";
    }
}
