namespace Ductlander.UiKit.LegacySound;

/// <summary>
/// A linear fade between silence and full volume. One that interrupts another starts where that has got to.
/// </summary>
public sealed class SoundFader
{
    private float fadeDuration;
    private float initialValue = 1;
    private float targetValue = 1;

    /// <summary>The seconds into the fade. Its owner moves it on.</summary>
    public float Elapsed { get; set; }

    public bool IsFading => Elapsed < fadeDuration;

    /// <summary>The factor on the volume.</summary>
    public float Fade =>
        fadeDuration <= 0 ? targetValue : float.Lerp(initialValue, targetValue, Maths.Clamp01(Elapsed / fadeDuration));

    public void FadeIn(float time) => Start(IsFading ? Fade : 0, 1, time);

    public void FadeOut(float time) => Start(IsFading ? Fade : 1, 0, time);

    public void Reset() => Start(1, 1, 0);

    private void Start(float from, float to, float time) =>
        (initialValue, targetValue, fadeDuration, Elapsed) = (from, to, time, 0);
}
