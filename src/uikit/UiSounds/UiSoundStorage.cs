namespace Ductlander.UiKit;

/// <summary>A list of clips that are looked up by name.</summary>
public sealed class UiSoundStorage : ScriptableSingleton<UiSoundStorage>
{
    public List<AudioClip> AudioClips { get; init; } = [];

    public AudioClip? GetSound(string audioClipName) => AudioClips.Find(clip => clip.Name == audioClipName);
}
