// The JSON library has a class of this name too.
namespace Ductlander.Framework.Serialization;

/// <summary>Other names for the operations of <see cref="Json"/>.</summary>
public static class JsonConvert
{
    public static string SerializeObject(object? value) => Json.Serialize(value);

    public static object? DeserializeObject(string? json, Type type) => Json.Deserialize(json, type);

    public static T? DeserializeObject<T>(string? json) => Json.Deserialize<T>(json);
}
