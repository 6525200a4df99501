/*
 * Checks how camera presets are named when saved, and how the camera panel moves, zooms and
 * applies presets to a camera in the scene. Both tests fill the shared preset storage directly
 * before they act.
 */
namespace Ductlander.DevMenu.Tests;

public sealed class CameraToolsTests : MenuTest
{
    /// <summary>
    /// A free name is kept as it is. Otherwise the number after the highest one taken is added:
    /// "Take 12" beside "Take 12 3" becomes "Take 12 4", though 1 and 2 are free. An empty name may
    /// repeat.
    /// </summary>
    [Theory]
    [InlineData("Top", "Top 2", "Top", "Top 1")]
    [InlineData("Top", "Top 2", "Top 1", "Top")]
    [InlineData("Top", "Top", "Top 1")]
    [InlineData("Take 12", "Take 12 4", "Take 12 3", "Take 12")]
    [InlineData("", "", "")]
    public void A_saved_preset_gets_a_name_that_is_free(string wanted, string given, params string[] taken)
    {
        var presets = StaticCameraPresetsStorage.Instance.CameraPresets;
        presets.AddRange(taken.Select(alias => new CameraPreset(default, default, true, 1, alias)));

        Scenode.Create("Camera").Add<Camera>().Node.Add(new StaticCameraPresets { AliasEditor = wanted }).Save();

        Assert.Equal(given, presets[^1].Alias);
    }

    [Fact]
    public void The_panel_zooms_and_pushes_a_camera_and_applies_the_preset_that_is_shown()
    {
        var camera = Scenode.Create("Main").Add<Camera>();
        var start = camera.Node.Position = new Vector3(1, 2, -10);
        StaticCameraPresetsStorage.Instance.CameraPresets.Add(
            new(Vector3.One, Vector3.Zero, IsOrthographic: false, 45)
        );
        var panel = ((CameraUtilitiesView)Show(new CameraUtilitiesModel()).WidgetInstance!).Panel;
        Assert.False(Host.Pointer.CanClick("Apply"));

        Click("FindCameras");
        // This preset was stored without an alias, so the list shows its position, counted from 1.
        Assert.Equal(("5.0", "Preset #1"), (panel.CameraSizeLabel.Text, panel.PresetsDropdown.Caption.Text));

        (panel.CameraSizeSlider.Value, panel.CameraDistanceSlider.Value) = (8, 5);
        // Distance is added to the starting Z: -10 + 5 = -5. It doesn't accumulate, so 0 leads
        // back to the start.
        Assert.Equal((8, -5), (camera.OrthographicSize, camera.Node.Position.Z));
        panel.CameraDistanceSlider.Value = 0;
        Assert.Equal(start, camera.Node.Position);

        Click("Apply");
        Assert.Equal((false, 45, Vector3.One), (camera.IsOrthographic, camera.FieldOfView, camera.Node.Position));
    }
}
