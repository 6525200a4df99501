using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ductlander.Content;

/// <summary>
/// Reads the text of a level file strictly: a misspelt, missing or repeated member is refused, not guessed at.
/// </summary>
internal static class LevelReader
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters =
        {
            NameOf<LevelBackgroundType>(),
            NameOf<GasType>(),
            NameOf<Facing>(),
            NameOf<TutorialType>(),
            new PointConverter(),
            new PipeConverter(),
        },
        TypeInfoResolver = LevelJson.Default,
    };

    private static readonly JsonTypeInfo<LevelFile> FileInfo =
        (JsonTypeInfo<LevelFile>)Options.GetTypeInfo(typeof(LevelFile));

    public static LevelFile Read(string text)
    {
        try
        {
            var file = JsonSerializer.Deserialize(text, FileInfo);
            return file is not null && !EntriesOf(file).Contains(null)
                ? file
                : throw new InvalidDataException("it has a null where an object belongs.");
        }
        catch (JsonException exception)
        {
            var problem = exception.Message.Split(" Path: ")[0].Replace($"{typeof(LevelFile).Namespace}.", "");
            throw new InvalidDataException(
                $"line {exception.LineNumber + 1}, at {exception.Path}: {problem}",
                exception
            );
        }
    }

    // An enumeration is written by its name alone, never by its number.
    private static JsonStringEnumConverter<T> NameOf<T>()
        where T : struct, Enum => new(namingPolicy: null, allowIntegerValues: false);

    // The serializer refuses null for a member, but lets it into lists and tables.
    private static object?[] EntriesOf(LevelFile file) =>
        [.. file.Tanks.Values, .. file.Hoses.Values, .. file.Solution, .. file.Tutorial?.Steps ?? []];

    private static Vector2 ToPoint(JsonElement element) =>
        ItemsOf(element) is [{ ValueKind: JsonValueKind.Number } x, { ValueKind: JsonValueKind.Number } y]
            ? new Vector2(x.GetSingle(), y.GetSingle())
            : throw new JsonException($"{element.GetRawText()} is not a point like [1, -2.5].");

    private static JsonElement[] ItemsOf(JsonElement element) =>
        element.ValueKind == JsonValueKind.Array ? [.. element.EnumerateArray()] : [];

    private abstract class ReadOnlyConverter<T> : JsonConverter<T>
    {
        public override bool HandleNull => true;

        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Convert(JsonElement.ParseValue(ref reader));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Levels are written by hand.");

        protected abstract T Convert(JsonElement element);
    }

    private sealed class PointConverter : ReadOnlyConverter<Vector2>
    {
        protected override Vector2 Convert(JsonElement element) => ToPoint(element);
    }

    private sealed class PipeConverter : ReadOnlyConverter<PipeEntry>
    {
        protected override PipeEntry Convert(JsonElement element) =>
            ItemsOf(element)
                is [{ ValueKind: JsonValueKind.String } from, .. var points, { ValueKind: JsonValueKind.String } to]
                ? new PipeEntry(from.ToString(), Array.ConvertAll(points, ToPoint), to.ToString())
                : throw new JsonException(
                    "A pipe is a list that begins and ends with a name, with its points between."
                );
    }
}
