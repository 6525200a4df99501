namespace Ductlander.UiKit;

/// <summary>
/// Plays sounds by key, within a limit for all and for each key, under the player's two switches. A sound that has
/// ended or was stopped leaves in the next update, where its finish callback runs.
/// </summary>
public sealed partial class SoundManager : SingletonScenelet<SoundManager>, ISoundManager, IRegisterable
{
    private readonly List<AudioSourceWrapper> activeSounds = [];
    private readonly List<AudioSourceWrapper> soundsToRemove = [];
    private readonly Dictionary<string, List<AudioSourceWrapper>> activeSoundsByKey = [];

    public Dictionary<string, SoundConfig> SoundConfigs { get; init; } = [];

    /// <summary>How many of a key may play at once. A key without an entry has no limit of its own.</summary>
    public Dictionary<string, int> SoundsLimiter { get; init; } = [];

    /// <summary>
    /// How many sounds may play at once. At either limit a new sound stops the newest, not the oldest.
    /// </summary>
    public int MaxSoundsCount { get; init; } = 10;

    public AudioSourceWrapper AudioSourceWrapperTemplet { get; init; } = AudioSourceWrapper.CreateTemplet();

    public int Order => 21;

    public int ServiceId => 21;

    public void Register(
        IServiceContainer container,
        Action? onCompleteCallback,
        Action<IRegisterable, InitializationStatus>? onErrorCallback
    )
    {
        container.CreateService<SoundManager>(this).BindTo<ISoundManager>().AsSingleton();
        ReadSavedSwitches();
        onCompleteCallback?.Invoke();
    }

    public void AddSound(string? key, ISoundConfig config, bool replaceIfExists = false, int limiter = -1)
    {
        if (string.IsNullOrEmpty(key) || config is not SoundConfig soundConfig)
            return;

        if (replaceIfExists || !ContainsSound(key))
            SoundConfigs[key] = soundConfig;
        if (limiter > 0)
            SoundsLimiter[key] = limiter;
    }

    public void AddSound(string? key, AudioClip? clip, bool replaceIfExists = false, int limiter = -1) =>
        AddSound(key, new SoundConfig { Clip = clip }, replaceIfExists, limiter);

    public bool ContainsSound(string? key) => key is not null && SoundConfigs.ContainsKey(key);

    public IAudioSourceWrapper? AddSoundAndPlay(
        string? key,
        AudioClip? soundClip,
        Action<IAudioSourceWrapper>? finishPlayCallback = null
    )
    {
        if (!ContainsSound(key))
            AddSound(key, soundClip);
        return Play(key, finishPlayCallback);
    }

    public IAudioSourceWrapper? Play(string? key, Action<IAudioSourceWrapper>? finishPlayCallback = null) =>
        Start(key, Node.Position, finishPlayCallback);

    public IAudioSourceWrapper? Play(
        string? key,
        Vector3 position,
        Action<IAudioSourceWrapper>? finishPlayCallback = null
    ) => Start(key, position, finishPlayCallback);

    /// <summary>Plays a key, rising from silence.</summary>
    /// <param name="finishPlayCallback">Runs twice: at the end of the fade, and when the sound leaves.</param>
    public AudioSourceWrapper? PlaySoundWithFade(
        string key,
        float targetVolume,
        float duration,
        Action<IAudioSourceWrapper>? finishPlayCallback = null
    )
    {
        if (Start(key, Node.Position, finishPlayCallback) is not { } sound)
            return null;

        sound.Volume = 0;
        Fade(sound, targetVolume, duration).OnComplete(() => finishPlayCallback?.Invoke(sound));
        return sound;
    }

    /// <summary>Fades a sound out and stops it. If it leaves before that, the callback does not run.</summary>
    public void StopSoundWithFade(
        IAudioSourceWrapper? wrapper,
        float duration,
        Action? callbackSoundFinishFadeOut = null
    )
    {
        if (Own(wrapper) is { } sound)
            Fade(sound, 0, duration).OnComplete(() => Stop(sound)).OnComplete(callbackSoundFinishFadeOut);
    }

    public bool Stop(IAudioSourceWrapper? wrapper)
    {
        if (Own(wrapper) is not { } sound || !activeSounds.Contains(sound))
            return false;

        soundsToRemove.Add(sound);
        return true;
    }

    public void StopAll() => soundsToRemove.AddRange(activeSounds);

    protected override void OnCreate()
    {
        base.OnCreate();
        ReadSavedSwitches();
    }

    protected override void Update()
    {
        activeSounds.RemoveAll(static sound => !sound.IsValid);
        foreach (var sound in activeSounds)
        {
            sound.CustomUpdate();
            if (sound.IsDone)
                soundsToRemove.Add(sound);
        }

        // By index, since a callback may stop further sounds.
        for (var i = 0; i < soundsToRemove.Count; i++)
            Remove(soundsToRemove[i]);
        soundsToRemove.Clear();
    }

    private static AudioSourceWrapper? Own(IAudioSourceWrapper? wrapper) =>
        wrapper is AudioSourceWrapper { IsValid: true } sound ? sound : null;

    private static Tween Fade(AudioSourceWrapper sound, float volume, float duration) =>
        Tweens.Between(sound.Volume, volume, duration, value => sound.Volume = value).WithTarget(sound).Unscaled();

    private AudioSourceWrapper? Start(string? key, Vector3 position, Action<IAudioSourceWrapper>? finishPlayCallback)
    {
        if (string.IsNullOrEmpty(key))
            return null;

        MakeRoomFor(key);
        if (!SoundConfigs.TryGetValue(key, out var config))
            return null;

        var sound = Scenode.Instantiate(AudioSourceWrapperTemplet);
        sound.Node.Position = position;
        sound.Initialize(config, finishPlayCallback);
        sound.FollowSwitch(this);
        sound.Play();
        activeSounds.Add(sound);
        if (!activeSoundsByKey.TryGetValue(key, out var sameKey))
            activeSoundsByKey[key] = sameKey = [];
        sameKey.Add(sound);
        return sound;
    }

    private void MakeRoomFor(string key)
    {
        if (activeSounds.Count >= MaxSoundsCount && activeSounds is [.., var newest])
            Stop(newest);
        if (!activeSoundsByKey.TryGetValue(key, out var sameKey))
            return;

        sameKey.RemoveAll(static sound => !sound.IsValid);
        if (SoundsLimiter.TryGetValue(key, out var limit) && sameKey.Count >= limit && sameKey is [.., var newestOfKey])
        {
            sameKey.Remove(newestOfKey);
            Stop(newestOfKey);
        }
    }

    private void Remove(AudioSourceWrapper sound)
    {
        if (!activeSounds.Remove(sound))
            return;

        Log.Guard(sound, static sound => sound.FinishPlayCallback?.Invoke(sound));
        sound.Node.Destroy();
    }
}
