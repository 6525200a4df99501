namespace Ductlander.DevMenu;

/// <summary>The saved poses for cameras.</summary>
public sealed class StaticCameraPresetsStorage : SettingsAsset
{
    private static readonly RunLocal<StaticCameraPresetsStorage> Current = new(() =>
        Resources.Load<StaticCameraPresetsStorage>(nameof(StaticCameraPresetsStorage)) ?? new()
    );

    /// <summary>The resource named like this type, or else an empty storage.</summary>
    public static StaticCameraPresetsStorage Instance => Current.Value;

    public List<CameraPreset> CameraPresets { get; init; } = [];
}
