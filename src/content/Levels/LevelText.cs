using System.Text;
using System.Text.Json;

namespace Ductlander.Content;

/// <summary>
/// A value in the text of a level file, and where it is written, so that whatever is wrong with it can be said with its
/// line.
/// </summary>
internal sealed class LevelText
{
    // No level goes deeper than a point in a step of the tutorial.
    private const int MaxNesting = 8;

    private LevelText(JsonValueKind kind, int line, string path)
    {
        (Kind, Line, Path) = (kind, line, path);
    }

    public JsonValueKind Kind { get; }

    /// <summary>The line on which it begins, counted from 1.</summary>
    public int Line { get; }

    /// <summary>Where it is in the file, as in <c>$.hoses.red.reach</c>.</summary>
    public string Path { get; }

    /// <summary>A string's value, or a number as it is written.</summary>
    public string Value { get; private init; } = "";

    /// <summary>An object's members, in the order written.</summary>
    public List<KeyValuePair<string, LevelText>> Members { get; } = [];

    public List<LevelText> Items { get; } = [];

    /// <summary>It as the author wrote it, where that is short enough to quote, or what it is.</summary>
    public string Written =>
        Kind switch
        {
            JsonValueKind.String => Value.Length > 24 ? $"\"{Value[..24]}…\"" : $"\"{Value}\"",
            JsonValueKind.Object => "an object",
            JsonValueKind.Array when Items.Count <= 3 && Items.All(item => item.Kind == JsonValueKind.Number) =>
                $"[{string.Join(", ", Items.Select(item => item.Value))}]",
            JsonValueKind.Array => "a list",
            _ => Value,
        };

    /// <summary>A refusal of it, with its line and place.</summary>
    public InvalidDataException Fault(string problem) => Fault(Line, Path, problem);

    /// <summary>A refusal of what is written on a line, at a place.</summary>
    public static InvalidDataException Fault(long line, string path, string problem) =>
        new($"line {line}, at {path}: {problem}");

    /// <summary>Reads the whole text: one value, with comments and trailing commas allowed.</summary>
    /// <exception cref="InvalidDataException">It says where the text stops being JSON, and why.</exception>
    public static LevelText Parse(string text)
    {
        if (text.Contains('\0'))
            throw new InvalidDataException("the file is not UTF-8: save it as UTF-8.");

        var bytes = Encoding.UTF8.GetBytes(text);
        var options = new JsonReaderOptions
        {
            AllowTrailingCommas = true,
            CommentHandling = JsonCommentHandling.Skip,
            MaxDepth = MaxNesting + 1,
        };
        var probe = new Utf8JsonReader(bytes, isFinalBlock: false, new JsonReaderState(options));
        if (!probe.Read())
            throw new InvalidDataException("the file is empty.");

        var parser = new Parser(bytes);
        var reader = new Utf8JsonReader(bytes, options);
        try
        {
            reader.Read();
            var root = parser.Value(ref reader, "$");
            reader.Read();
            return root;
        }
        catch (JsonException problem)
        {
            var line = (int)(problem.LineNumber ?? 0) + 1;
            var at = parser.Open.Count > 0 ? parser.Open.Peek().Path : "$";
            if (problem.LineNumber == parser.LastLine && problem.BytePositionInLine == parser.LastLineLength)
                throw Fault(
                    line,
                    at,
                    parser.Open.TryPeek(out var open)
                        ? $"the file ends before what opens on line {open.Line} is closed."
                        : "the file ends inside a value."
                );

            throw Fault(line, at, problem.Message.Split(" LineNumber: ")[0]);
        }
    }

    private sealed class Parser(byte[] bytes)
    {
        private int lineStart;
        private int line = 1;

        /// <summary>The objects and lists that are being read, innermost on top.</summary>
        public Stack<LevelText> Open { get; } = [];

        /// <summary>The last line's number, from 0, as the JSON reader counts.</summary>
        public long LastLine { get; } = bytes.Count((byte)'\n');

        public long LastLineLength { get; } = bytes.Length - (Array.LastIndexOf(bytes, (byte)'\n') + 1);

        public LevelText Value(ref Utf8JsonReader reader, string path)
        {
            var at = LineAt((int)reader.TokenStartIndex);
            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject or JsonTokenType.StartArray when reader.CurrentDepth >= MaxNesting:
                    throw Fault(at, path, $"no level nests objects and lists {MaxNesting} deep.");
                case JsonTokenType.StartObject:
                    return Object(ref reader, new LevelText(JsonValueKind.Object, at, path));
                case JsonTokenType.StartArray:
                    var list = new LevelText(JsonValueKind.Array, at, path);
                    Open.Push(list);
                    while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                        list.Items.Add(Value(ref reader, $"{path}[{list.Items.Count}]"));
                    Open.Pop();
                    return list;
                case JsonTokenType.String:
                    return new LevelText(JsonValueKind.String, at, path) { Value = reader.GetString()! };
                default:
                    var kind = reader.TokenType switch
                    {
                        JsonTokenType.Number => JsonValueKind.Number,
                        JsonTokenType.True => JsonValueKind.True,
                        JsonTokenType.False => JsonValueKind.False,
                        _ => JsonValueKind.Null,
                    };
                    return new LevelText(kind, at, path) { Value = Encoding.UTF8.GetString(reader.ValueSpan) };
            }
        }

        private LevelText Object(ref Utf8JsonReader reader, LevelText node)
        {
            Open.Push(node);
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                var keyLine = LineAt((int)reader.TokenStartIndex);
                if (node.Members.Exists(member => member.Key == key))
                    throw Fault(keyLine, node.Path, $"'{key}' is given twice.");

                reader.Read();
                node.Members.Add(new(key, Value(ref reader, $"{node.Path}.{key}")));
            }

            Open.Pop();
            return node;
        }

        // The reader goes forwards only, so the lines are counted from where the last count ended.
        private int LineAt(int index)
        {
            line += bytes.AsSpan(lineStart, index - lineStart).Count((byte)'\n');
            lineStart = index;
            return line;
        }
    }
}
