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
    // Only what would break a line or the quotes is escaped.
    private static readonly JsonSerializerOptions Quoting = new()
    {
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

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

    /// <summary>
    /// The values in a text, value by value: what cannot be read is left out, and the text then counts as damaged. A
    /// text that is cut off keeps the values before the cut.
    /// </summary>
    public static PreferenceText Read(ReadOnlySpan<byte> text)
    {
        var mark = Encoding.UTF8.Preamble;
        var reader = new Utf8JsonReader(text.StartsWith(mark) ? text[mark.Length..] : text);
        Dictionary<string, object> values = [];
        List<string> dropped = [];
        Dictionary<string, string> written = [];
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return new(values, dropped, IsWhole: false, written);

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                reader.Read();
                written.Remove(key);
                var value = TryReadValue(ref reader);
                if (value is null)
                    dropped.Add(key);
                else
                    values[key] = value;
                if (value is float)
                    written[key] = Encoding.UTF8.GetString(reader.ValueSpan);
            }

            var isWhole = reader.TokenType == JsonTokenType.EndObject && !reader.Read();
            return new(values, dropped, isWhole && dropped.Count == 0, written);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return new(values, dropped, IsWhole: false, written);
        }
    }

    /// <summary>
    /// A value as the file shows it, or as it was written there where that is known, a text in quotes, cut short where it
    /// is long, so that a line of the log can quote it.
    /// </summary>
    public static string Describe(object value, string? written)
    {
        const int Longest = 60;
        var text =
            written
            ?? value switch
            {
                int whole => whole.ToString(CultureInfo.InvariantCulture),
                float fraction => Format(fraction),
                _ => JsonSerializer.Serialize((string)value, Quoting),
            };
        return text.Length <= Longest ? text : text[..(Longest - 1)] + "…";
    }

    private static object? TryReadValue(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.String:
                return reader.GetString()!;
            case JsonTokenType.Number when reader.TryGetInt32(out var whole):
                return whole;
            case JsonTokenType.Number:
                return float.Parse(reader.ValueSpan, CultureInfo.InvariantCulture);
            case JsonTokenType.Null:
                return float.NaN;
            default:
                reader.Skip();
                return null;
        }
    }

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
