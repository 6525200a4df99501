/*
 * Drives the scene's cameras from a developer panel. Init hooks up the controls and hides those
 * that need a camera; the enumerate button then lists the cameras and selects the first. Selecting
 * one records its position and loads its values into the sliders, whose handlers write back to
 * whichever camera the dropdown shows.
 */
namespace Ductlander.DevMenu;

/// <summary>Takes any camera of the scene, zooms it, pushes it along its view and jumps it to a saved pose.</summary>
public sealed class CameraPanel
{
    /// <summary>
    /// In the order of the dropdown's options, so the dropdown's value indexes it; it changes only
    /// when the cameras are enumerated again.
    /// </summary>
    private List<Camera> cameras = [];
    private Vector3 positionWhenSelected;

    public required Button EnumerateCamerasButton { get; init; }
    public required Dropdown CameraDropdown { get; init; }
    public required Dropdown PresetsDropdown { get; init; }
    public required Button ApplyPresetButton { get; init; }
    public required Slider CameraSizeSlider { get; init; }
    public required Label CameraSizeLabel { get; init; }
    public required Slider CameraDistanceSlider { get; init; }
    public required Label CameraDistanceLabel { get; init; }

    /// <summary>Holds the two sliders and their labels.</summary>
    public required Scenode CameraControls { get; init; }

    /// <summary>Holds the presets and their button.</summary>
    public required Scenode PresetControls { get; init; }

    private static List<CameraPreset> Presets => StaticCameraPresetsStorage.Instance.CameraPresets;

    private Camera? Selected => cameras.ElementAtOrDefault(CameraDropdown.Value);

    public void Init()
    {
        EnumerateCamerasButton.Clicked += EnumerateCameras;
        CameraDropdown.ValueChanged += SelectCamera;
        CameraSizeSlider.ValueChanged += SetSize;
        CameraDistanceSlider.ValueChanged += SetDistance;
        ApplyPresetButton.Clicked += ApplyPreset;
        ListPresets();
        CameraDropdown.Node.Active = CameraControls.Active = PresetControls.Active = false;
    }

    /// <summary>
    /// Keeps the order of the storage, because ApplyPreset looks a preset up by the dropdown's
    /// index. An empty alias at index 0 shows as "Preset #1".
    /// </summary>
    private void ListPresets() =>
        PresetsDropdown.Options = [
            .. Presets.Select((preset, i) => preset.Alias is "" ? $"Preset #{i + 1}" : preset.Alias),
        ];

    private void EnumerateCameras()
    {
        cameras = Engine.Current.Scene.FindAll<Camera>();
        CameraDropdown.Node.Active = cameras.Count > 0;
        if (cameras.Count == 0)
            return;

        CameraDropdown.Options = cameras.ConvertAll(camera => camera.Node.Name);
        // Set silently and followed by a direct call, so the selection runs once even if the
        // dropdown already stood at 0.
        CameraDropdown.SetWithoutNotify(0);
        SelectCamera(0);
    }

    private void SelectCamera(int index)
    {
        var camera = cameras[index];
        positionWhenSelected = camera.Node.Position;
        ListPresets();
        (CameraControls.Active, PresetControls.Active) = (true, Presets.Count > 0);

        // Silent, so that showing the camera's values does not write them back to it.
        CameraSizeSlider.SetWithoutNotify(camera.Size);
        CameraDistanceSlider.SetWithoutNotify(0);
        (CameraSizeLabel.Text, CameraDistanceLabel.Text) = ($"{camera.Size:F1}", "0");
    }

    private void SetSize(float size)
    {
        CameraSizeLabel.Text = $"{size:F1}";
        Selected?.Size = size;
    }

    private void SetDistance(float distance)
    {
        CameraDistanceLabel.Text = $"{distance:F1}";
        // Measured from the recorded position, not the current one, so moves don't add up: 5 and
        // then 3 leaves the camera 3 along its view, not 8.
        Selected?.Node.Position = positionWhenSelected + Selected.Node.Forward * distance;
    }

    private void ApplyPreset()
    {
        if (Selected is { } camera)
            Presets.ElementAtOrDefault(PresetsDropdown.Value)?.ApplyTo(camera);
    }
}
