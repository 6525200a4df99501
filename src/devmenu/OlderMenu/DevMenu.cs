/*
 * Turns descriptions of controls into live views in one column. Each public adder only pairs a
 * widget type with its templet; the private Add does the work of copying, connecting and
 * outlining. The panel does not hide itself: a press of the close button raises OnClose, and
 * DevCanvas reacts by switching the panel off.
 */
using Ductlander.DevMenu.ColorSchemeEditor;

namespace Ductlander.DevMenu;

/// <summary>The panel of the older menu: one scrolling column, at whose end each adder builds a view.</summary>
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

    /// <summary>The alpha of the panel's background.</summary>
    public float Opacity
    {
        // Only the alpha changes and the colour is kept. Without a background image the assignment
        // is skipped altogether.
        set => MenuOpacityImage?.Color = MenuOpacityImage.Color.WithAlpha(value);
    }

    public void AddButton(ButtonWidget widget) => Add(ButtonWidgetTemplet, widget);

    public void AddColor(ColorWidget widget) => Add(ColorWidgetTemplet, widget);

    /// <summary>
    /// Whole and decimal number fields come through here too, since their records derive from
    /// InputWidget and override how the typed text is handled.
    /// </summary>
    public void AddInputField(InputWidget widget) => Add(InputWidgetTemplet, widget);

    public void AddSwitcher(SwitchWidget widget) => Add(SwitchWidgetTemplet, widget);

    public void AddTumbler(TumblerWidget widget) => Add(TumblerWidgetTemplet, widget);

    public void AddSeparator(SeparatorWidget widget) => Add(SeparatorWidgetTemplet, widget);

    public void AddSlider(SliderWidget widget) => Add(SliderWidgetTemplet, widget);

    public void AddCameraPreset(StaticCameraPresetWidget widget) => Add(CameraUtilsWidgetTemplet, widget);

    public void AddColorScheme(ColorSchemeWidget widget) => Add(ColorSchemesWidgetTemplet, widget);

    public void AddDropdown(DropdownWidget widget) => Add(DropdownWidgetTemplet, widget);

    public void AddRadioButtons(RadioButtonsWidget widget) => Add(RadiobuttonsWidgetTemplet, widget);

    protected override void OnCreate() => ButtonClose.Clicked += () => OnClose?.Invoke();

    /// <summary>
    /// The shared TWidget makes the compiler refuse a templet that belongs to another kind of
    /// widget.
    /// </summary>
    private void Add<TWidget>(UIWidget<TWidget> templet, TWidget widget)
        where TWidget : Widget
    {
        var view = Scenode.Instantiate(templet, WidgetsParent);
        // A callback that fires during Init, as a dropdown's first selection can, runs while
        // InstantiatedWidget does not yet point to this view.
        view.Init(widget);
        // This must come before the outline call, which looks for images below this node and does
        // nothing while it is null. Adding the same widget twice leaves it pointing to the later
        // view only.
        widget.InstantiatedWidget = view.Node;
        widget.UpdateOutlineColor();
    }
}
