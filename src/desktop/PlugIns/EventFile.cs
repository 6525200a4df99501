using System.Buffers;
using System.Text.Json;

namespace Ductlander.Desktop;

/// <summary>
/// Analytics events, a line of JSON each. When the file is full, its older half goes. Any thread may append, and an
/// event that the disk cannot take leaves no part of its line behind.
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
                byte[]? newer = null;
                using (var file = AtomicFile.OpenToAppend(path))
                {
                    if (file.Length + line.Length > capacity)
                        newer = NewerHalf(file);
                    else
                        AtomicFile.Append(file, line);
                }

                if (newer is not null)
                    AtomicFile.Write(path, [.. newer, .. line]);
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

    // Only the half that is kept is read, from the start of its first whole line, however large the file has grown.
    private byte[] NewerHalf(FileStream file)
    {
        var start = Math.Max(0, file.Length - capacity / 2 - 1);
        var tail = new byte[file.Length - start];
        file.Position = start;
        file.ReadExactly(tail);
        if (start == 0)
            return tail;

        var end = tail.AsSpan().IndexOf((byte)'\n');
        return end < 0 ? [] : tail[(end + 1)..];
    }
}
