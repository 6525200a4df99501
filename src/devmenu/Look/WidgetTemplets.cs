using static Ductlander.DevMenu.DevLook;

namespace Ductlander.DevMenu;

/// <summary>The views of the tabbed menu's widgets.</summary>
internal static class WidgetTemplets
{
    private const int PickerLines = 5;

    private static readonly (string Name, Color Color)[] Axes =
    [
        ("X", Color.Hex(0xff7b84)),
        ("Y", Color.Hex(0x7be495)),
        ("Z", Accent),
    ];

    public static void Register(ResourceTable table)
    {
        table.Add("AbTestWidget", AbTest);
        table.Add("ButtonWidget", Button);
        table.Add("CameraUtilsWidget", CameraUtilities);
        table.Add("ColorSchemeWidget", ColorSchemes);
        table.Add("ColorWidget", ColorEditor);
        table.Add("DropdownWidget", () => Dropdown());
        table.Add("DoubleButtonWidget", DoubleButton);
        table.Add("InputWidget", Input);
        table.Add("RadioWidget", Radio);
        table.Add("SeparatorWidget", Separator);
        table.Add("SliderWidget", Slider);
        table.Add("SwitchWidget", Switch);
        table.Add("TransformWidget", Transform);
        table.Add("TumblerWidget", Tumbler);
        table.Add("Vector2Widget", () => Vector(2, caption => new Vector2View { Label = caption }));
        table.Add("Vector3Widget", Vector3);
        table.Add("WidgetGroup", Group);
    }

    public static TumblerView Tumbler()
    {
        var card = NewCard("Tumbler");
        var (button, _, on, off) = card.AddTumbler();
        return card.Add(
            new TumblerView
            {
                Label = card.AddCaption(0.85f),
                Button = button,
                OnIndicator = on,
                OffIndicator = off,
            }
        );
    }

    /// <summary>A card with a caption in the accent colour, and nothing else.</summary>
    public static Label Heading()
    {
        var card = NewCard("Separator");
        card.Require<Image>().Color = Well;
        var caption = card.AddCaption(1);
        (caption.Color, caption.Font) = (Accent, Font.Black);
        return caption;
    }

    /// <summary>Fills a stack with the controls of the camera tools.</summary>
    public static CameraPanel AddCameraPanel(this Scenode stack)
    {
        var cameras = stack.AddChild("Cameras", Lines());
        var sliders = stack.AddChild("Controls", Lines(2));
        var presets = stack.AddChild("Presets", Lines());
        var (size, sizeLabel) = AddSlider("Size", "Размер", line: 0, min: 1, max: 120);
        var (distance, distanceLabel) = AddSlider("Distance", "Расстояние", line: 1, min: -20, max: 20);
        return new CameraPanel
        {
            EnumerateCamerasButton = cameras.AddButton("FindCameras", Span(0, Middle), "Найти камеры").Button,
            CameraDropdown = cameras.AddDropdown("Camera", Span(Middle, 1)),
            CameraControls = sliders,
            CameraSizeSlider = size,
            CameraSizeLabel = sizeLabel,
            CameraDistanceSlider = distance,
            CameraDistanceLabel = distanceLabel,
            PresetControls = presets,
            ApplyPresetButton = presets.AddButton("Apply", Span(0, Middle), "Применить пресет").Button,
            PresetsDropdown = presets.AddDropdown("Preset", Span(Middle, 1)),
        };

        (Slider, Label) AddSlider(string name, string caption, int line, float min, float max)
        {
            sliders.AddText("Caption", Span(0, 0.28f, line), Anchors.Left, caption);
            var slider = sliders.AddSlider(name, Span(0.28f, 0.86f, line));
            slider.SetRange(min, max);
            return (slider, sliders.AddText("Value", Span(0.86f, 1, line), Anchors.Center, color: Dim));
        }
    }

    private static SeparatorView Separator()
    {
        var heading = Heading();
        return heading.Node.Parent!.Add(new SeparatorView { Label = heading });
    }

    private static ButtonView Button()
    {
        var card = NewCard("Button");
        var line = card.AddChild("Line", Span(0, 1))
            .Add(new RowLayout { Spacing = Gap, StretchesChildren = true })
            .Node;
        var caption = line.AddText("Caption", Lines(), Anchors.Left);
        var (button, text) = line.AddButton("Press", Lines());
        foreach (var half in line.Children)
            half.Add(new LayoutElement { Flexibility = 1 });
        return card.Add(
            new ButtonView
            {
                Label = caption,
                Button = button,
                ButtonText = text,
            }
        );
    }

    private static DoubleButtonView DoubleButton()
    {
        var card = NewCard("DoubleButton");
        var (main, secondary) = (card.AddButton("Main", Span(0, Middle)), card.AddButton("Secondary", Span(Middle, 1)));
        return card.Add(
            new DoubleButtonView
            {
                Button = main.Button,
                ButtonText = main.Text,
                SecondaryButton = secondary.Button,
                SecondaryButtonText = secondary.Text,
            }
        );
    }

    private static DropdownView Dropdown(string name = "Dropdown")
    {
        var card = NewCard(name);
        return card.Add(
            new DropdownView { Label = card.AddCaption(), Dropdown = card.AddDropdown("Choose", Span(Middle, 1)) }
        );
    }

    private static SwitchView Switch()
    {
        var card = NewCard("Switch");
        var (left, value, right) = card.AddStepper();
        return card.Add(
            new SwitchView
            {
                Label = card.AddCaption(),
                LeftButton = left,
                Value = value,
                RightButton = right,
            }
        );
    }

    private static RadioView Radio()
    {
        var stack = NewStack("Radio");
        return stack.Add(
            new RadioView
            {
                Label = stack.AddChild("Header", Lines()).AddCaption(1),
                ToggleGroup = stack.Add<ToggleGroup>(),
                ToggleTemplet = DevControls.OptionTemplet(),
            }
        );
    }

    private static SliderView Slider()
    {
        var card = NewCard("Slider");
        return card.Add(
            new SliderView
            {
                Label = card.AddCaption(),
                Slider = card.AddSlider("Slide", Span(Middle, 0.87f)),
                CurrentValue = card.AddText("Value", Span(0.87f, 1), Anchors.Center, color: Dim),
            }
        );
    }

    private static InputView Input()
    {
        var card = NewCard("Input");
        var (field, placeholder) = card.AddInput("Field", Span(Middle, 1), ContentType.Decimal);
        return card.Add(
            new InputView
            {
                Label = card.AddCaption(),
                InputField = field,
                Placeholder = placeholder,
            }
        );
    }

    private static ColorView ColorEditor()
    {
        var card = NewCard("Color");
        var editor = card.AddChild("Editor", UiRect.Stretched());
        editor.AddText("Alpha", Span(0, 0.2f, PickerLines), Anchors.Left, "Альфа", Dim);
        var view = new ColorView
        {
            Label = card.AddCaption(0.62f),
            ColorPicker = editor.AddColorPicker(firstLine: 1, card.AddSwatch(Span(0.62f, 0.79f))),
            AlphaSlider = editor.AddSlider("Alpha", Span(0.2f, 1, PickerLines)),
            EditorObject = editor,
            FoldToggle = card.AddFold(),
            InitialHeight = LineHeight,
            ExpandedHeight = (1 + PickerLines) * LineHeight,
        };
        card.AddIconButton("Revert", Span(0.79f, 0.89f), "revert").Clicked += view.RevertColor;
        return card.Add(view);
    }

    private static Vector3View Vector3() => Vector(3, caption => new Vector3View { Label = caption });

    private static T Vector<T>(int components, Func<Label, T> create)
        where T : VectorView
    {
        var card = NewCard($"Vector{components}", lines: 2);
        var view = card.Add(create(card.AddCaption(0.89f)));
        card.AddIconButton("Revert", Span(0.89f, 1), "revert").Clicked += view.DropToDefault;
        view.InputFields = [.. Enumerable.Range(0, components).Select(AddComponent)];
        return view;

        TextInput AddComponent(int index)
        {
            const float HandleWidth = 0.09f;

            var (from, to) = ((float)index / components, (index + 1f) / components);
            var (name, color) = Axes[index];
            var handle = card.AddBox($"Drag{name}", Span(from, from + HandleWidth, line: 1), Raised).Node;
            handle.AddText("Text", UiRect.Stretched(), Anchors.Center, name, color);
            handle.Add(new ComponentHandle(view, index));
            return card.AddInput(name, Span(from + HandleWidth, to, line: 1), ContentType.Decimal).Field;
        }
    }

    private static TransformView Transform()
    {
        var card = NewCard("Transform");
        var editor = card.AddChild("Editor", UiRect.Stretched(new Insets(Top: LineHeight)));
        editor.Add(new ColumnLayout { StretchesChildren = true });
        return card.Add(
            new TransformView
            {
                Label = card.AddCaption(0.89f),
                PositionView = editor.Holding(Vector3()),
                RotationView = editor.Holding(Vector3()),
                ScaleView = editor.Holding(Vector3()),
                EditorObject = editor,
                FoldToggle = card.AddFold(),
                InitialHeight = LineHeight,
                ExpandedHeight = LineHeight + editor.Children.Sum(part => part.Require<UiRect>().Height),
            }
        );
    }

    private static WidgetGroupView Group()
    {
        var stack = NewStack("Group");
        stack.Require<Image>().Color = Well;
        var header = stack.AddChild("Header", Lines());
        var container = stack.AddChild("Widgets", Lines()).Stacking(Gap, Insets.All(Gap) with { Top = 0 });
        return stack.Add(
            new WidgetGroupView
            {
                Label = header.AddCaption(0.89f),
                FoldToggle = header.AddFold(),
                Container = container,
            }
        );
    }

    private static ColorSchemeView ColorSchemes()
    {
        var stack = NewStack("ColorSchemes");
        return stack.Add(
            new ColorSchemeView
            {
                SchemesList = stack.Holding(Dropdown("Schemes")),
                PresetsList = stack.Holding(Dropdown("Presets")),
                TargetsList = stack.Holding(Dropdown("Targets")),
                PropertiesList = stack.Holding(Dropdown("Properties")),
                ColorWidget = stack.Holding(ColorEditor()),
            }
        );
    }

    private static CameraUtilitiesView CameraUtilities()
    {
        var stack = NewStack("CameraUtilities");
        return stack.Add(new CameraUtilitiesView { Panel = stack.AddCameraPanel() });
    }

    private static AbTestView AbTest()
    {
        var stack = NewStack("AbTests");
        return stack.Add(
            new AbTestView
            {
                TestUrlTumbler = stack.Holding(Tumbler()),
                GroupsDropdown = stack.Holding(Dropdown()),
                ResetButton = stack.Holding(Button()),
            }
        );
    }
}
