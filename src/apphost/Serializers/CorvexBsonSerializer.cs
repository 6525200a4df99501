/*
 * Writes BSON through Newtonsoft, with the settings of the base class. The text form wraps the
 * stream form: the extension methods run it over a MemoryStream and turn the bytes into Base64 or
 * back.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;

namespace Ductlander.Hosting;

/// <summary>Stores an object as one BSON document, in a text as Base64.</summary>
public sealed class CorvexBsonSerializer(JsonSerializerSettings? settings = null)
    : CorvexJsonSerializerBase(settings),
        IStreamSerializer,
        IStringSerializer
{
    public void Serialize(Stream stream, object value)
    {
        // Disposing the writer closes the caller's stream too; SerializeToBase64 can still call
        // ToArray on it afterwards.
        using var writer = new BsonDataWriter(new BinaryWriter(stream));
        CreateDefaultSerializer().Serialize(writer, value);
    }

    public object? Deserialize(Stream stream, Type type)
    {
        using var reader = new BsonDataReader(new BinaryReader(stream));
        return CreateDefaultSerializer().Deserialize(reader, type);
    }

    public string Serialize(object value) => this.SerializeToBase64(value);

    public object? Deserialize(string text, Type type) => this.DeserializeFromBase64(text, type);
}
