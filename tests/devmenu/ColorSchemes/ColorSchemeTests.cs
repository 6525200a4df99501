/*
 * Checks colour schemes from three sides: edits made in the panel, calls on a scheme, and
 * authoring of targets and presets. BuildScene supplies a scheme with two presets that paints a
 * material directly and a line through a listener. A colour is stored in a preset under its
 * target's id and slot number, and only the active preset's colours reach the scene.
 */
namespace Ductlander.DevMenu.Tests;

public sealed class ColorSchemeTests : MenuTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private Material material = null!;
    private LineRenderer line = null!;

    [Fact]
    public void Without_schemes_the_panel_hides_itself() =>
        Assert.False(Show(new ColorSchemeModel()).WidgetInstance!.Node.Active);

    [Fact]
    public void Presets_and_edits_reach_the_scene_and_come_back_after_a_restart_but_leave_the_asset_alone()
    {
        var asset = BuildScene();
        // With a single scheme there is nothing to choose, so the button can't be clicked.
        Assert.False(Host.Pointer.CanClick("Schemes/Choose"));
        // The first preset, Day, is active without any click.
        Assert.Equal((Red, Red), (material.Color, line.EndColor));

        Click("Presets/Choose", "Night");
        Assert.Equal((Blue, Blue), (material.Color, line.EndColor));

        Click("Presets/Choose", "Day", "Targets/Choose", "Line", "Properties/Choose", "endColor", "Fold");
        // The corner at 0, 0 of the shades is black.
        TapOn("Shades", 0, 0);
        Assert.Equal((Red, Color.Black), (line.StartColor, line.EndColor));
        // The edit is kept apart from the scheme that was mounted, which still holds red.
        Assert.Equal(Red, asset.GetColor("line.1"));

        Restart();
        // Builds a new line and a scheme with red again, so the black checked next can only come
        // from saved data.
        BuildScene();
        Assert.Equal(Color.Black, line.EndColor);

        Click("Targets/Choose", "Line", "Properties/Choose", "endColor", "Revert");
        Assert.Equal(Red, line.EndColor);
    }

    [Fact]
    public void A_colour_of_another_preset_waits_until_that_is_active()
    {
        var scheme = BuildScene();

        // Day at index 0 is active, so a colour for Night is only stored until the switch.
        scheme.SetColor(scheme.Presets[1], "paint.0", Color.Black);
        Assert.Equal(Red, material.Color);
        scheme.SetActivePreset(1);
        Assert.Equal(Color.Black, material.Color);
        Assert.Throws<ArgumentOutOfRangeException>(() => scheme.SetActivePreset(2));
    }

    [Fact]
    public void Authoring_keeps_a_colour_for_every_slot_in_every_preset()
    {
        var scheme = new ColorScheme();
        var adapter = new MaterialAdapter(new Material(), ["_A", "_B"]);
        // The adapter without a material takes up no slot: "_A" of the second adapter becomes
        // "t.0", not "t.1".
        var target = new Target
        {
            Id = "t",
            MaterialSet = new() { Adapters = [new(null, [""]), adapter] },
        };
        // One preset is made before the target exists and one after it, because both ways have to
        // end with the same colours.
        var first = scheme.AddPreset();
        scheme.AddTarget(target);

        target.MaterialSet.RecalculateDisplayParams(scheme, target);
        var second = scheme.AddPreset();
        Assert.Equal(["_A", "_B"], target.ShaderParams);
        Assert.Equal(["t.0", "t.1"], first.Colors.Keys);
        Assert.Equal(first.Colors, second.Colors);

        // Recalculating also drops colours whose parameter is gone, here "t.1", from the presets.
        adapter.ShaderParams.RemoveAt(1);
        target.MaterialSet.RecalculateDisplayParams(scheme, target);
        Assert.Equal(["t.0"], second.Colors.Keys);

        scheme.RemoveTarget(target);
        Assert.Empty(first.Colors);
    }

    /// <summary>
    /// Slot 0 of the line is its start colour and slot 1 its end colour.
    /// </summary>
    private static ColorSchemePreset Preset(string name, Color color) =>
        new()
        {
            Id = name,
            DisplayName = name,
            Colors =
            {
                ["paint.0"] = color,
                ["line.0"] = color,
                ["line.1"] = color,
            },
        };

    private ColorScheme BuildScene()
    {
        (material, line) = (new Material(), Scenode.Create("Stroke").Add<LineRenderer>());
        var scheme = new ColorScheme
        {
            Id = "scheme",
            Targets =
            [
                new()
                {
                    Id = "paint",
                    MaterialSet = new() { Adapters = [new(material, [Material.MainColor])], DisplayParams = [""] },
                },
                new()
                {
                    Id = "line",
                    DisplayName = "Line",
                    Type = TargetTypes.LineRenderer,
                },
            ],
            Presets = [Preset("Day", Red), Preset("Night", Blue)],
        };
        Mount(nameof(ColorSchemeManager), new ColorSchemeManager { ColorSchemes = [scheme] });
        // The line is reached by ids through this listener, whereas the material is referenced by
        // the scheme itself.
        line.Node.Add(new ColorSchemeListener { ColorSchemeId = "scheme", SchemeTargetId = "line" });
        Host.Step();

        // Has to come before Show, because a widget takes its saved value when it is added.
        DevContent.IsSerializationEnabled = true;
        Show(new ColorSchemeModel());
        return scheme;
    }
}
