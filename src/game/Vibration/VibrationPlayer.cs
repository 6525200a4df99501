/*
 * Drops a request, without queuing it, while the shared pause runs or its type's own delay has not
 * passed. One that plays is stamped with real time and starts Rest, which closes the gate for all
 * types.
 */
namespace Ductlander.Game;

/// <summary>Keeps haptics apart: all of them by a short pause, and those of one type by that type's delay.</summary>
public sealed class VibrationPlayer : Scenelet
{
    private const float MinVibrationDelay = 0.05f;

    private readonly Dictionary<HapticType, float> vibrationDelays = [];
    private readonly Dictionary<HapticType, float> lastVibrationTime = [];
    private bool canPlayVibration = true;

    public void PlayVibration(HapticType type)
    {
        if (!canPlayVibration || !IsDue(type))
            return;

        Haptics.Play(type);
        lastVibrationTime[type] = Time.RealtimeSinceStartup;
        StartWaitline(Rest());
    }

    public void SetVibrationDelay(HapticType type, float delay) => vibrationDelays[type] = delay;

    public void ResetVibrationDelay(HapticType type) => vibrationDelays.Remove(type);

    /// <summary>
    /// A type not yet played is due at once. With a delay of 0.5 and a last play at 10.0, 10.3 is
    /// refused and 10.5 accepted.
    /// </summary>
    private bool IsDue(HapticType type) =>
        !lastVibrationTime.TryGetValue(type, out var last)
        || Time.RealtimeSinceStartup - last >= vibrationDelays.GetValueOrDefault(type, MinVibrationDelay);

    private IEnumerator<Wait> Rest()
    {
        canPlayVibration = false;
        yield return Wait.Seconds(MinVibrationDelay);
        canPlayVibration = true;
    }
}
