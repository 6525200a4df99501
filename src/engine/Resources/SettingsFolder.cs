namespace Rendo;

/// <summary>Reads a <see cref="SettingsAsset"/> from its file, strictly, as <see cref="SettingsFile"/> does.</summary>
internal sealed class SettingsFolder : IResourceSource
{
    public object? Load(string path, Type wanted)
    {
        if (!wanted.IsAssignableTo(typeof(SettingsAsset)))
            return null;

        var file = Path.Combine(Application.AssetsFolder, "settings", path + ".json");
        return File.Exists(file) ? SettingsFile.Read(file, wanted) : null;
    }
}
