/*
 * Runs the tabbed menu's example over a SampleStage, with two colour schemes and a small A/B
 * manifest supplied as mounted resources. Load mounts them first, then registers the A/B settings
 * and queues the service, and only then creates the example's content; AddTools follows later and
 * opens the menu. Shapes and Strokes list which nodes belong to which scheme, and Scheme turns
 * each list into targets, listeners and presets.
 */
using Ductlander.DevMenu;
using Ductlander.Framework;
using Ductlander.Platform;

namespace Ductlander.Workbench;

/// <summary>
/// The example of the tabbed menu, with colour schemes to edit, A/B groups to pick and the camera tools.
/// </summary>
internal static class TabbedMenuScene
{
    /// <summary>
    /// Used both as the mounted path and as the settings' argument, so the service looks where the
    /// manifest is.
    /// </summary>
    private const string ManifestPath = "ab_manifest_test";
    private const string Manifest = """{ "ab_test": { "percent": 0, "data": { "easy": {}, "hard": {} } } }""";
    private const int ToolsTab = 4;

    /// <summary>
    /// Colours are matched to a target's parameters by position, so their order matters.
    /// </summary>
    private static readonly (string Name, Color[] Colors)[] Palettes =
    [
        ("Sunset", [Color.Hex(0xffc42e), Color.Hex(0xff3d75)]),
        ("Lagoon", [Color.Hex(0x59ff9a), Color.Hex(0x2e8bff)]),
    ];

    public static void Load()
    {
        var stage = new SampleStage();
        var schemes = new ColorSchemeManager { ColorSchemes = [Shapes(stage), Strokes(stage)] };
        Resources.Mount(
            new ResourceTable
            {
                { nameof(ColorSchemeManager), () => schemes },
                { ManifestPath, () => new TextAsset(Manifest) },
            }
        );

        // Registered before the queue is applied, so the settings are there when the service
        // starts.
        Services.CreateServiceSingleton<IAbTestServiceSettings>(new AbTestServiceSettings(ManifestPath));
        InitializationQueue.Instance.AddService<AbTestService>().Apply();

        Scenode.Create(nameof(TestDevContent)).Add(new TestDevContent { ObjectToTransform = stage.Flask.Node });
        MenuKey.OpensTabbedMenu();
        // Put off until after Load, since AddTools works on DevContent.Instance, which the example
        // has to set up first.
        Tweens.After(0, AddTools);
    }

    private static void AddTools()
    {
        var menu = DevContent.Instance;
        menu.AddTransparencySlider(ToolsTab);
        menu.AddSaveLoadButtons(ToolsTab);
        menu.AddWidget(new CameraUtilitiesModel(), ToolsTab);
        // Opened last, so the menu appears with the tools already in it.
        menu.SetActive(true);
    }

    /// <summary>
    /// Spinner and hint are coloured through their Type; the flask gives a MaterialSet instead,
    /// which names the stage's material and its main colour.
    /// </summary>
    private static ColorScheme Shapes(SampleStage stage) =>
        Scheme(
            "Shapes",
            (
                stage.Spinner.Node,
                new Target
                {
                    Id = "spinner",
                    DisplayName = "Spinner",
                    Type = TargetTypes.SpriteRenderer,
                }
            ),
            (
                stage.Hint.Node,
                new Target
                {
                    Id = "hint",
                    DisplayName = "Hint",
                    Type = TargetTypes.UiGraphic,
                }
            ),
            (
                stage.Flask.Node,
                new Target
                {
                    Id = "flask",
                    DisplayName = "Flask",
                    MaterialSet = new()
                    {
                        Adapters = [new(stage.Material, [Material.MainColor])],
                        DisplayParams = [""],
                    },
                }
            )
        );

    private static ColorScheme Strokes(SampleStage stage) =>
        Scheme(
            "Strokes",
            (
                stage.Line.Node,
                new Target
                {
                    Id = "line",
                    DisplayName = "Line",
                    Type = TargetTypes.LineRenderer,
                }
            ),
            (
                stage.Trail.Node,
                new Target
                {
                    Id = "trail",
                    DisplayName = "Trail",
                    Type = TargetTypes.TrailRenderer,
                }
            )
        );

    // The ids are fixed, since saved colours are found by them.
    private static ColorScheme Scheme(string name, params (Scenode Node, Target Target)[] parts)
    {
        // The name is also the id that each listener refers to, so renaming a scheme cuts it off
        // from colours saved under the old name.
        var scheme = new ColorScheme { Id = name, DisplayName = name };
        foreach (var (node, target) in parts)
        {
            // Targets must all be added before the presets are built, because the loop below reads
            // scheme.Targets. The listener on the node carries the same pair of ids, which ties
            // the node to its target.
            scheme.AddTarget(target);
            node.Add(new ColorSchemeListener { ColorSchemeId = name, SchemeTargetId = target.Id });
        }

        foreach (var (palette, colors) in Palettes)
        {
            // Zip runs once per target, so each target starts again at the palette's first colour.
            // In "Sunset" a target with one parameter gets 0xffc42e alone, and one with two also
            // gets 0xff3d75; a third would get no entry, as Zip stops at the shorter side.
            // ToDictionary throws on a repeated key, so colour ids must differ across the whole
            // scheme.
            var slots = scheme.Targets.SelectMany(target => target.ShaderParams.Select(target.GetColorId).Zip(colors));
            scheme.Presets.Add(
                new ColorSchemePreset
                {
                    Id = palette,
                    DisplayName = palette,
                    Colors = slots.ToDictionary(),
                }
            );
        }

        return scheme;
    }
}
