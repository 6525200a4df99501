/*
 * Checks playback time, loudness, panning and WAV reading without real sound output. The playback
 * tests start a source through Play, step a headless host, and compare the source's own state with
 * the voices that the host's fake speaker reports as audible. The WAV test needs no host and works
 * on small files written to a temporary folder.
 */
namespace Rendo.Tests;

public sealed class AudioSourceTests
{
    [Fact]
    public void Sound_time_ignores_muting_and_the_time_scale_and_stands_still_when_paused_or_in_the_background()
    {
        using var host = new HeadlessHost();
        var source = Play(new AudioSource { Mute = true, Pitch = 2 }, seconds: 10);
        // A stopped time scale must not hold the sound: one second at pitch 2 still moves it 2
        // seconds on.
        Time.TimeScale = 0;

        host.Run(1);
        Assert.Empty(host.Speaker.Audible);
        source.Pause();
        host.Run(1);
        source.Unpause();
        source.Mute = false;
        host.Step();
        Assert.Equal(2, Assert.Single(host.Speaker.Audible).Time, 0.01f);

        host.Engine.SetPaused(true);
        host.Run(1);
        Assert.Empty(host.Speaker.Audible);
        // Time would be near 4 if the sound had run on in the background; the tolerance leaves
        // room for the one audible frame, which is about 0.033 s at pitch 2.
        Assert.Equal(2, source.Time, 0.05f);
    }

    [Fact]
    public void A_clip_shorter_than_a_frame_is_seen_to_play_and_end_while_a_loop_wraps_without_allocating()
    {
        using var host = new HeadlessHost();
        var (tick, music) = (
            Play(new AudioSource(), seconds: 0.005f),
            Play(new AudioSource { Loop = true }, seconds: 2)
        );

        host.Step();
        // The clip lasts 0.005 s and a frame about 0.017 s, yet the first frame must still show it
        // as started.
        Assert.True(tick.Time > 0);
        host.Run(2.5f);

        Assert.Equal((false, 0f), (tick.IsPlaying, tick.Time));
        Assert.Equal(0.5f, music.Time, 0.05f);
        Assert.Equal(0, host.MeasureAllocations());

        music.Node.Destroy();
        host.Step();
        Assert.Empty(host.Speaker.Audible);
    }

    /// <summary>
    /// The source is at the origin, 4 units to the listener's left, and the group halves the gain.
    /// Logarithmic gives 1/4 × 0.5 = 0.125; linear gives (11 - 4) / (11 - 1) × 0.5 = 0.35. With no
    /// spatial blend only the group counts.
    /// </summary>
    [Theory]
    [InlineData(0, AudioRolloffMode.Logarithmic, 0.5f, 0)]
    [InlineData(1, AudioRolloffMode.Logarithmic, 0.125f, -1)]
    [InlineData(1, AudioRolloffMode.Linear, 0.35f, -1)]
    public void A_positional_sound_fades_with_distance_and_comes_from_its_side(
        float blend,
        AudioRolloffMode mode,
        float gain,
        float pan
    )
    {
        using var host = new HeadlessHost();
        Scenode.Create("Ears").Add<AudioListener>().Node.Position = new Vector3(4, 0, 0);
        var group = new AudioMixerGroup { Volume = 0.5f };
        Play(
            new AudioSource
            {
                SpatialBlend = blend,
                RolloffMode = mode,
                MaxDistance = 11,
                OutputGroup = group,
            },
            seconds: 1
        );

        host.Step();

        var voice = Assert.Single(host.Speaker.Audible);
        Assert.Equal(gain, voice.Gain, 0.001f);
        Assert.Equal(pan, voice.Pan);
    }

    [Fact]
    public void A_clip_takes_its_duration_from_the_header_and_a_file_that_has_none_is_named()
    {
        using var folder = new TempFolder();
        byte[] format = [.. "fmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 100, 0, 0, 0, 200, 0, 0, 0, 2, 0, 16, 0];
        // A chunk of odd length is followed by a padding byte that its size leaves out; a reader
        // that doesn't skip it misses the data chunk behind it.
        byte[] oddChunk = [.. "LIST"u8, 1, 0, 0, 0, 9, 0];
        File.WriteAllBytes(
            folder["pop.wav"],
            [.. "RIFF\0\0\0\0WAVE"u8, .. format, .. oddChunk, .. "data"u8, 50, 0, 0, 0, .. new byte[50]]
        );
        // The format chunk announces 16 bytes but the file ends after 4 of them.
        File.WriteAllBytes(folder["cut.wav"], [.. "RIFF\0\0\0\0WAVE"u8, .. format[..12]]);

        // 50 bytes of data at 200 bytes a second last 0.25 s.
        Assert.Equal(0.25f, AudioClip.FromWav(folder["pop.wav"]).Duration);
        Assert.Contains(
            "cut.wav",
            Assert.Throws<InvalidDataException>(() => AudioClip.FromWav(folder["cut.wav"])).Message
        );
    }

    /// <summary>
    /// Attaches the source to a node of its own and gives it a clip before starting it; the clip
    /// has a duration but no samples.
    /// </summary>
    private static AudioSource Play(AudioSource source, float seconds)
    {
        Scenode.Create("Sound").Add(source).Clip = new AudioClip { Duration = seconds };
        source.Play();
        return source;
    }
}
