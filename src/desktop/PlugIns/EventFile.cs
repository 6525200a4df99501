using System.Buffers;
using System.Text.Json;

namespace Ductlander.Desktop;

/// <summary>
/// Analytics events, a line of JSON each. When the file is full, its older half goes. Any thread may append.
/// </summary>
internal sealed class EventFile(string path, int capacity = 1024 * 1024)
{
    private readonly Lock fileLock = new();
    private bool isFailing;

    public void Append(string name, ReadOnlySpan<string?> keys, ReadOnlySpan<string?> values)
    {
        var line = ToLine(name, keys, values);
        lock (fileLock)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > capacity)
                    DropOlderHalf();
                File.AppendAllBytes(path, line);
                isFailing = false;
            }
            catch (Exception exception) when (AtomicFile.IsDiskError(exception))
            {
                if (!isFailing)
                    Log.Warning($"Events are not being recorded: {exception.Message}");
                isFailing = true;
            }
        }
    }

    private static ReadOnlySpan<byte> ToLine(string name, ReadOnlySpan<string?> keys, ReadOnlySpan<string?> values)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            for (var i = 0; i < keys.Length; i++)
                json.WriteString(keys[i] ?? "", values[i]);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        return line.WrittenSpan;
    }

    private void DropOlderHalf()
    {
        var text = File.ReadAllBytes(path);
        var newer = text.AsSpan(Math.Max(0, text.Length - capacity / 2));
        AtomicFile.Write(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
