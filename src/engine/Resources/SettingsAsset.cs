using Newtonsoft.Json;

namespace Rendo;

/// <summary>
/// A record of settings. Unless code supplies it, the one at a resource path is read from
/// <c>assets/settings/&lt;path&gt;.json</c> by member name, and what the file leaves out keeps its default.
/// </summary>
public abstract class SettingsAsset : Asset;

internal sealed class SettingsFolder : IResourceSource
{
    public object? Load(string path, Type wanted)
    {
        if (!wanted.IsAssignableTo(typeof(SettingsAsset)))
            return null;

        var file = Path.Combine(Application.AssetsFolder, "settings", path + ".json");
        return File.Exists(file) ? Read(file, wanted) : null;
    }

    private static object? Read(string file, Type type)
    {
        var strict = new JsonSerializerSettings
        {
            MissingMemberHandling = MissingMemberHandling.Error,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
        };

        try
        {
            return JsonConvert.DeserializeObject(File.ReadAllText(file), type, strict);
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{Path.GetFileName(file)}: {exception.Message}", exception);
        }
    }
}
