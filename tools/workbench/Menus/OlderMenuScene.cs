/*
 * Runs the older menu's example against a SampleStage and then fills the menu with widgets that
 * act on the same stage. Load mounts the scheme storage before it creates ColorSchemeTestMain, so
 * that the example can find it, and puts off AddOtherWidgets until the example has set itself up.
 * The stage is captured by the storage factory and by the widget callbacks, so scheme edits and
 * widgets change the same objects.
 */
using Ductlander.DevMenu;
using Ductlander.DevMenu.ColorSchemeEditor;
using Scheme = Ductlander.DevMenu.ColorSchemeEditor.ColorScheme;

namespace Ductlander.Workbench;

/// <summary>
/// The example of the older menu, with a scheme of each type, and after it one of every other widget.
/// </summary>
internal static class OlderMenuScene
{
    /// <summary>
    /// Joins the marker on the bar to the "Bar" scheme; both must use the same number.
    /// </summary>
    private const int BarId = 5;

    private static readonly Color Gold = Color.Hex(0xffc42e);
    private static readonly Color Rose = Color.Hex(0xff3d75);
    private static readonly Color Mint = Color.Hex(0x59ff9a);
    private static readonly Color Sea = Color.Hex(0x2e8bff);
    private static readonly string[] Sizes = ["Small", "Medium", "Large"];

    public static void Load()
    {
        var stage = new SampleStage();
        // The bar is the one target looked up by id; the other four schemes hold their target
        // directly.
        stage.Bar.Node.Add(new ColorSchemeTargetMarker { Target = stage.Bar, Id = BarId });
        // The entry is a factory, so the storage is built when it is asked for, not here.
        Resources.Mount(new ResourceTable { { ColorSchemeStorage.FileName, () => Storage(stage) } });

        Scenode.Create(nameof(ColorSchemeTestMain)).Add<ColorSchemeTestMain>();
        MenuKey.Opens(() => DevCanvas.Templet.Instance.ChangeDevMenuVisibility(true));
        Tweens.After(0, () => AddOtherWidgets(stage));
    }

    private static ColorSchemeStorage Storage(SampleStage stage) =>
        new()
        {
            Schemes =
            [
                new Scheme("Line", 0)
                {
                    SchemeType = SchemeType.LineRenderer,
                    Target = stage.Line,
                    Presets = Presets(),
                },
                new Scheme("Flask", 1)
                {
                    Target = stage.Material,
                    SchemeAdapter = new MaterialSchemeAdapter(Material.MainColor),
                    Presets = Presets(),
                },
                new Scheme("Text", 2)
                {
                    SchemeType = SchemeType.TextMesh,
                    Target = stage.Text,
                    Presets = Presets(),
                },
                new Scheme("Hint", 3)
                {
                    SchemeType = SchemeType.Glyphmark,
                    Target = stage.Hint,
                    Presets = Presets(),
                },
                new Scheme("Bar", 4)
                {
                    SchemeType = SchemeType.UiImage,
                    TargetId = BarId,
                    Presets = Presets(),
                },
            ],
        };

    /// <summary>
    /// Each call makes a new list with new presets, so the schemes share no preset objects.
    /// </summary>
    private static List<DevMenu.ColorSchemeEditor.ColorSchemePreset> Presets() =>
        [
            new()
            {
                // Sunset's gradient passes through white halfway, while Lagoon's runs straight
                // between its two colours.
                PresetAlias = "Sunset",
                Colors = [Gold, Rose],
                Gradient = new((0, Gold), (0.5f, Color.White), (1, Rose)),
            },
            new()
            {
                PresetAlias = "Lagoon",
                Colors = [Mint, Sea],
                Gradient = new((0, Mint), (1, Sea)),
            },
        ];

    private static void AddOtherWidgets(SampleStage stage)
    {
        var content = new BaseDevContent();

        // The example has added the transparency slider that every content begins with.
        content.Widgets.Clear();
        // The callbacks turn a zero-based index into a value. The starting index of 1, "Medium",
        // stands for a line width of 0.2, a trail lifetime of 2 and a flask scale of 3, which are
        // the values SampleStage starts with; change them together, or the menu will open showing
        // a wrong choice.
        DevMenuManager.Initialize(
            content
                .AddSeparator("Stage")
                .AddTumblerWidget("Spinner", true, isOn => stage.Spinner.Enabled = isOn)
                .AddInputWidget("Text", stage.Text.Text, text => stage.Text.Text = text)
                .AddSwitchWidget("Line", Sizes, 1, index => stage.Line.Width = 0.1f * (index + 1))
                .AddDropdownWidget("Trail", Sizes, index => stage.Trail.Lifetime = index + 1, 1)
                .AddRadiobuttonsWidget("Flask", Sizes, index => stage.Flask.Node.LocalScale = new Vector3(index + 2), 1)
                .AddButtonWidget("Menu", "Hide", DevMenuManager.HideDevMenu)
                .AddStaticCameraPresetsWidget()
        );
    }
}
