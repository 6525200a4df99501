namespace Ductlander.DevMenu;

/// <summary>The view of one kind of <see cref="Widget"/> in the older menu.</summary>
public abstract class UIWidget<TWidget> : Scenelet
    where TWidget : Widget
{
    public Label? Label { get; init; }

    /// <summary>Shows a widget and passes the user's actions on to its callbacks.</summary>
    public void Init(TWidget widget)
    {
        Label?.Text = widget.Label;
        Connect(widget);
    }

    protected virtual void Connect(TWidget widget) { }
}

/// <summary>The view of a <see cref="SeparatorWidget"/>.</summary>
public sealed class UISeparatorWidget : UIWidget<SeparatorWidget>;

/// <summary>The view of a <see cref="StaticCameraPresetWidget"/>.</summary>
public sealed class UICameraUtilsWidget : UIWidget<StaticCameraPresetWidget>
{
    public required CameraPanel Panel { get; init; }

    protected override void Connect(StaticCameraPresetWidget widget) => Panel.Init();
}

/// <summary>The view of a <see cref="ButtonWidget"/>.</summary>
public sealed class UIButtonWidget : UIWidget<ButtonWidget>
{
    public required Button Button { get; init; }
    public required Label Text { get; init; }

    protected override void Connect(ButtonWidget widget)
    {
        Text.Text = widget.Text;
        Button.Clicked += widget.OnClick;
    }
}

/// <summary>The view of a <see cref="TumblerWidget"/>.</summary>
public sealed class UITumblerWidget : UIWidget<TumblerWidget>
{
    public required Button Button { get; init; }
    public required Image Background { get; init; }
    public required Scenode OnIndicator { get; init; }
    public required Scenode OffIndicator { get; init; }
    public required Color OnColor { get; init; }
    public required Color OffColor { get; init; }

    protected override void Connect(TumblerWidget widget)
    {
        var isOn = widget.IsOn;
        Show(isOn);
        Button.Clicked += () =>
        {
            Show(isOn = !isOn);
            widget.OnChange?.Invoke(isOn);
        };
    }

    private void Show(bool isOn) =>
        (OnIndicator.Active, OffIndicator.Active, Background.Color) = (isOn, !isOn, isOn ? OnColor : OffColor);
}
