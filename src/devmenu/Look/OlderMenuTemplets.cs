using Ductlander.DevMenu.ColorSchemeEditor;
using static Ductlander.DevMenu.DevLook;

namespace Ductlander.DevMenu;

/// <summary>The older menu's canvas, and the views of its widgets, which have outlined cards.</summary>
internal static class OlderMenuTemplets
{
    private const float OpenButtonSize = 112;

    public static DevCanvas Canvas()
    {
        var root = NewOverlay("DevCanvas");
        var open = root.AddIconButton(
            "Open",
            UiRect.At(Anchors.TopLeft, new Vector2(1, -1) * OpenButtonSize * 0.7f, new Vector2(OpenButtonSize)),
            "wrench"
        );
        var (panel, bar, close, body) = root.AddPanel();
        (panel.Color, bar.Color) = (Backdrop.WithAlpha(0), Color.Clear);

        var menu = new DevMenu
        {
            ButtonClose = close,
            WidgetsParent = body.AddPage(),
            MenuOpacityImage = panel,
            ButtonWidgetTemplet = Outlined(Button()),
            SwitchWidgetTemplet = Outlined(Switch()),
            ColorWidgetTemplet = Outlined(ColorEditor()),
            InputWidgetTemplet = Outlined(Input()),
            TumblerWidgetTemplet = Outlined(Tumbler()),
            SeparatorWidgetTemplet = Separator(),
            SliderWidgetTemplet = Outlined(Slider()),
            CameraUtilsWidgetTemplet = Outlined(CameraUtilities()),
            ColorSchemesWidgetTemplet = Outlined(ColorSchemes()),
            DropdownWidgetTemplet = Outlined(Dropdown()),
            RadiobuttonsWidgetTemplet = Outlined(Radio()),
        };
        return root.Add(
            new DevCanvas { ButtonDevMenu = open.Node.Add<DraggableButton>(), DevMenu = panel.Node.Add(menu) }
        );
    }

    private static T Outlined<T>(T view)
        where T : Scenelet
    {
        view.Node.Require<Image>().Outline = new OutlineEffect(Accent, Vector2.One);
        return view;
    }

    private static UISeparatorWidget Separator()
    {
        var heading = WidgetTemplets.Heading();
        return heading.Node.Parent!.Add(new UISeparatorWidget { Label = heading });
    }

    private static UIButtonWidget Button()
    {
        var card = NewCard("Button");
        var (button, text) = card.AddButton("Press", Span(Middle, 1));
        return card.Add(
            new UIButtonWidget
            {
                Label = card.AddCaption(),
                Button = button,
                Text = text,
            }
        );
    }

    private static UISwitchWidget Switch()
    {
        var card = NewCard("Switch");
        var (left, value, right) = card.AddStepper();
        return card.Add(
            new UISwitchWidget
            {
                Label = card.AddCaption(),
                LeftButton = left,
                SelectedText = value,
                RightButton = right,
            }
        );
    }

    private static UITumblerWidget Tumbler()
    {
        var card = NewCard("Tumbler");
        var (button, track, on, off) = card.AddTumbler();
        return card.Add(
            new UITumblerWidget
            {
                Label = card.AddCaption(0.85f),
                Button = button,
                Background = track,
                OnIndicator = on,
                OffIndicator = off,
                OnColor = Accent,
                OffColor = Raised,
            }
        );
    }

    private static UIInputWidget Input()
    {
        var card = NewCard("Input");
        var (field, placeholder) = card.AddInput("Field", Span(Middle, 1), ContentType.Standard);
        return card.Add(
            new UIInputWidget
            {
                Label = card.AddCaption(),
                InputField = field,
                DefaultValue = placeholder,
            }
        );
    }

    private static UISliderWidget Slider()
    {
        var card = NewCard("Slider", lines: 2);
        return card.Add(
            new UISliderWidget
            {
                Label = card.AddCaption(0.85f),
                SliderValue = card.AddText("Value", Span(0.85f, 1), Anchors.Center),
                MinValue = card.AddText("Min", Span(0, 0.13f, line: 1), Anchors.Center, color: Dim),
                Slider = card.AddSlider("Slide", Span(0.13f, 0.85f, line: 1)),
                MaxValue = card.AddText("Max", Span(0.85f, 1, line: 1), Anchors.Center, color: Dim),
            }
        );
    }

    private static UIColorWidget ColorEditor()
    {
        var stack = NewStack("Color");
        var editor = stack.AddChild("Editor", Lines(5));
        return stack.Add(
            new UIColorWidget
            {
                Label = editor.AddCaption(0.82f),
                ColorPicker = editor.AddColorPicker(firstLine: 1, editor.AddSwatch(Span(0.82f, 1))),
                AlphaSlider = stack.Holding(Slider()),
            }
        );
    }

    private static UIDropdownWidget Dropdown()
    {
        var card = NewCard("Dropdown");
        return card.Add(
            new UIDropdownWidget { Label = card.AddCaption(), Dropdown = card.AddDropdown("Choose", Span(Middle, 1)) }
        );
    }

    private static UIRadioButtonsWidget Radio()
    {
        var stack = NewStack("Radio");
        return stack.Add(
            new UIRadioButtonsWidget
            {
                Label = stack.AddChild("Header", Lines()).AddCaption(1),
                TogglesGroup = stack.Add<ToggleGroup>(),
                ToggleTemplet = DevControls.OptionTemplet(),
            }
        );
    }

    private static UICameraUtilsWidget CameraUtilities()
    {
        var stack = NewStack("CameraUtilities");
        return stack.Add(new UICameraUtilsWidget { Panel = stack.AddCameraPanel() });
    }

    private static UIColorSchemesWidget ColorSchemes()
    {
        var stack = NewStack("ColorSchemes");
        var header = stack.AddChild("Header", Lines(3));
        return stack.Add(
            new UIColorSchemesWidget
            {
                Label = header.AddCaption(),
                SchemesList = header.AddDropdown("Schemes", Span(Middle, 1)),
                PresetsList = header.AddDropdown("Presets", Span(0, Middle, line: 1)),
                PropertiesList = header.AddDropdown("Properties", Span(Middle, 1, line: 1)),
                GradientImage = header.AddChild("Gradient", Span(0, Middle, line: 2)).Add<RawImage>(),
                RevertButton = header.AddButton("Revert", Span(Middle, 1, line: 2), "Вернуть").Button,
                ColorWidget = stack.Holding(ColorEditor()),
            }
        );
    }
}
