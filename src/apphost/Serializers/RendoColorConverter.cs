/*
 * Turns a colour into a small JSON object and back by way of JObject, so the same code serves the
 * JSON and the BSON serializer, whose default settings include it.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ductlander.Hosting;

/// <summary>Stores a colour as its channels r, g, b and a, of which none may be missing.</summary>
public sealed class RendoColorConverter : JsonConverter<Color>
{
    public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) =>
        new JObject
        {
            ["r"] = value.R,
            ["g"] = value.G,
            ["b"] = value.B,
            ["a"] = value.A,
        }.WriteTo(writer);

    public override Color ReadJson(
        JsonReader reader,
        Type objectType,
        Color existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        var channels = JObject.Load(reader);
        return new Color(Channel("r"), Channel("g"), Channel("b"), Channel("a"));

        // Channels are looked up by name, so their order is free and further properties are
        // ignored; a missing one fails the read.
        float Channel(string name) =>
            (float)(channels[name] ?? throw new JsonSerializationException($"A colour lacks its '{name}'."));
    }
}
