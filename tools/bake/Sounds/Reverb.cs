namespace Ductlander.Bake;

/// <summary>
/// A small room: damped echoes of unrelated lengths, thrown alternately to the left and to the right.
/// </summary>
public static class Reverb
{
    private const float Feedback = 0.74f;
    private const float Brightness = 0.45f;

    private static readonly int[] EchoSamples = [1181, 1277, 1423, 1559, 1699, 1847, 2053, 2269];

    public static void Apply(Vector2[] samples, float amount, bool loops)
    {
        var dry = Array.ConvertAll(samples, sample => (sample.X + sample.Y) / 2);

        // A loop begins in the echoes of its own end, so the seam cannot be heard.
        var leadIn = loops ? 3 * Recording.SampleRate : 0;
        foreach (var (echo, length) in EchoSamples.Index())
        {
            var side = (echo % 2 == 0 ? Vector2.UnitX : Vector2.UnitY) * amount / 2;
            var line = new float[length];
            var damped = 0f;
            for (var i = -leadIn; i < samples.Length; i++)
            {
                ref var delayed = ref line[(i + leadIn) % length];
                damped += Brightness * (delayed - damped);
                delayed = dry[i < 0 ? dry.Length + i : i] + damped * Feedback;
                if (i >= 0)
                    samples[i] += side * damped;
            }
        }
    }
}
