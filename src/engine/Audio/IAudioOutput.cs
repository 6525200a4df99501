namespace Rendo;

/// <summary>
/// The host's loudspeaker. It only follows: the engine keeps the time, so a run is the same without one.
/// </summary>
public interface IAudioOutput
{
    /// <summary>
    /// Called on the main thread after each frame with all that is to be heard now, and with nothing on going to the
    /// background. A voice that is new starts at its time, and one that is no longer listed stops. It must not block.
    /// </summary>
    void Play(ReadOnlySpan<Voice> voices);
}

/// <summary>One audible sound.</summary>
/// <param name="Id">The same from frame to frame, until the sound is restarted or moved to another time.</param>
/// <param name="Time">Seconds into the clip.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
public readonly record struct Voice(int Id, AudioClip Clip, float Time, float Gain, float Pan, float Pitch, bool Loop);
