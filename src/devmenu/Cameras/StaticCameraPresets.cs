namespace Ductlander.DevMenu;

/// <summary>Adds the pose of the camera on its object to the <see cref="StaticCameraPresetsStorage"/>.</summary>
public sealed class StaticCameraPresets : Scenelet
{
    public event Action? OnPresetSaved;

    /// <summary>The name for the next preset, which may be empty.</summary>
    public string AliasEditor { get; set; } = "";

    private static List<CameraPreset> Stored => StaticCameraPresetsStorage.Instance.CameraPresets;

    /// <summary>
    /// A name in use gets the lowest number that is free, counting on from its last digit if it ends in one.
    /// </summary>
    public static string MakeUniqueNonEmptyAlias(string alias)
    {
        if (alias is "")
            return alias;

        var number = char.IsAsciiDigit(alias[^1]) ? alias[^1] - '0' : 0;
        var candidate = alias;
        while (Stored.Exists(preset => preset.Alias == candidate))
            candidate = $"{alias} {++number}";
        return candidate;
    }

    public void Save()
    {
        Stored.Add(CameraPreset.Of(Node.Require<Camera>(), MakeUniqueNonEmptyAlias(AliasEditor)));
        OnPresetSaved?.Invoke();
    }
}
