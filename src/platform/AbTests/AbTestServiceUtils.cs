using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Ductlander.Platform;

/// <summary>The A/B service's rules for project names and for JSON.</summary>
public static partial class AbTestServiceUtils
{
    [GeneratedRegex(@"[^a-zA-Z0-9_\-]")]
    private static partial Regex NotForProjectNames { get; }

    public static string FormatProjectName(string name) => NotForProjectNames.Replace(name, "_");

    public static bool IsValidProjectName(string name) => !NotForProjectNames.IsMatch(name);

    /// <summary>
    /// Objects and lists are replaced, not merged into, and a text that looks like a date stays a text.
    /// </summary>
    public static JsonSerializerSettings CreateDefaultJsonSerializerSettings() =>
        new() { ObjectCreationHandling = ObjectCreationHandling.Replace, DateParseHandling = DateParseHandling.None };

    /// <summary>The default settings, with colours as objects of "r", "g", "b" and "a".</summary>
    public static JsonSerializerSettings CreateAdvancedJsonSerializerSettings()
    {
        var settings = CreateDefaultJsonSerializerSettings();
        settings.Converters.Add(new ColorConverter());
        return settings;
    }

    public static JsonSerializer CreateDefaultJsonSerializer(JsonSerializerSettings? settings = null) =>
        JsonSerializer.Create(settings ?? CreateDefaultJsonSerializerSettings());

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override void WriteJson(JsonWriter writer, Color value, JsonSerializer serializer) =>
            serializer.Serialize(
                writer,
                new
                {
                    r = value.R,
                    g = value.G,
                    b = value.B,
                    a = value.A,
                }
            );

        public override Color ReadJson(
            JsonReader reader,
            Type objectType,
            Color existingValue,
            bool hasExistingValue,
            JsonSerializer serializer
        ) =>
            serializer.Deserialize<Channels>(reader) is { } read
                ? new Color(read.R, read.G, read.B, read.A ?? 1)
                : throw new JsonSerializationException("A colour cannot be null.");

        private sealed record Channels(float R, float G, float B, float? A);
    }
}
