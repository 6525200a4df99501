using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Ductlander.Content;

/// <summary>
/// Reads the text of a level file strictly: a misspelt, missing or repeated member is refused, not guessed at.
/// </summary>
internal static partial class LevelReader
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
            new NameConverter<LevelBackgroundType>("room", "rooms"),
            new NameConverter<GasType>("gas", "gases"),
            new NameConverter<Facing>("facing", "facings"),
            new NameConverter<TutorialType>("type of tutorial", "types"),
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
            if (file is null || EntriesOf(file).Contains(null))
                throw new InvalidDataException("it has a null where an object belongs.");

            file.NameLines = NameLinesOf(text);
            return file;
        }
        catch (JsonException exception)
        {
            var problem =
                UnknownKeyOf(exception)
                ?? exception.Message.Split(" Path: ")[0].Replace($"{typeof(LevelFile).Namespace}.", "");
            throw new InvalidDataException(
                $"line {exception.LineNumber + 1}, at {exception.Path}: {problem}",
                exception
            );
        }
    }

    // The serializer names a misspelt key by the record that has no such member; a level's author wants the keys that
    // the place takes.
    private static string? UnknownKeyOf(JsonException exception)
    {
        if (
            UnmappedMember().Match(exception.Message) is not { Success: true } match
            || typeof(LevelFile).Assembly.GetType(match.Groups["type"].Value) is not { } type
        )
            return null;

        var keys = Options.GetTypeInfo(type).Properties.Select(property => property.Name).ToArray();
        return $"'{match.Groups["key"].Value}' is no key here: the keys are "
            + (keys.Length == 1 ? keys[0] : $"{string.Join(", ", keys[..^1])} and {keys[^1]}.");
    }

    [GeneratedRegex(
        "^The JSON property '(?<key>.*)' could not be mapped to any .NET member contained in type '(?<type>[^']+)'"
    )]
    private static partial Regex UnmappedMember();

    // Where each name of a tank, a hose or a fork is given; the last of them, for a name given twice.
    private static Dictionary<string, int> NameLinesOf(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(
            bytes,
            new JsonReaderOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip }
        );
        Dictionary<string, int> lines = [];
        string? table = null;
        while (reader.Read())
        {
            if (reader.TokenType != JsonTokenType.PropertyName)
                continue;
            if (reader.CurrentDepth == 1)
                table = reader.GetString();
            else if (reader.CurrentDepth == 2 && table is "tanks" or "hoses" or "forks")
                lines[reader.GetString()!] = 1 + bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n');
        }

        return lines;
    }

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

    // An enumeration is written by its name alone, never by its number, and None is no choice.
    private sealed class NameConverter<T>(string kind, string kinds) : ReadOnlyConverter<T>
        where T : struct, Enum
    {
        private static readonly string[] Choices = [.. Enum.GetNames<T>().Where(name => name != "None")];

        protected override T Convert(JsonElement element) =>
            element.ValueKind == JsonValueKind.String
            && Choices.FirstOrDefault(name => name.Equals(element.GetString(), StringComparison.OrdinalIgnoreCase))
                is { } name
                ? Enum.Parse<T>(name)
                : throw new JsonException(
                    $"{element.GetRawText()} is no {kind}: the {kinds} are {string.Join(", ", Choices[..^1])} and {Choices[^1]}."
                );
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
