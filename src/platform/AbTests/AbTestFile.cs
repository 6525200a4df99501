using Newtonsoft.Json;

namespace Ductlander.Platform;

/// <summary>
/// A JSON file of the A/B service's in the data folder. No trouble with it may keep the game from starting.
/// </summary>
internal sealed class AbTestFile<T>(string name)
    where T : class
{
    public string FullPath => Path.Combine(Application.DataFolder, name);

    /// <summary>Null when it is missing or cannot be read.</summary>
    public T? Load()
    {
        try
        {
            return File.Exists(FullPath)
                ? JsonConvert.DeserializeObject<T>(
                    File.ReadAllText(FullPath),
                    AbTestServiceUtils.CreateDefaultJsonSerializerSettings()
                )
                : null;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidCastException || AtomicFile.IsDiskError(exception))
        {
            Log.Warning($"{name} cannot be read and is ignored: {exception.Message}");
            return null;
        }
    }

    public void Save(T? content) =>
        Change(() =>
            AtomicFile.WriteText(
                FullPath,
                JsonConvert.SerializeObject(content, AbTestServiceUtils.CreateDefaultJsonSerializerSettings())
            )
        );

    public void Delete() => Change(() => File.Delete(FullPath));

    private void Change(Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            Log.Error($"{name} could not be written: {exception.Message}");
        }
    }
}
