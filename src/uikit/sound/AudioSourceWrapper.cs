namespace Ductlander.UiKit;

/// <summary>
/// One playing sound, made and destroyed by the <see cref="SoundManager"/>. It stays muted, or paused, for as long as
/// anyone holds a reason for it; a mute or a pause without a reason is lifted by anyone.
/// </summary>
public sealed class AudioSourceWrapper : Scenelet, IAudioSourceWrapper
{
    private readonly List<string> mutedReasons = [];
    private readonly List<string> pausedReasons = [];
    private bool isPaused;
    private bool didStart;
    private int startFrame = int.MaxValue;

    public required AudioSource Source { get; init; }

    public SoundType TypeOfSound { get; set; }

    public Action<IAudioSourceWrapper>? FinishPlayCallback { get; private set; }

    public bool IsValid => !IsDestroyed && !Source.IsDestroyed;

    /// <summary>Whether it has run out. One without a clip has too, from the frame after its start.</summary>
    public bool IsDone => didStart && !Source.Loop && !Source.IsPlaying && !isPaused;

    public bool IsMuted
    {
        get => Source.Mute;
        set => Source.Mute = value;
    }

    public float Volume
    {
        get => Source.Volume;
        set => Source.Volume = value;
    }

    private static ISoundManager Manager => Services.SoundManager ?? SoundManager.Instance;

    /// <summary>The plainest templet: an object with an audio source.</summary>
    public static AudioSourceWrapper CreateTemplet()
    {
        var root = new Scenode("Sound");
        return root.Add(new AudioSourceWrapper { Source = root.Add<AudioSource>() });
    }

    public void Initialize(SoundConfig config, Action<IAudioSourceWrapper>? finishCallback = null)
    {
        TypeOfSound = config.TypeOfSound;
        config.ApplyTo(Source);
        FinishPlayCallback = finishCallback;
    }

    public void Play()
    {
        startFrame = Time.FrameCount;
        Source.Play();
    }

    /// <summary>Notes that it has started. That goes by the frame: a very short sound is never seen playing.</summary>
    public void CustomUpdate() => didStart |= Time.FrameCount > startFrame;

    public void Pause(string? reason = null)
    {
        Hold(pausedReasons, reason);
        isPaused = true;
        Source.Pause();
    }

    public void Unpause(string? reason = null)
    {
        if (!Release(pausedReasons, reason))
            return;

        isPaused = false;
        Source.Unpause();
    }

    public void Mute(string? reason = null)
    {
        Hold(mutedReasons, reason);
        IsMuted = true;
    }

    /// <summary>Lifts a reason. With none left, the sound follows the player's switch again.</summary>
    public void Unmute(string? reason = null)
    {
        if (Release(mutedReasons, reason))
            FollowSwitch(Manager);
    }

    internal void FollowSwitch(ISoundManager manager) =>
        IsMuted = !(TypeOfSound == SoundType.Music ? manager.IsMusicEnabled : manager.IsSoundEnabled);

    private static void Hold(List<string> reasons, string? reason)
    {
        if (!string.IsNullOrEmpty(reason) && !reasons.Contains(reason))
            reasons.Add(reason);
    }

    /// <returns>Whether no reason is left.</returns>
    private static bool Release(List<string> reasons, string? reason)
    {
        if (reason is not null)
            reasons.Remove(reason);
        return reasons.Count == 0;
    }
}
