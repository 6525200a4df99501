using System.Text;

namespace Rendo;

/// <summary>The kinds of value that a data file is written in.</summary>
public enum DataTextKind
{
    Object,
    Array,
    String,
    Number,
    True,
    False,
    Null,
}

/// <summary>
/// A value in the text of a data file, such as a level, and where it is written, so that whatever is wrong with it can be said with its
/// line.
/// </summary>
public sealed class DataText(DataTextKind kind, int line, string path)
{
    public DataTextKind Kind { get; } = kind;

    /// <summary>The line on which it begins, counted from 1.</summary>
    public int Line { get; } = line;

    /// <summary>Where it is in the file, as in <c>$.hoses.red.reach</c>.</summary>
    public string Path { get; } = path;

    /// <summary>A string's value, or a number or a word as it is written.</summary>
    public string Value { get; init; } = "";

    /// <summary>An object's members, in the order written.</summary>
    public List<KeyValuePair<string, DataText>> Members { get; } = [];

    public List<DataText> Items { get; } = [];

    /// <summary>It as the author wrote it, where that is short enough to quote, or what it is.</summary>
    public string Written =>
        Kind switch
        {
            DataTextKind.String => $"\"{Printable(Shortened(Value))}\"",
            DataTextKind.Object => "an object",
            DataTextKind.Array when Items.Count <= 3 && Items.All(item => item.Kind == DataTextKind.Number) =>
                $"[{string.Join(", ", Items.Select(item => item.Value))}]",
            DataTextKind.Array => "a list",
            _ => Value,
        };

    /// <summary>A refusal of it, with its line and place.</summary>
    public InvalidDataException Fault(string problem) => Fault(Line, Path, problem);

    /// <summary>A refusal of what is written on a line, at a place.</summary>
    public static InvalidDataException Fault(long line, string path, string problem) =>
        new($"line {line}, at {path}: {problem}");

    /// <summary>Reads the whole text: one value, with comments and trailing commas allowed.</summary>
    /// <exception cref="InvalidDataException">It says where the text stops being one of its kind, and why.</exception>
    public static DataText Parse(string text, DataTextWords words) => DataTextParser.Parse(text, words);

    /// <summary>A key as a refusal names it, in single quotes.</summary>
    public static string KeyText(string key) => key.Length == 0 ? "'' (an empty key)" : $"'{Printable(key)}'";

    /// <summary>Whether a character would break the one line of a refusal, or not be seen in it.</summary>
    public static bool IsUnprintable(char c) => char.IsControl(c) || c is '\u2028' or '\u2029';

    /// <summary>A text as a refusal quotes it, on one line: what cannot be seen is written as its escape.</summary>
    public static string Printable(string text)
    {
        if (!text.Any(IsUnprintable))
            return text;

        var shown = new StringBuilder(text.Length + 8);
        foreach (var c in text)
        {
            _ = c switch
            {
                '\n' => shown.Append("\\n"),
                '\r' => shown.Append("\\r"),
                '\t' => shown.Append("\\t"),
                _ when IsUnprintable(c) => shown.Append($"\\u{(int)c:x4}"),
                _ => shown.Append(c),
            };
        }

        return shown.ToString();
    }

    /// <summary>A text cut short where it is too long to quote, never between the halves of a character pair.</summary>
    public static string Shortened(string text, int length = 24) =>
        text.Length <= length ? text
        : char.IsHighSurrogate(text[length - 1]) ? $"{text[..(length - 1)]}…"
        : $"{text[..length]}…";
}
