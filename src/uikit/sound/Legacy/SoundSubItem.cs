namespace Ductlander.UiKit.LegacySound;

/// <summary>Where a variant's sound comes from, which decides the kind of object that plays it.</summary>
public enum SoundClipType
{
    Unknown,
    Clip,
    StreamingClip,
    Native,
}

/// <summary>
/// One variant of a <see cref="SoundItem"/>: a clip, or a link to a streamed file, and how to play it.
/// </summary>
public sealed class SoundSubItem
{
    private AudioClip? clip;

    /// <summary>Its own clip, or else the resource that it links to. Setting it links to the new clip.</summary>
    public AudioClip? Clip
    {
        get => clip ?? Clipref?.GetAsset() as AudioClip;
        set => (clip, Clipref) = (value, new AssetLink(value?.File ?? ""));
    }

    public AssetLink? Clipref { get; set; }

    /// <summary>Its weight among the variants of its item.</summary>
    public float Probability { get; set; } = 1;

    public float Volume { get; set; } = 1;

    /// <summary>In semitones.</summary>
    public float PitchShift { get; set; }

    public float Pan2D { get; set; }

    public float Delay { get; set; }

    /// <summary>How many semitones the pitch may stray either way.</summary>
    public float RandomPitch { get; set; }

    /// <summary>How far the volume may stray either way.</summary>
    public float RandomVolume { get; set; }

    /// <summary>The most seconds that chance adds to the delay.</summary>
    public float RandomDelay { get; set; }

    public float FadeIn { get; set; }

    /// <summary>The fade when it has to make way for another sound.</summary>
    public float FadeOut { get; set; }

    /// <summary>Has no effect.</summary>
    public bool RandomStartPosition { get; set; }

    /// <summary>Whether a linked file is loaded as a streamed clip.</summary>
    public bool AndroidIsStreaming { get; set; }

    public SoundItem? Item { get; private set; }

    /// <summary>The chance that this variant or one before it is drawn.</summary>
    public float SummedProbability { get; set; } = -1;

    /// <summary>The name of the linked file; empty without a link.</summary>
    public string Name => Clipref?.Name ?? "";

    public SoundClipType SubItemType =>
        clip is not null ? SoundClipType.Clip
        : Clipref is { IsStreamingAsset: true } ? SoundClipType.StreamingClip
        : SoundClipType.Unknown;

    internal AudioClip? OwnClip => clip;

    internal string FullPath => Clipref?.FullPath ?? "";

    public void Initialize(SoundItem item) => Item = item;

    /// <summary>Draws the speed of one play.</summary>
    public float GetPitch() => SoundUtility.TransformPitch(PitchShift + Stray(RandomPitch));

    internal float DrawVolume() => RandomVolume == 0 ? Volume : Maths.Clamp01(Volume + Stray(RandomVolume));

    internal float DrawDelay() => Delay + (RandomDelay > 0 ? Rng.Range(0, RandomDelay) : 0);

    private static float Stray(float range) => range == 0 ? 0 : Rng.Range(-range, range);
}
