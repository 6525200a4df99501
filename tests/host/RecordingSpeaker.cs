namespace Ductlander.Testing;

/// <summary>An audio output that keeps what it was last told to play.</summary>
public sealed class RecordingSpeaker : IAudioOutput
{
    private readonly List<Voice> audible = [];

    /// <summary>What a player would hear now.</summary>
    public IReadOnlyList<Voice> Audible => audible;

    public void Play(ReadOnlySpan<Voice> voices)
    {
        audible.Clear();
        audible.AddRange(voices);
    }
}
