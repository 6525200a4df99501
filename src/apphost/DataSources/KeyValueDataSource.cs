/*
 * Stores one model as a single string under a key, with the base class deciding when. A save turns
 * the model into text, sets the key and then has the store save; a load looks up the key and turns
 * the text back. Exceptions on either path are logged and become false or null, and after a null
 * the base class makes a new model.
 */
namespace Ductlander.Hosting;

/// <summary>
/// A model under one key of a store. A serializer without a text form has its bytes stored as Base64.
/// </summary>
public sealed class KeyValueDataSource<T>(
    string? identifier,
    string key,
    IKeyValueStorage storage,
    ISerializer serializer
) : DataSource<T>(identifier)
    where T : DataModel, new()
{
    public KeyValueDataSource(string key, IKeyValueStorage storage, ISerializer serializer)
        : this(null, key, storage, serializer) { }

    public string Key { get; } = string.IsNullOrWhiteSpace(key) ? throw new ArgumentNullException(nameof(key)) : key;

    public IKeyValueStorage Storage { get; } = storage ?? throw new ArgumentNullException(nameof(storage));

    public ISerializer Serializer { get; } = serializer ?? throw new ArgumentNullException(nameof(serializer));

    public override bool IsExists => Storage.ContainsKey(Key);

    /// <summary>Reads what is stored into a model that this source neither holds nor saves.</summary>
    public T? Peek() => Revive(LoadDataModel());

    public override void Delete() => Storage.Remove(Key);

    protected override object? LoadDataModel()
    {
        try
        {
            // A missing key gives null without a log entry, unlike text that cannot be read.
            return Storage.TryGetValue(Key, out var text) ? FromText(text) : null;
        }
        catch (Exception exception)
        {
            var message = exception switch
            {
                ArgumentNullException => "Failed to get data. Key is null",
                KeyNotFoundException => $"Failed to get data by key '{Key}'",
                _ => $"Failed to deserialize object from data by key '{Key}'. See below for details.",
            };
            LogFailure(message, exception);
            return null;
        }
    }

    protected override bool SaveDataModel(T model)
    {
        try
        {
            // Conversion comes before the store is touched, so a model that cannot be turned into
            // text leaves the old value in place.
            if (ToText(model) is not { } text)
                return false;

            Storage[Key] = text;
            // Setting the key is not enough: true is returned only once the store's own save has
            // come back without an exception.
            Storage.Save();
            return true;
        }
        catch (Exception exception)
        {
            var message =
                exception is ArgumentNullException
                    ? "Failed to set data. Key is null."
                    : $"Failed to serialize object for key '{Key}'. See below for details.";
            LogFailure(message, exception);
            return false;
        }
    }

    /// <summary>
    /// The text form is tried first, the reverse of the file source, so a serializer with both
    /// forms is stored as its own text and not as Base64.
    /// </summary>
    private object? FromText(string text)
    {
        switch (Serializer)
        {
            case IStringSerializer textForm:
                return textForm.Deserialize(text, typeof(T));
            case IStreamSerializer streamForm:
                return streamForm.DeserializeFromBase64(text, typeof(T));
            default:
                LogUnsupported(Serializer);
                return null;
        }
    }

    /// <summary>
    /// Must test the forms in the same order as FromText; otherwise a serializer with both would
    /// write one form and read the other.
    /// </summary>
    private string? ToText(T model)
    {
        switch (Serializer)
        {
            case IStringSerializer textForm:
                return textForm.Serialize(model);
            case IStreamSerializer streamForm:
                return streamForm.SerializeToBase64(model);
            default:
                Log.Error($"Unsupported serializer type: '{Serializer.GetType().FullName}");
                return null;
        }
    }
}
