/*
 * Asks each enabled source once a frame for its voice, and hands the output those with gain.
 * Sources enter and leave the shared list themselves, and voice ids come from one counter. A pause
 * sends an empty list, which stops what was sounding.
 */
using System.Runtime.InteropServices;

namespace Rendo;

/// <summary>Moves the playing sources on, and tells the host's output what is to be heard.</summary>
internal sealed class AudioSystem
{
    private static readonly RunLocal<AudioSystem> Instance = new(() => new AudioSystem(Engine.Current));

    private readonly List<Voice> voices = [];
    private readonly IAudioOutput? output;
    private int lastVoiceId;

    private AudioSystem(Engine engine)
    {
        output = engine.Setup.AudioOutput;
        engine.EachFrame(FramePhase.Settle, Advance);
        engine.PauseChanged += paused =>
        {
            if (paused)
                output?.Play([]);
        };
    }

    public static AudioSystem Current => Instance.Value;

    public List<AudioSource> Sources { get; } = [];

    public AudioListener? Listener { get; set; }

    public int NewVoiceId() => ++lastVoiceId;

    private void Advance()
    {
        voices.Clear();
        foreach (var source in Sources)
        {
            // Taken before the source moves on, so a sound begun at 0 is first listed at 0.
            if (source.AsHeardBy(Listener) is { Gain: > 0 } voice)
                voices.Add(voice);
            source.Advance(Time.UnscaledDeltaTime);
        }

        output?.Play(CollectionsMarshal.AsSpan(voices));
    }
}
