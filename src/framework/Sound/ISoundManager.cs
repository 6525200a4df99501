namespace Ductlander.Framework;

/// <summary>A playing sound, as a handle to give back to the <see cref="ISoundManager"/>.</summary>
public interface IAudioSourceWrapper;

/// <summary>How one sound key plays.</summary>
public interface ISoundConfig
{
    void Initialize(AudioClip currentClip);
}

/// <summary>
/// Plays sounds by key, under the player's two switches. A sound stays muted or paused until every reason given for it
/// has been lifted. Main thread only.
/// </summary>
public interface ISoundManager
{
    bool IsSoundEnabled { get; set; }

    bool IsMusicEnabled { get; set; }

    /// <summary>True mutes every playing sound; false applies the two switches again.</summary>
    bool IsMutedGlobally { set; }

    /// <summary>Registers a key. A limiter other than -1 caps how many of it play at once.</summary>
    void AddSound(string key, ISoundConfig config, bool replaceIfExists = false, int limiter = -1);

    /// <inheritdoc cref="AddSound(string, ISoundConfig, bool, int)"/>
    void AddSound(string key, AudioClip clip, bool replaceIfExists = false, int limiter = -1);

    bool ContainsSound(string key);

    /// <summary>Plays a key, if it can. The callback runs when the sound has finished or been stopped.</summary>
    IAudioSourceWrapper? Play(string key, Action<IAudioSourceWrapper>? finishPlayCallback = null);

    /// <inheritdoc cref="Play(string, Action{IAudioSourceWrapper})"/>
    IAudioSourceWrapper? Play(string key, Vector3 position, Action<IAudioSourceWrapper>? finishPlayCallback = null);

    /// <summary>Registers the clip if the key is new, and plays the key. Without a key nothing happens.</summary>
    IAudioSourceWrapper? AddSoundAndPlay(
        string? key,
        AudioClip? soundClip,
        Action<IAudioSourceWrapper>? finishPlayCallback = null
    );

    void Pause(IAudioSourceWrapper? wrapper, string? reason = null);

    void PauseAll(string? reason = null);

    void Unpause(IAudioSourceWrapper? wrapper, string? reason = null);

    void UnpauseAll(string? reason = null);

    void Mute(IAudioSourceWrapper? wrapper, string? reason = null);

    void MuteAll(string? reason = null);

    void Unmute(IAudioSourceWrapper? wrapper, string? reason = null);

    void UnmuteAll(string? reason = null);

    /// <summary>Has a sound removed, and tells whether it was playing.</summary>
    bool Stop(IAudioSourceWrapper? wrapper);

    void StopAll();

    void SetMuted(IAudioSourceWrapper? wrapper, bool isMuted, string? reason = null);

    void SetMutedAll(bool isMuted, string? reason = null);

    /// <summary>The same as setting <see cref="IsSoundEnabled"/>.</summary>
    void ToggleSoundAvailability(bool isEnabled);
}
