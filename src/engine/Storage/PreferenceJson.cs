using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Rendo;

/// <summary>
/// The text of the preferences: one flat object of strings and numbers. A float always has a decimal point, which is
/// what tells it from an int.
/// </summary>
internal static class PreferenceJson
{
    public static byte[] Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                if (value is int whole)
                    writer.WriteNumberValue(whole);
                else if (value is float fraction)
                    writer.WriteRawValue(Format(fraction));
                else
                    writer.WriteStringValue((string)value);
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The values in a text, or null when it is damaged.</summary>
    public static Dictionary<string, object>? Read(ReadOnlySpan<byte> text)
    {
        var mark = Encoding.UTF8.Preamble;
        var reader = new Utf8JsonReader(text.StartsWith(mark) ? text[mark.Length..] : text);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return null;

            Dictionary<string, object> values = [];
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                reader.Read();
                values[key] = ReadValue(ref reader);
            }

            return reader.Read() ? null : values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static object ReadValue(ref Utf8JsonReader reader) =>
        reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString()!,
            JsonTokenType.Number when reader.TryGetInt32(out var whole) => whole,
            JsonTokenType.Number => float.Parse(reader.ValueSpan, CultureInfo.InvariantCulture),
            JsonTokenType.Null => float.NaN,
            _ => throw new JsonException("A preference is a number or a string."),
        };

    // JSON has no word for the floats that are not finite: one too large to hold reads back as infinite.
    private static string Format(float value)
    {
        if (float.IsNaN(value))
            return "null";
        if (float.IsInfinity(value))
            return value > 0 ? "1.0E+99" : "-1.0E+99";

        var text = value.ToString(CultureInfo.InvariantCulture);
        return text.Contains('.') ? text : text.Insert(text.IndexOf('E') is var e and >= 0 ? e : text.Length, ".0");
    }
}
