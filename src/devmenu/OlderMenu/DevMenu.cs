using Ductlander.DevMenu.ColorSchemeEditor;

namespace Ductlander.DevMenu;

/// <summary>The panel of the older menu: one scrolling column of widgets.</summary>
public sealed class DevMenu : Scenelet
{
    public event Action? OnClose;

    public required Button ButtonClose { get; init; }
    public required Scenode WidgetsParent { get; init; }
    public Image? MenuOpacityImage { get; init; }

    public required UIButtonWidget ButtonWidgetTemplet { get; init; }
    public required UISwitchWidget SwitchWidgetTemplet { get; init; }
    public required UIColorWidget ColorWidgetTemplet { get; init; }
    public required UIInputWidget InputWidgetTemplet { get; init; }
    public required UITumblerWidget TumblerWidgetTemplet { get; init; }
    public required UISeparatorWidget SeparatorWidgetTemplet { get; init; }
    public required UISliderWidget SliderWidgetTemplet { get; init; }
    public required UICameraUtilsWidget CameraUtilsWidgetTemplet { get; init; }
    public required UIColorSchemesWidget ColorSchemesWidgetTemplet { get; init; }
    public required UIDropdownWidget DropdownWidgetTemplet { get; init; }
    public required UIRadioButtonsWidget RadiobuttonsWidgetTemplet { get; init; }

    public void SetOpacity(float alpha) => MenuOpacityImage?.Color = MenuOpacityImage.Color.WithAlpha(alpha);

    /// <summary>Builds a widget's view at the end of the column.</summary>
    public void Add(Widget widget)
    {
        widget.InstantiatedWidget = widget switch
        {
            ButtonWidget button => Build(ButtonWidgetTemplet, button),
            ColorWidget color => Build(ColorWidgetTemplet, color),
            InputWidget input => Build(InputWidgetTemplet, input),
            SwitchWidget switcher => Build(SwitchWidgetTemplet, switcher),
            TumblerWidget tumbler => Build(TumblerWidgetTemplet, tumbler),
            SeparatorWidget separator => Build(SeparatorWidgetTemplet, separator),
            SliderWidget slider => Build(SliderWidgetTemplet, slider),
            StaticCameraPresetWidget cameras => Build(CameraUtilsWidgetTemplet, cameras),
            ColorSchemeWidget schemes => Build(ColorSchemesWidgetTemplet, schemes),
            DropdownWidget dropdown => Build(DropdownWidgetTemplet, dropdown),
            RadioButtonsWidget radio => Build(RadiobuttonsWidgetTemplet, radio),
            _ => throw new NotImplementedException($"The menu has no view for a {widget.GetType().Name}."),
        };
        widget.UpdateOutlineColor();
    }

    protected override void OnCreate() => ButtonClose.Clicked += () => OnClose?.Invoke();

    private Scenode Build<TWidget>(UIWidget<TWidget> templet, TWidget widget)
        where TWidget : Widget
    {
        var view = Scenode.Instantiate(templet, WidgetsParent);
        view.Init(widget);
        return view.Node;
    }
}
