/*
 * Describes how a sound is to be played and copies that description onto an audio source. The clip
 * can be replaced later, while the other settings are fixed once the config is created.
 */
namespace Ductlander.UiKit;

/// <summary>Which of the player's two switches a sound obeys.</summary>
public enum SoundType
{
    /// <summary>
    /// As the first value it is also the default, so a config that names no type counts as this
    /// one.
    /// </summary>
    Common,
    Music,
}

/// <summary>How one sound key plays: its clip, and the settings that go onto its <see cref="AudioSource"/>.</summary>
public sealed class SoundConfig : SettingsAsset, ISoundConfig
{
    public AudioClip? Clip { get; set; }

    public SoundType TypeOfSound { get; init; }

    public AudioMixerGroup? OutputGroup { get; init; }

    public bool Loop { get; init; }

    public int Priority { get; init; } = 128;

    public float Volume { get; init; } = 1;

    public float Pitch { get; init; } = 1;

    public float StereoPan { get; init; }

    public float SpatialBlend { get; init; } = 1;

    public float DopplerLevel { get; init; } = 1;

    public int Spread { get; init; }

    public AudioRolloffMode RolloffMode { get; init; }

    public float MinDistance { get; init; } = 1;

    public float MaxDistance { get; init; } = 500;

    public void Initialize(AudioClip? currentClip) => Clip = currentClip;

    /// <summary>
    /// Overwrites all these settings of the source, so one that played another sound keeps none of
    /// them; a null clip clears the old one. A clip set on the config afterwards reaches the source
    /// only when this is called again.
    /// </summary>
    internal void ApplyTo(AudioSource source)
    {
        source.Clip = Clip;
        source.OutputGroup = OutputGroup;
        source.Loop = Loop;
        source.Priority = Priority;
        source.Volume = Volume;
        source.Pitch = Pitch;
        source.StereoPan = StereoPan;
        source.SpatialBlend = SpatialBlend;
        source.DopplerLevel = DopplerLevel;
        source.Spread = Spread;
        source.RolloffMode = RolloffMode;
        source.MinDistance = MinDistance;
        source.MaxDistance = MaxDistance;
    }
}
