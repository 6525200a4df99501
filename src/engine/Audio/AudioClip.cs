namespace Rendo;

/// <summary>A sound. The engine knows only how long it is: its samples are read by the output, when first played.</summary>
public sealed class AudioClip : Asset, IDestroyable
{
    /// <summary>Tells the output to let go of the samples.</summary>
    public event Action<AudioClip>? Destroyed;

    /// <summary>In seconds.</summary>
    public required float Duration { get; init; }

    /// <summary>A clip without a file is so many seconds of silence.</summary>
    public string? File { get; init; }

    /// <summary>Asks for it to be decoded as it plays. The desktop's output decodes every clip whole.</summary>
    public bool IsStreamed { get; init; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The clip of a file that has been read already; null when that is not Ogg Vorbis.</summary>
    public static AudioClip? FromOgg(string file, ReadOnlySpan<byte> contents, bool isStreamed = false) =>
        OggHeader.ReadDuration(contents) is { } duration
            ? new AudioClip
            {
                Name = Path.GetFileNameWithoutExtension(file),
                File = file,
                Duration = duration,
                IsStreamed = isStreamed,
            }
            : null;

    public static AudioClip FromWav(string file)
    {
        using var reader = new BinaryReader(System.IO.File.OpenRead(file));
        return new AudioClip
        {
            Name = Path.GetFileNameWithoutExtension(file),
            File = file,
            Duration = ReadWavDuration(reader) ?? throw new InvalidDataException($"{file} is not a WAV file."),
        };
    }

    /// <summary>Frees its memory. It cannot be heard again.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        Destroyed?.Invoke(this);
    }

    private static float? ReadWavDuration(BinaryReader reader)
    {
        const int chunkHeader = 8;
        const int formatLength = 16;

        if (reader.ReadBytes(12) is not { Length: 12 } head || !head.StartsWith("RIFF"u8) || !head.EndsWith("WAVE"u8))
            return null;

        var (stream, bytesPerSecond) = (reader.BaseStream, 0u);
        while (stream.Length - stream.Position >= chunkHeader)
        {
            var id = reader.ReadBytes(4);
            var size = Math.Min(reader.ReadUInt32(), stream.Length - stream.Position);
            var next = stream.Position + size + size % 2;
            if (id.SequenceEqual("data"u8))
                return bytesPerSecond > 0 ? (float)size / bytesPerSecond : null;

            if (id.SequenceEqual("fmt "u8) && size >= formatLength)
            {
                stream.Position += 8;
                bytesPerSecond = reader.ReadUInt32();
            }

            stream.Position = next;
        }

        return null;
    }
}

/// <summary>Gives the path "Sounds/key" the clip <c>assets/sounds/key.wav</c>.</summary>
internal sealed class SoundsFolder : IResourceSource
{
    private const string Prefix = "Sounds/";

    public object? Load(string path, Type wanted)
    {
        if (!path.StartsWith(Prefix, StringComparison.Ordinal))
            return null;

        var file = Path.Combine(Application.AssetsFolder, "sounds", path[Prefix.Length..] + ".wav");
        return File.Exists(file) ? AudioClip.FromWav(file) : null;
    }
}
