namespace Rendo;

/// <summary>
/// A sound. The engine knows only how long it is: its samples are read by the output, when first played.
/// </summary>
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
            Duration = WavHeader.ReadDuration(reader) ?? throw new InvalidDataException($"{file} is not a WAV file."),
        };
    }

    /// <summary>Frees its memory. It cannot be heard again.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        Destroyed?.Invoke(this);
    }
}
