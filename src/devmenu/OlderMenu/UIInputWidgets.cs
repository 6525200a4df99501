namespace Ductlander.DevMenu;

/// <summary>The view of an <see cref="InputWidget"/> of any kind.</summary>
public sealed class UIInputWidget : UIWidget<InputWidget>
{
    /// <summary>What the field shows while it is empty.</summary>
    public required Label DefaultValue { get; init; }

    public required TextInput InputField { get; init; }

    protected override void Connect(InputWidget widget)
    {
        if (widget.DefaultValue != "")
            DefaultValue.Text = widget.DefaultValue;
        InputField.EditEnded += widget.SetValue ?? widget.DefaultChangeValue;
    }
}

/// <summary>The view of a <see cref="SliderWidget"/>.</summary>
public sealed class UISliderWidget : UIWidget<SliderWidget>
{
    public required Slider Slider { get; init; }
    public required Label MinValue { get; init; }
    public required Label MaxValue { get; init; }
    public required Label SliderValue { get; init; }

    /// <summary>Shows a value without calling back.</summary>
    public void Show(float value)
    {
        Slider.SetWithoutNotify(value);
        SliderValue.Text = Format(value);
    }

    protected override void Connect(SliderWidget widget)
    {
        Slider.SetRange(widget.MinValue, widget.MaxValue);
        (MinValue.Text, MaxValue.Text) = (Format(widget.MinValue), Format(widget.MaxValue));
        Show(widget.Value);
        Slider.ValueChanged += Show;
        Slider.ValueChanged += widget.OnChange;
    }

    private static string Format(float number) => $"{number:0.0}";
}

/// <summary>The view of a <see cref="ColorWidget"/>.</summary>
public sealed class UIColorWidget : UIWidget<ColorWidget>
{
    public required ColorPicker ColorPicker { get; init; }
    public required UISliderWidget AlphaSlider { get; init; }

    /// <summary>Shows a colour without calling back.</summary>
    public void Show(Color color)
    {
        ColorPicker.SetWithoutNotify(color);
        AlphaSlider.Show(color.A);
    }

    protected override void Connect(ColorWidget widget)
    {
        AlphaSlider.Init(new SliderWidget("Альфа канал", 1, 0, 1, alpha => ColorPicker.Alpha = alpha));
        Show(widget.CurrentColor);
        ColorPicker.ValueChanged += Show;
        ColorPicker.ValueChanged += widget.OnChange;
    }
}
