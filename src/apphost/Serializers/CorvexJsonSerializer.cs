/*
 * Writes JSON through Newtonsoft in two separate ways: the stream pair builds a serializer from
 * the base class, while the text pair goes straight to JsonConvert with the same settings.
 */
using Newtonsoft.Json;

namespace Ductlander.Hosting;

/// <summary>Stores an object as compact JSON, in a stream as UTF-8.</summary>
public sealed class CorvexJsonSerializer(JsonSerializerSettings? settings = null)
    : CorvexJsonSerializerBase(settings),
        IStreamSerializer,
        IStringSerializer
{
    public void Serialize(Stream stream, object value)
    {
        // Disposal flushes the text still buffered in the StreamWriter, and closes the stream with
        // it.
        using var writer = new JsonTextWriter(new StreamWriter(stream));
        CreateDefaultSerializer().Serialize(writer, value);
    }

    public object? Deserialize(Stream stream, Type type)
    {
        using var reader = new JsonTextReader(new StreamReader(stream));
        return CreateDefaultSerializer().Deserialize(reader, type);
    }

    public string Serialize(object value) => JsonConvert.SerializeObject(value, SerializerSettings);

    public object? Deserialize(string text, Type type) => JsonConvert.DeserializeObject(text, type, SerializerSettings);
}
