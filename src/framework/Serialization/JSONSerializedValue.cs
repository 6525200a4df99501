using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Ductlander.Framework;

/// <summary>
/// Lets settings hold an object of any type, as the name of that type and the object's <see cref="Json"/>.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class JSONSerializedValue
{
    [JsonProperty]
    private string json = "";

    [JsonProperty]
    private string type = "";

    public object? Value { get; set; }

    [OnSerializing]
    private void OnBeforeStore(StreamingContext context) =>
        (json, type) = Value is null ? ("", "") : (Json.Serialize(Value), Value.GetType().FullName!);

    [OnDeserialized]
    private void OnAfterLoad(StreamingContext context)
    {
        var valueType = type.IsNullOrEmpty() ? typeof(object) : TypeNameHelper.FindType(type);
        Value = Json.Deserialize(
            json,
            valueType ?? throw new JsonSerializationException($"There is no type '{type}'.")
        );
    }
}
