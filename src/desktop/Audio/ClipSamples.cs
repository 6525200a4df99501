using Raylib_cs;

namespace Ductlander.Desktop;

/// <summary>A decoded clip: 16-bit samples, with the channels of each frame side by side.</summary>
internal sealed record ClipSamples(short[] Data, int Channels, int SampleRate)
{
    public int Frames { get; } = Data.Length / Channels;

    /// <summary>Decodes a sound file, or gives null when that fails.</summary>
    public static unsafe ClipSamples? Load(string file)
    {
        var wave = Raylib.LoadWave(file);
        if (!Raylib.IsWaveValid(wave))
            return null;

        if (wave.SampleSize != 16)
            Raylib.WaveFormat(ref wave, (int)wave.SampleRate, 16, (int)wave.Channels);
        var data = new ReadOnlySpan<short>(wave.Data, (int)(wave.SampleCount * wave.Channels)).ToArray();
        var samples = new ClipSamples(data, (int)wave.Channels, (int)wave.SampleRate);
        Raylib.UnloadWave(wave);
        return samples;
    }

    /// <summary>
    /// The left and right levels, from -1 to 1, between two frames. In a loop the first follows the last.
    /// </summary>
    public Vector2 At(double position, bool loops)
    {
        var frame = (int)position;
        var next =
            frame + 1 < Frames ? At(frame + 1)
            : loops ? At(0)
            : Vector2.Zero;
        return Vector2.Lerp(At(frame), next, (float)(position - frame));
    }

    private Vector2 At(int frame) =>
        new Vector2(Data[frame * Channels], Data[frame * Channels + (Channels > 1 ? 1 : 0)]) / -(float)short.MinValue;
}
