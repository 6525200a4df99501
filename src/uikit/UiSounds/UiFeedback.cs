/*
 * Picks which sound to play, then adds the haptic if the stored vibration setting is on.
 */
namespace Ductlander.UiKit;

/// <summary>A sound and a haptic, played together.</summary>
internal static class UiFeedback
{
    public static void Play(string? customSoundKey, string? sound, AudioClip? clip, HapticType vibrationType)
    {
        // With no sound manager the haptic is skipped as well.
        if (Services.SoundManager is not { } sounds)
            return;

        if (string.IsNullOrEmpty(customSoundKey))
            sounds.AddSoundAndPlay(sound, clip);
        else
            sounds.Play(customSoundKey);

        if (Services.StatisticsManager is { IsVibrationEnabled: true })
            Haptics.Play(vibrationType);
    }
}
