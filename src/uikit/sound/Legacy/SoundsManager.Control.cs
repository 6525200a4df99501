namespace Ductlander.UiKit.LegacySound;

// Finding, pausing and stopping the sounds that play, and the channel for music.
public sealed partial class SoundsManager
{
    private const string MusicPauseSource = "";

    private SoundObject? currentMusic;

    /// <param name="soundID">An empty one matches every sound.</param>
    public static SoundObject[] GetPlayingAudioObjects(string soundID, bool includePausedAudio = false) =>
        [
            .. SoundObject.Live.Where(sound =>
                sound.SubItem is not null
                && (sound.IsPaused ? includePausedAudio : sound.IsPlaying)
                && (soundID.Length == 0 || sound.SoundID == soundID)
            ),
        ];

    public static bool IsPlaying(string audioID) => GetPlayingAudioObjects(audioID).Length > 0;

    /// <summary>The streamed clips that must not be unloaded now.</summary>
    public static List<string> GetUsedAudioClipNames() =>
        [
            .. GetPlayingAudioObjects("", includePausedAudio: true)
                .Select(sound => sound.SubItem!)
                .Where(variant => variant.SubItemType == SoundClipType.StreamingClip)
                .Select(variant => variant.Name),
        ];

    /// <returns>Whether the sound was playing.</returns>
    public static bool Stop(string audioID, float fadeOut = 0) => StopWhere(audioID, fadeOut, _ => true);

    /// <summary>Stops a sound on one object only.</summary>
    /// <returns>Whether the sound was playing anywhere.</returns>
    public static bool Stop(string audioID, Scenode parentTransform, float fadeOut = 0) =>
        StopWhere(audioID, fadeOut, sound => sound.Node.Parent == parentTransform);

    public static void StopAllSounds(float fadeOut = 0)
    {
        foreach (var sound in GetPlayingAudioObjects("", includePausedAudio: true))
            sound.Stop(fadeOut);
    }

    /// <inheritdoc cref="SoundObject.Pause(bool, string, float)"/>
    public static void PauseAllSounds(bool isPaused, string pauseSource)
    {
        foreach (var sound in GetPlayingAudioObjects("", includePausedAudio: true))
            sound.Pause(isPaused, pauseSource);
    }

    /// <summary>Pauses the sounds of a category, and of those within it.</summary>
    public static void PauseCategory(string categoryName, string pauseSource = "")
    {
        foreach (var sound in GetPlayingAudioObjects("").Where(sound => sound.DoesBelongToCategory(categoryName)))
            sound.Pause(true, pauseSource);
    }

    public static SoundObject? GetCurrentMusic() =>
        Instance?.currentMusic is { IsDestroyed: false } music ? music : null;

    public static bool IsMusicPaused() => GetCurrentMusic() is { IsPaused: true };

    /// <summary>Plays a sound in front of the listener, in place of the music that was on.</summary>
    public static SoundObject? PlayMusic(string audioID)
    {
        if (InFrontOfListener() is not { } position)
            return null;

        GetCurrentMusic()?.MakeWay();
        var music = Play(audioID, position);
        music?.IsMusic = true;
        return Instance.currentMusic = music;
    }

    /// <returns>Whether there was music.</returns>
    public static bool StopMusic(float fadeOut = 0)
    {
        var music = GetCurrentMusic();
        music?.Stop(fadeOut);
        Instance?.currentMusic = null;
        return music is not null;
    }

    /// <returns>Whether there is music.</returns>
    public static bool PauseMusic(float fadeOut = 0)
    {
        GetCurrentMusic()?.Pause(true, MusicPauseSource, fadeOut);
        return GetCurrentMusic() is not null;
    }

    /// <returns>Whether there was paused music.</returns>
    public static bool UnpauseMusic(float fadeIn = 0)
    {
        if (GetCurrentMusic() is not { IsPaused: true } music)
            return false;

        music.Pause(false, MusicPauseSource, fadeIn);
        return true;
    }

    private static bool StopWhere(string audioID, float fadeOut, Func<SoundObject, bool> matches)
    {
        var playing = ItemOrWarn(audioID) is null ? [] : GetPlayingAudioObjects(audioID);
        foreach (var sound in playing.Where(matches))
            sound.Stop(fadeOut);
        return playing.Length > 0;
    }
}
