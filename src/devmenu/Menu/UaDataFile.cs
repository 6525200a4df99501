using Newtonsoft.Json.Linq;

namespace Ductlander.DevMenu;

/// <summary>The menu's save file: the version of the application, and then each widget under its id.</summary>
public sealed class UaDataFile
{
    private static readonly RunLocal<JsonSerializer> SharedSerializer = new(() =>
        new JsonSerializer
        {
            Converters =
            {
                new ColorConverter(),
                new Color32Converter(),
                new Vector2Converter(),
                new Vector3Converter(),
            },
        }
    );

    private readonly JObject data;

    private UaDataFile(JObject data) => this.data = data;

    public static string FilePath => Path.Combine(Application.DataFolder, DevContent.UaDataFilename);

    internal static JsonSerializer Serializer => SharedSerializer.Value;

    /// <summary>A file that is missing, unreadable or of another version counts as empty.</summary>
    internal static UaDataFile Load()
    {
        var data = Read();
        var version = data[DevContent.UaDataVersionKey]?.ToString() ?? Application.Version;
        return new(version == Application.Version ? data : []);
    }

    /// <summary>Of widgets that share an id, the first is written.</summary>
    internal static void Save(IEnumerable<WidgetModel> widgets)
    {
        var data = new JObject { [DevContent.UaDataVersionKey] = Application.Version };
        foreach (var widget in widgets.Where(widget => widget.ShouldBeSerialized))
            data.TryAdd(widget.Id, JObject.FromObject(widget, Serializer));

        try
        {
            AtomicFile.WriteText(FilePath, data.ToString());
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            Log.Error($"UA data could not be saved: {exception.Message}");
        }
    }

    /// <summary>Fills a model through its setters, so that its view and its callbacks follow as for the user.</summary>
    internal void Populate(WidgetModel model)
    {
        if (!model.ShouldBeSerialized || data[model.Id] is not { } saved)
            return;

        try
        {
            if (model is ColorSchemeModel schemes)
                schemes.PopulateData(saved[nameof(ColorSchemeModel.ColorSchemes)]);
            else
                Serializer.Populate(saved.CreateReader(), model);
            model.OnDataPopulated();
        }
        catch (Exception exception)
        {
            Log.Warning($"The widget '{model.Id}' could not be restored: {exception}");
        }
    }

    private static JObject Read()
    {
        try
        {
            if (!File.Exists(FilePath) || File.ReadAllText(FilePath) is not { Length: > 0 } text)
                return [];

            // A typed text that looks like a date must come back as it was.
            using var reader = new JsonTextReader(new StringReader(text))
            {
                DateParseHandling = DateParseHandling.None,
            };
            return JObject.Load(reader);
        }
        catch (JsonException)
        {
            Log.Error("UA data is malformed");
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            Log.Error($"UA data could not be read: {exception.Message}");
        }

        return [];
    }
}
