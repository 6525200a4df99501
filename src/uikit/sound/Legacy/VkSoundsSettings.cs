namespace Ductlander.UiKit.LegacySound;

/// <summary>The limits of the <see cref="StreamingAudioBuffer"/>.</summary>
public sealed class VkSoundsSettings : ScriptableSingleton<VkSoundsSettings>
{
    /// <summary>The megabytes above which clips are unloaded.</summary>
    public float MaxBufferSize { get; init; } = 10;

    /// <summary>The megabytes that one pass frees.</summary>
    public float ClipsSizeToUnload { get; init; } = 5;

    /// <summary>The seconds between the destruction of one unloaded clip and the next.</summary>
    public float DelayToUnloadClip { get; init; } = 0.5f;
}
