namespace Ductlander.Bake;

/// <summary>A stereo sound being mixed. In a loop, whatever rings past the end is heard at the start.</summary>
public sealed class Recording(double seconds, bool loops = false)
{
    public const int SampleRate = 44_100;

    // Every voice fades in and out at least this long, which is what keeps it from clicking.
    private const double ShortestAttack = 0.003;
    private const double ShortestRelease = 0.02;

    // Half of full scale leaves room for the music and for sounds that play together.
    private const float Ceiling = 0.5f;

    public Vector2[] Samples { get; } = new Vector2[(int)(seconds * SampleRate)];

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Recording Add(double at, Voice voice, double gain = 1, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var balance = new Vector2((float)left, (float)right);
        var first = (int)(at * SampleRate);
        for (var i = 0; i < voice.Seconds * SampleRate && (loops || first + i < Samples.Length); i++)
        {
            var time = (double)i / SampleRate;
            var edges = Math.Min(1, Math.Min(time / ShortestAttack, (voice.Seconds - time) / ShortestRelease));
            Samples[(first + i) % Samples.Length] += balance * (float)(voice.SampleAt(time) * edges * gain);
        }

        return this;
    }

    /// <summary>Plays a tune, written in <see cref="Notation"/>, with so many seconds to a step.</summary>
    public Recording Play(
        Func<double, double, Voice> instrument,
        string tune,
        double step,
        double gain = 1,
        double at = 0,
        double pan = 0
    )
    {
        foreach (var (pitch, start, length) in Notation.Read(tune))
            Add(at + start * step, instrument(pitch, length * step), gain, pan);
        return this;
    }

    /// <summary>Puts it in a small stone room and brings it to a loudness, in decibels below full scale.</summary>
    public Recording Master(double loudness, float echo = 0.16f)
    {
        Reverb.Apply(Samples, echo, loops);
        if (!loops)
            FadeOut();

        var peak = Samples.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
        var gain = MathF.Min((float)(Math.Pow(10, loudness / 20) / LoudestMoment()), Ceiling / peak);
        foreach (ref var sample in Samples.AsSpan())
            sample *= gain;
        return this;
    }

    public void SaveWav(string file)
    {
        const short channels = 2;
        const short frameBytes = channels * sizeof(short);
        const short plainPcm = 1;

        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        writer.Write(36 + Samples.Length * frameBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(plainPcm);
        writer.Write(channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * frameBytes);
        writer.Write(frameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(Samples.Length * frameBytes);
        foreach (var sample in Samples)
        {
            writer.Write((short)(sample.X * short.MaxValue));
            writer.Write((short)(sample.Y * short.MaxValue));
        }
    }

    /// <summary>The root mean square of the loudest tenth of a second, which is about what the ear judges by.</summary>
    private double LoudestMoment()
    {
        const int window = SampleRate / 10;
        return Math.Sqrt(Samples.Chunk(window).Max(moment => moment.Sum(s => s.LengthSquared())) / (2 * window));
    }

    private void FadeOut()
    {
        var length = Samples.Length / 5;
        for (var i = 0; i < length; i++)
            Samples[^(i + 1)] *= (float)i / length;
    }
}
