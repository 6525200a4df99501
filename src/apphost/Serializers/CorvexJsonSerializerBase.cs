using Newtonsoft.Json;

namespace Ductlander.Hosting;

/// <summary>The settings that the JSON and the BSON serializer have in common.</summary>
public abstract class CorvexJsonSerializerBase(JsonSerializerSettings? settings)
{
    protected JsonSerializerSettings SerializerSettings { get; } = settings ?? CreateDefaultSettings();

    /// <summary>
    /// Settings by which a stored list replaces the one that a new model has, rather than adding to it.
    /// </summary>
    public static JsonSerializerSettings CreateDefaultSettings() =>
        new() { ObjectCreationHandling = ObjectCreationHandling.Replace, Converters = { new RendoColorConverter() } };

    protected virtual JsonSerializer CreateDefaultSerializer() => JsonSerializer.Create(SerializerSettings);
}
