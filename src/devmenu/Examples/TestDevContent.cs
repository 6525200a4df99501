/*
 * Builds a demonstration menu in the shared DevContent when its object starts. OnStart adds the
 * tabs first and then calls one helper for each batch of widgets, so the order of the calls is the
 * order of adding. Calls without a tab number leave the tab to the default of AddWidget, and the
 * others name SecondTab. Most callbacks come from Logs, which writes a prefix and the reported
 * value. Only the nullable colour is kept in a field, because its callback has to ask the widget
 * for its value.
 */
namespace Ductlander.DevMenu;

/// <summary>An example that fills the tabbed menu with a widget of each kind, and logs what they report.</summary>
public sealed class TestDevContent : Scenelet
{
    private const int SecondTab = 1;

    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color Cyan = new(0, 1, 1);
    /// <summary>
    /// The radio in AddInputs and the switch in AddSecondTab both use this array, so an edit here
    /// changes both.
    /// </summary>
    private static readonly string[] FourOptions = ["Option 1", "Option 2", "OPT3", "Foooooooooo"];

    /// <summary>
    /// Null until the constructor call in AddGroups has returned, which LogNullableColor allows
    /// for.
    /// </summary>
    private NullableWidget<ColorModel>? nullableColor;

    /// <summary>
    /// Needed by AddVectors, where the transform widget is given this node to work on.
    /// </summary>
    public required Scenode ObjectToTransform { get; init; }

    /// <summary>
    /// Read anew at each use, so DevContent.Instance is not touched before OnStart runs.
    /// </summary>
    private static DevContent Menu => DevContent.Instance;

    protected override void OnStart()
    {
        DevContent.IsSerializationEnabled = true;
        // The tabs come before any widget that names one by index. The cast gives the bracketed
        // list a type, without which foreach could not loop over it.
        foreach (var icon in (TabIcon[])[TabIcon.Gear, TabIcon.General, TabIcon.Dice, TabIcon.Flask, TabIcon.Wrench])
            Menu.Tabs.AddTab(icon);

        AddPanelsAndButtons();
        // Added to the tab before the list in AddSecondTab, so this heading precedes those widgets
        // in the order of adding.
        Menu.AddWidget(new SeparatorModel { Label = "SECOND TAB" }, SecondTab);
        AddInputs();
        AddSecondTab();
        AddVectors();
        AddGroups();
    }

    /// <summary>
    /// T has to be written out at each call, since a string prefix gives the compiler nothing to
    /// infer it from. Logs&lt;int&gt;("Int field ") called with 12 logs "Int field 12".
    /// </summary>
    private static Action<T> Logs<T>(string prefix) => value => Log.Info($"{prefix}{value}");

    private static void AddPanelsAndButtons()
    {
        Menu.AddWidget(new AbTestModel());
        // ColorSchemeView hides its own node when ColorSchemeManager has no instance or no
        // schemes, so this row may not be seen.
        Menu.AddWidget(new ColorSchemeModel());
        Menu.AddWidget(new SeparatorModel { Label = "FIRST TAB" });
        Menu.AddWidget(
            new ColorModel
            {
                Label = "My Color",
                Value = Blue,
                OnChange = Logs<Color>("Color: "),
            }
        );
        Menu.AddWidget(
            new ButtonModel
            {
                Label = "Some Button",
                Button = "Click Me",
                OnClick = () => Log.Info("Button click"),
            }
        );
        var dropdown = Menu.AddWidget(
            new DropdownModel
            {
                Label = "My Dropdown",
                Options = ["Option1", "Option2", "Option3"],
                OnChange = (index, text) => Log.Info($"Dropdown Field {index}: {text}"),
            }
        );
        // Replaces the three options by four once the widget is in the menu, which exercises
        // changing a list after it was added. The object that AddWidget returned is the handle for
        // this.
        dropdown.Options = ["New Option 1", "New option 2", "New Option 3", "New Option 4"];
    }

    private static void AddInputs()
    {
        Menu.AddWidget(
            new FloatInputModel
            {
                Label = "Some Float",
                Value = 125.5f,
                Placeholder = "37.5",
                OnChange = Logs<float>("Float field "),
            }
        );
        Menu.AddWidget(
            new IntInputModel
            {
                Label = "Some Int",
                Value = 12,
                Placeholder = "33",
                OnChange = Logs<int>("Int field "),
            }
        );
        Menu.AddWidget(
            new InputModel
            {
                Label = "Some Text",
                Value = "Default",
                Placeholder = "Enter text...",
                OnChange = Logs<string>("Field "),
            }
        );
        Menu.AddWidget(
            new RadioModel
            {
                Label = "Some Radio",
                Options = FourOptions,
                Value = 1,
                OnChange = Logs<int>("Radio Field "),
            }
        );
    }

    /// <summary>
    /// Hands over a whole list with one tab index, where the other helpers add their widgets
    /// singly.
    /// </summary>
    private static void AddSecondTab() =>
        Menu.AddWidgets(
            [
                new SeparatorModel { Label = "SECOND DIVIDER" },
                new SliderModel
                {
                    Label = "Some Slider",
                    Min = 12,
                    Max = 25,
                    Value = 1,
                    OnChange = Logs<float>("Slider Field "),
                },
                new SwitchModel
                {
                    Label = "Some Switch",
                    Options = FourOptions,
                    Value = 1,
                    OnChange = (index, text) => Log.Info($"Switch Field {index}: {text}"),
                },
                new TumblerModel { Label = "Some Tumbler", OnChange = Logs<bool>("Tumbler Field ") },
            ],
            SecondTab
        );

    private void AddVectors()
    {
        Menu.AddWidget(
            new Vector2Model
            {
                Label = "Vector 2",
                Value = new(0, -1),
                OnChange = Logs<Vector2>("Vector2 Field "),
            }
        );
        Menu.AddWidget(
            new Vector3Model
            {
                Label = "Vector 3",
                Value = Vector3.UnitX,
                OnChange = Logs<Vector3>("Vector3 Field "),
            }
        );
        Menu.AddWidget(
            new TransformModel
            {
                Label = "Transformation",
                Transform = ObjectToTransform,
                OnChange = () => Log.Info("Transform Changed"),
            }
        );
    }

    private void AddGroups()
    {
        // The returned group is kept because the next three widgets are added to it and not to
        // Menu.
        var group = Menu.AddWidget(new WidgetGroupModel { Label = "Test Group" });
        group.AddWidget(new InputModel { Label = "Input in group", Value = "I'm value" });
        group.AddWidget(new DropdownModel { Label = "Selector", Options = ["Opt 1", "Opt 2", "Opt 3"] });
        group.AddWidget(new ColorModel { Label = "Color in group", DefaultColor = Blue });

        // Only the construction matters here: the instance is passed to neither Menu nor group,
        // and no later code reads it.
        _ = new NullableWidget<InputModel>(
            "Nullable input",
            nullAtStart: false,
            new() { Value = "Some default value" }
        );
        // Kept in the field because LogNullableColor is called without a value and must fetch it
        // from there.
        nullableColor = new(
            "Nullable color",
            nullAtStart: true,
            new() { DefaultColor = Cyan, IsCollapsed = false },
            LogNullableColor
        );
    }

    private void LogNullableColor() =>
        Log.Info($"Nullable color: {(nullableColor?.TryGetWidget(out var color) is true ? color.Value : "null")}");
}
