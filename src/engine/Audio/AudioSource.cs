namespace Rendo;

/// <summary>How a positional sound fades with distance.</summary>
public enum AudioRolloffMode
{
    Logarithmic,
    Linear,

    /// <summary>No fading of the engine's own: whoever owns the source sets its volume.</summary>
    Custom,
}

/// <summary>
/// Plays one clip at a time. Its time follows the frames, whatever the time scale, and whether or not it is muted or
/// there is a device. It stops when it is disabled.
/// </summary>
public sealed class AudioSource : Scenelet
{
    private AudioClip? clip;
    private float time;
    private int voiceId;
    private bool isPaused;

    /// <summary>Changing it stops the sound.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip != value)
                Stop();
            clip = value;
        }
    }

    public AudioMixerGroup? OutputGroup { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float StereoPan { get; set; }

    /// <summary>From 0, heard the same everywhere, to 1, heard from where its object is.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>In degrees: at 0 a positional sound comes from its side alone, at 180 from both alike.</summary>
    public float Spread { get; set; }

    public AudioRolloffMode RolloffMode { get; set; }
    public float MinDistance { get; set; } = 1;
    public float MaxDistance { get; set; } = 500;

    /// <summary>For an output with few voices. The desktop's has no limit, so it never has to choose.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>Has no effect: the engine gives sources and the listener no velocity.</summary>
    public float DopplerLevel { get; set; } = 1;

    /// <summary>False while it is paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip: 0 again once it has ended or was stopped.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = Math.Clamp(value, 0, clip?.Duration ?? 0);
            voiceId = AudioSystem.Current.NewVoiceId();
        }
    }

    /// <summary>Starts the clip, or restarts it. A paused one goes on from where it was.</summary>
    public void Play()
    {
        if (clip is null || !IsActiveAndEnabled)
            return;

        Time = IsPlaying ? 0 : time;
        (IsPlaying, isPaused) = (true, false);
    }

    public void Pause()
    {
        if (IsPlaying)
            (IsPlaying, isPaused) = (false, true);
    }

    public void Unpause()
    {
        if (isPaused)
            Play();
    }

    public void Stop() => (IsPlaying, isPaused, time) = (false, false, 0);

    protected override void OnEnable() => AudioSystem.Current.Sources.Add(this);

    protected override void OnDisable()
    {
        Stop();
        AudioSystem.Current.Sources.Remove(this);
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
            return;

        // It rests for a frame on its last moment, so that even a clip shorter than a frame is seen to have played.
        var (duration, later) = (clip!.Duration, time + seconds * MathF.Max(0, Pitch));
        if (Loop && duration > 0)
            time = later % duration;
        else if (time < duration)
            time = MathF.Min(later, duration);
        else
            Stop();
    }

    internal Voice? AsHeardBy(AudioListener? listener)
    {
        if (!IsPlaying || Mute)
            return null;

        var (gain, pan) = (Math.Clamp(Volume, 0, 1) * (OutputGroup?.Volume ?? 1), StereoPan);
        if (listener is not null && SpatialBlend > 0)
        {
            var offset = Node.Position - listener.Node.Position;
            var distance = MathF.Max(offset.Length(), MinDistance);
            var side = distance > 0 ? Vector3.Dot(offset, listener.Node.Right) / distance : 0;
            gain *= float.Lerp(1, Rolloff(MathF.Min(distance, MaxDistance)), SpatialBlend);
            pan = float.Lerp(pan, side * (1 - Spread / 180), SpatialBlend);
        }

        return new Voice(voiceId, clip!, time, gain, Math.Clamp(pan, -1, 1), MathF.Max(0, Pitch), Loop);
    }

    private float Rolloff(float distance) =>
        RolloffMode switch
        {
            _ when distance <= MinDistance => 1,
            AudioRolloffMode.Logarithmic => MinDistance / distance,
            AudioRolloffMode.Linear => (MaxDistance - distance) / (MaxDistance - MinDistance),
            _ => 1,
        };
}
