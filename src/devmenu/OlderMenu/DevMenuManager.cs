/*
 * Feeds the widgets of a content into the older menu by matching each one's type to the right
 * adder of DevMenu. Both public methods reach the menu through DevCanvas.Templet.Instance, which
 * makes the canvas if none is alive, so no separate setup call is needed.
 */
namespace Ductlander.DevMenu;

/// <summary>Builds and hides the older menu.</summary>
public static class DevMenuManager
{
    /// <summary>
    /// Adds a content's widgets in order. A kind that the menu does not know ends that with an error.
    /// </summary>
    public static void Initialize(BaseDevContent content)
    {
        // Nothing is cleared first, so a second call on the same canvas puts its widgets after
        // those already there.
        var menu = DevCanvas.Templet.Instance.DevMenu;
        foreach (var widget in content.Widgets)
            Add(menu, widget);
    }

    /// <summary>
    /// Subscribers of OnDevContentEnable are told false even if the menu was hidden already,
    /// because the visibility is not compared with the present one.
    /// </summary>
    public static void HideDevMenu() => DevCanvas.Templet.Instance.ChangeDevMenuVisibility(false);

    private static void Add(DevMenu menu, Widget widget)
    {
        switch (widget)
        {
            case ButtonWidget button:
                menu.AddButton(button);
                break;
            case ColorWidget color:
                menu.AddColor(color);
                break;
            // InputIntWidget and InputFloatWidget match here as well, being derived from
            // InputWidget. A separate case for either would have to stand above this one to be
            // reached.
            case InputWidget input:
                menu.AddInputField(input);
                break;
            case SwitchWidget switcher:
                menu.AddSwitcher(switcher);
                break;
            case TumblerWidget tumbler:
                menu.AddTumbler(tumbler);
                break;
            case SeparatorWidget separator:
                menu.AddSeparator(separator);
                break;
            case SliderWidget slider:
                menu.AddSlider(slider);
                break;
            case StaticCameraPresetWidget cameras:
                menu.AddCameraPreset(cameras);
                break;
            case ColorSchemeWidget schemes:
                menu.AddColorScheme(schemes);
                break;
            case DropdownWidget dropdown:
                menu.AddDropdown(dropdown);
                break;
            case RadioButtonsWidget radio:
                menu.AddRadioButtons(radio);
                break;
            // A new kind of Widget needs a case above and an adder in DevMenu. The widgets before
            // the unknown one stay in the menu, and those after it are not added.
            default:
                throw new NotImplementedException($"The menu has no view for a {widget.GetType().Name}.");
        }
    }
}
