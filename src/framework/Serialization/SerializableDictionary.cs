using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Ductlander.Framework;

/// <summary>
/// A dictionary that settings give as a list of keys and a list of values. Later changes are not stored.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    [JsonProperty]
    private readonly List<TKey> keysList = [];

    [JsonProperty]
    private readonly List<TValue> valuesList = [];

    public TValue this[TKey key, TValue defaultValue] => TryGetValue(key, out var value) ? value : defaultValue;

    [OnDeserialized]
    private void OnAfterLoad(StreamingContext context)
    {
        Clear();
        foreach (var (key, value) in keysList.Zip(valuesList))
            this[key] = value;
    }
}
