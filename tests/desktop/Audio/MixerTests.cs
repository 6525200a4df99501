/*
 * Checks what the mixer renders, number by number. Each test makes a mixer over a generated mono
 * clip of half a second, hands it the engine's voices through Follow and reads stereo frames with
 * Render. Rendering moves playback on, so the order and length of the Render calls matter.
 */
namespace Ductlander.Desktop.Tests;

public sealed class MixerTests
{
    private const int Frames = Mixer.SampleRate / 2;

    private static readonly AudioClip Clip = new() { Duration = 0.5f };
    private static readonly Voice Playing = new(1, Clip, Time: 0, Gain: 1, Pan: 0, Pitch: 1, Loop: false);

    [Fact]
    public void A_loop_repeats_sample_for_sample_however_rarely_frames_come()
    {
        var mixer = MixerOf(frame => (short)(frame % 1000));
        mixer.Follow([Playing with { Loop = true }]);

        // Follow was called once for all three passes, so the mixer itself must go back to sample
        // 0 at frame Frames.
        var heard = Render(mixer, 3 * Frames);

        Assert.Equal(
            Enumerable.Range(0, 3 * Frames).Select(frame => frame % Frames % 1000 / 32768f),
            heard.Select(frame => frame.X)
        );
    }

    [Fact]
    public void A_sound_that_is_stopped_glides_to_silence_and_comes_back_at_the_engines_time()
    {
        var mixer = MixerOf(frame => (short)(frame < Frames / 2 ? 16384 : 8192));
        mixer.Follow([Playing]);
        Render(mixer, 100);

        mixer.Follow([]);
        var fading = Render(mixer, 1000);
        mixer.Follow([Playing with { Time = 0.3f, Pan = 1 }]);

        Assert.All(fading.Zip(fading.Skip(1)), pair => Assert.InRange(pair.First.X - pair.Second.X, 0, 0.01f));
        Assert.Equal((0.5f, 0f), (MathF.Round(fading[0].X, 2), fading[^1].X));
        // Time 0.3 lies in the clip's second half, where 8192 / 32768 = 0.25, and Pan 1 leaves the
        // left side silent.
        Assert.Equal(new Vector2(0, 0.25f), Render(mixer, 1000)[^1]);
    }

    [Fact]
    public void A_sound_that_the_engine_has_finished_rings_out_and_many_at_once_do_not_clip()
    {
        var mixer = MixerOf(_ => 16384);
        mixer.Follow([Playing, Playing with { Id = 2 }, Playing with { Id = 3 }]);
        Assert.InRange(Render(mixer, 10)[0].X, 0.9f, 0.9999f);

        mixer.Follow([Playing with { Time = Clip.Duration }]);
        mixer.Follow([]);
        var rest = Render(mixer, Frames);

        // Ten frames were heard before, so the clip's last sample falls at index Frames - 11,
        // which is rest[^11].
        Assert.Equal((0.5f, 0f), (rest[^11].X, rest[^10].X));
    }

    private static Mixer MixerOf(Func<int, short> sampleAt)
    {
        var samples = new ClipSamples([.. Enumerable.Range(0, Frames).Select(sampleAt)], 1, Mixer.SampleRate);
        return new Mixer(_ => samples);
    }

    private static Vector2[] Render(Mixer mixer, int count)
    {
        var frames = new Vector2[count];
        mixer.Render(frames);
        return frames;
    }
}
