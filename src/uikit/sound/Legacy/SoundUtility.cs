namespace Ductlander.UiKit.LegacySound;

/// <summary>Musical arithmetic.</summary>
public static class SoundUtility
{
    /// <summary>The speed of playback that shifts a sound by so many semitones.</summary>
    public static float TransformPitch(float pitchSemiTones) => MathF.Pow(2, pitchSemiTones / 12);
}
