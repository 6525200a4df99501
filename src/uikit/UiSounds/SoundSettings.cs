namespace Ductlander.UiKit;

/// <summary>A sound that a screen plays from code. The clip is registered under the key when the key is new.</summary>
public sealed record SoundSettings(string? SoundKey, AudioClip? SoundClip = null)
{
    public void Play() => Services.SoundManager?.AddSoundAndPlay(SoundKey, SoundClip);
}
