namespace Ductlander.Hosting;

/// <summary>Marks a serializer, which has a stream form, a text form, or both.</summary>
public interface ISerializer;

/// <summary>Writes objects as bytes. Either call may close the stream.</summary>
public interface IStreamSerializer : ISerializer
{
    void Serialize(Stream stream, object value);

    object? Deserialize(Stream stream, Type type);
}

/// <summary>Writes objects as text.</summary>
public interface IStringSerializer : ISerializer
{
    string Serialize(object value);

    object? Deserialize(string text, Type type);
}

internal static class StreamSerializerExtensions
{
    public static string SerializeToBase64(this IStreamSerializer serializer, object value)
    {
        using var bytes = new MemoryStream();
        serializer.Serialize(bytes, value);
        return Convert.ToBase64String(bytes.ToArray());
    }

    public static object? DeserializeFromBase64(this IStreamSerializer serializer, string text, Type type)
    {
        using var bytes = new MemoryStream(Convert.FromBase64String(text));
        return serializer.Deserialize(bytes, type);
    }
}
