namespace Ductlander.Desktop;

/// <summary>
/// Turns the engine's voices into stereo samples. It runs at the device's pace, so a slow frame never tears a loop, and
/// it glides between levels, so muting and stopping never click.
/// </summary>
/// <param name="samplesOf">A clip's samples, or null while they are not loaded.</param>
internal sealed class Mixer(Func<AudioClip, ClipSamples?> samplesOf)
{
    public const int SampleRate = 44100;

    private const float GlideSeconds = 0.01f;

    /// <summary>How long loading a clip may take. A sound this near its start is played whole.</summary>
    private const float SlackSeconds = 0.15f;

    /// <summary>The level above which a sum of sounds is bent, so that it never reaches the clipping point.</summary>
    private const float Knee = 0.8f;

    private readonly Lock channelsLock = new();
    private readonly List<Channel> channels = [];
    private long quietFrames;

    /// <summary>How many frames on end, up to the last that was rendered, have held no sound at all.</summary>
    public long QuietFrames => Interlocked.Read(ref quietFrames);

    /// <inheritdoc cref="IAudioOutput.Play"/>
    public void Follow(ReadOnlySpan<Voice> voices)
    {
        lock (channelsLock)
        {
            foreach (var channel in channels)
                channel.IsListed = false;

            foreach (var voice in voices)
            {
                if (Find(voice.Id) is { } playing)
                    playing.Follow(voice);
                else if (samplesOf(voice.Clip) is { Frames: > 0 } samples)
                    channels.Add(new Channel(voice, samples));
            }
        }
    }

    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        lock (channelsLock)
        {
            Interlocked.Exchange(ref quietFrames, channels.Count == 0 ? quietFrames + frames.Length : 0);
            foreach (var channel in channels)
                channel.AddTo(frames);
            channels.RemoveAll(static channel => channel.IsSpent);
        }

        foreach (ref var frame in frames)
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
    }

    private static float Limit(float level) =>
        MathF.Abs(level) <= Knee
            ? level
            : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(level) - Knee) / (1 - Knee)), level);

    private Channel? Find(int voiceId)
    {
        foreach (var channel in channels)
        {
            if (channel.VoiceId == voiceId)
                return channel;
        }

        return null;
    }

    private sealed class Channel
    {
        private static readonly Vector2 GlideStep = new(1 / (GlideSeconds * SampleRate));

        private readonly ClipSamples samples;
        private Voice voice;
        private Vector2 level;
        private double position;

        public Channel(Voice voice, ClipSamples samples)
        {
            (this.voice, this.samples) = (voice, samples);
            if (voice.Time < SlackSeconds)
                level = FullLevel;
            else
                position = voice.Time * samples.SampleRate;
        }

        public int VoiceId => voice.Id;

        public bool IsListed { get; set; } = true;

        public bool IsSpent => !IsListed && (HasEnded || level == Vector2.Zero);

        private bool HasEnded => !voice.Loop && position >= samples.Frames;

        // The engine lists a sound that ends by itself up to its last moment, which the device has yet to reach.
        private bool IsRingingOut => !voice.Loop && voice.Time >= voice.Clip.Duration;

        private Vector2 FullLevel => Vector2.Min(Vector2.One, new Vector2(1 - voice.Pan, 1 + voice.Pan)) * voice.Gain;

        public void Follow(Voice current) => (voice, IsListed) = (current, true);

        public void AddTo(Span<Vector2> frames)
        {
            var wanted = IsListed || IsRingingOut ? FullLevel : Vector2.Zero;
            var step = (double)voice.Pitch * samples.SampleRate / SampleRate;
            for (var i = 0; i < frames.Length && !HasEnded; i++, position += step)
            {
                if (position >= samples.Frames)
                    position %= samples.Frames;
                level = Vector2.Clamp(wanted, level - GlideStep, level + GlideStep);
                frames[i] += samples.At(position, voice.Loop) * level;
            }
        }
    }
}
