namespace Ductlander.Game;

/// <summary>Plays the sounds of <see cref="AudioKeys"/>, and one piece of music at a time.</summary>
public interface ISoundsService
{
    /// <summary>Gives null, and plays nothing, for a key that the sound manager does not know.</summary>
    IAudioSourceWrapper? Play(string key, Action? finishPlayCallback = null);

    void Pause(IAudioSourceWrapper wrapper);

    void Unpause(IAudioSourceWrapper wrapper);

    void Stop(IAudioSourceWrapper wrapper);

    /// <summary>Replaces the music, even with itself.</summary>
    void PlayMusic(string key);

    /// <summary>Turns the music switch off.</summary>
    void PauseMusic();

    /// <summary>Applies the music switch again, as it stands.</summary>
    void UnpauseMusic();

    void StopMusic();

    void MuteAll(string reason);

    void UnmuteAll(string reason);
}

/// <inheritdoc cref="ISoundsService"/>
public sealed class SoundsServiceImpl(ISoundManager soundManager) : ISoundsService
{
    private IAudioSourceWrapper? music;

    public IAudioSourceWrapper? Play(string key, Action? finishPlayCallback = null) =>
        soundManager.Play(key, _ => finishPlayCallback?.Invoke());

    public void Pause(IAudioSourceWrapper wrapper) => soundManager.Pause(wrapper);

    public void Unpause(IAudioSourceWrapper wrapper) => soundManager.Unpause(wrapper);

    public void Stop(IAudioSourceWrapper wrapper) => soundManager.Stop(wrapper);

    public void PlayMusic(string key)
    {
        StopMusic();
        music = Play(key);
    }

    public void PauseMusic() => soundManager.IsMusicEnabled = false;

    public void UnpauseMusic() => soundManager.IsMusicEnabled = soundManager.IsMusicEnabled;

    public void StopMusic()
    {
        if (music is not null)
            Stop(music);
        music = null;
    }

    public void MuteAll(string reason) => soundManager.MuteAll(reason);

    public void UnmuteAll(string reason) => soundManager.UnmuteAll(reason);
}
