/*
 * Keeps a colour in step with a picker and an alpha slider. A pick sets Value, whose base setter
 * drops near-equal colours, refreshes both controls and then reports the change. The alpha slider
 * writes only to the picker, and the model is set from the picker's own event.
 */
namespace Ductlander.DevMenu;

/// <summary>A colour, with a picker that can be folded away.</summary>
public sealed class ColorModel() : PlainValueModel<Color, ColorView>(Color.Clear)
{
    /// <summary>
    /// Folding is not saved, as it has no JsonProperty, and it does not call OnChange. Before a
    /// view is bound it is only stored, and Init applies it.
    /// </summary>
    public bool IsCollapsed
    {
        get;
        set
        {
            field = value;
            View?.SetEditorState(!value);
        }
    } = true;

    /// <summary>What the view's revert button goes back to.</summary>
    [JsonProperty(Order = 2)]
    public Color DefaultColor { get; set; }

    private protected override bool IsSame(Color a, Color b) => Numbers.AreNear(a.ToVector4(), b.ToVector4());

    private protected override void Show(ColorView view) => view.Show(Value);
}

/// <summary>The view of a <see cref="ColorModel"/>.</summary>
public sealed class ColorView : FoldingView
{
    private ColorModel? colorModel;

    public required ColorPicker ColorPicker { get; init; }
    public required Slider AlphaSlider { get; init; }

    public override void Init(WidgetModel model)
    {
        if (model is not ColorModel color)
            return;

        colorModel = color;
        SetLabel(color.Label);
        Show(color.Value);
        SetEditorState(!color.IsCollapsed);
        FoldToggle.ValueChanged += isOpen => color.IsCollapsed = !isOpen;
        AlphaSlider.ValueChanged += alpha => ColorPicker.Alpha = alpha;
        ColorPicker.ValueChanged += picked => color.Value = picked;
    }

    public void RevertColor() => colorModel?.Value = colorModel.DefaultColor;

    internal void Show(Color color)
    {
        // Both are set silently, or showing a colour would come back as a new pick.
        ColorPicker.SetWithoutNotify(color);
        AlphaSlider.SetWithoutNotify(color.A);
    }
}
