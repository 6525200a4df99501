namespace Ductlander.UiKit;

/// <summary>The sound and the haptic that every button has unless it names its own.</summary>
public sealed class UiSoundSettings : ScriptableSingleton<UiSoundSettings>
{
    /// <inheritdoc cref="UiSoundPlayer.Sound"/>
    public string? ButtonDefaultSound { get; init; }

    /// <inheritdoc cref="UiSoundPlayer.CustomSoundKey"/>
    [Needed]
    public string? ButtonDefaultCustomSoundKey { get; init; }

    public HapticType ButtonDefaultVibrationType { get; init; } = HapticType.None;

    public AudioClip? Clip { get; init; }

    public void PlayButtonDefaultSound() =>
        UiFeedback.Play(ButtonDefaultCustomSoundKey, ButtonDefaultSound, Clip, ButtonDefaultVibrationType);
}
