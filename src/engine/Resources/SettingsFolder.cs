using Newtonsoft.Json;

namespace Rendo;

/// <summary>Reads a <see cref="SettingsAsset"/> from its file, and refuses a member that it does not have.</summary>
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
