namespace Ductlander.DevMenu;

/// <summary>Adds the pose of the camera on its object to the <see cref="StaticCameraPresetsStorage"/>.</summary>
public sealed class StaticCameraPresets : Scenelet
{
    public event Action? OnPresetSaved;

    /// <summary>The name for the next preset, which may be empty.</summary>
    public string AliasEditor { get; set; } = "";

    private static List<CameraPreset> Stored => StaticCameraPresetsStorage.Instance.CameraPresets;

    /// <summary>A name that a preset has already gets the lowest number that is free.</summary>
    public static string MakeUniqueNonEmptyAlias(string alias)
    {
        var candidate = alias;
        for (var number = 1; alias != "" && Stored.Exists(preset => preset.Alias == candidate); number++)
            candidate = $"{alias} {number}";
        return candidate;
    }

    public void Save()
    {
        Stored.Add(CameraPreset.Of(Node.Require<Camera>(), MakeUniqueNonEmptyAlias(AliasEditor)));
        OnPresetSaved?.Invoke();
    }
}
