/*
 * Writes an object graph as compact JSON that JSONParser can read. Serialize starts the recursion
 * in WriteValue, which picks a form by runtime type; lists, dictionaries and plain objects go
 * through WriteSequence, which calls back into WriteValue for their contents. Everything is
 * appended to one shared builder, so an instance must not run two Serialize calls at once.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using static System.Globalization.CultureInfo;

namespace Ductlander.Framework;

/// <summary>Writes one value as <see cref="Json"/>.</summary>
public sealed class JSONSerializer
{
    private readonly StringBuilder builder = new();

    /// <summary>Whether enumerations are written by name rather than by number. Both read back.</summary>
    public bool SerializeEnumAsString { get; init; }

    public string Serialize(object? value)
    {
        // Also drops what a call that ended in an exception left behind.
        builder.Clear();
        WriteValue(value);
        return builder.ToString();
    }

    /// <summary>The public fields of a type in the order of their declaration, inherited ones last.</summary>
    private static FieldInfo[] FieldsOf(object value) =>
        value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);

    private void WriteValue(object? value)
    {
        // An object that contains itself must end in an exception, not take the process down.
        RuntimeHelpers.EnsureSufficientExecutionStack();

        switch (value)
        {
            case null:
                builder.Append("null");
                break;
            case bool flag:
                builder.Append(flag ? "true" : "false");
                break;
            case string or char or Guid:
            case Enum when SerializeEnumAsString:
                // Combined flags are written as "A, B", a form that Enum.Parse reads back.
                WriteString($"{value}");
                break;
            case Enum:
                builder.Append(InvariantCulture, $"{value:D}");
                break;
            case sbyte or byte or short or ushort or int or uint or long or ulong or float or double:
                // In a culture with a decimal comma, 1.5 would become 1,5 and be read as two
                // items. NaN and Infinity stand bare, and JSONScanner takes both as numbers.
                builder.Append(InvariantCulture, $"{value}");
                break;
            case decimal number:
                // Going through double keeps only about 15 to 17 significant digits.
                WriteValue((double)number);
                break;
            case IList list:
                WriteSequence('[', list.Cast<object?>(), WriteValue, ']');
                break;
            case IDictionary entries:
                WriteSequence('{', entries.Keys.Cast<object>(), key => WritePair(key, entries[key]), '}');
                break;
            case var _ when Json.ConverterFor(value.GetType()) is { } converter:
                // The converter's result is written like any other value, so it must not need the
                // same converter again, or the recursion would run until the stack check throws.
                WriteValue(converter.Serialize(value));
                break;
            default:
                // Null fields are left out, so on reading they keep what the constructor gave
                // them; null entries of lists and dictionaries are written.
                var members = FieldsOf(value).Select(field => (field.Name, Value: field.GetValue(value)));
                WriteSequence(
                    '{',
                    members.Where(member => member.Value is not null),
                    member => WritePair(member.Name, member.Value),
                    '}'
                );
                break;
        }
    }

    private void WriteSequence<T>(char open, IEnumerable<T> items, Action<T> write, char close)
    {
        builder.Append(open);
        foreach (var (index, item) in items.Index())
        {
            if (index > 0)
                builder.Append(',');
            write(item);
        }

        builder.Append(close);
    }

    private void WritePair(object key, object? value)
    {
        WriteValue(key);
        builder.Append(':');
        WriteValue(value);
    }

    private void WriteString(string text)
    {
        builder.Append('"');
        foreach (var character in text)
        {
            if (JSONScanner.EscapedCharacters.IndexOf(character) is var escape and >= 0)
                builder.Append('\\').Append(JSONScanner.EscapeLetters[escape]);
            else if (character is >= ' ' and <= '~')
                builder.Append(character);
            else
                builder.Append(InvariantCulture, $"\\u{(int)character:x4}");
        }

        builder.Append('"');
    }
}
