/*
 * Decodes an Ogg tone from a temporary file and checks its length against the duration that the
 * clip reports.
 */
namespace Ductlander.Desktop.Tests;

public sealed class ClipSamplesTests
{
    [Fact]
    public void An_ogg_file_decodes_to_as_much_sound_as_the_engine_reads_from_its_pages()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["tone.ogg"], TestMedia.Tone);
        var clip = AudioClip.FromOgg(folder["tone.ogg"], TestMedia.Tone)!;

        var samples = ClipSamples.Load(clip.File!)!;

        Assert.Equal(TestMedia.ToneSeconds, clip.Duration, tolerance: 0.01f);
        Assert.Equal(clip.Duration, (float)samples.Frames / samples.SampleRate, tolerance: 0.01f);
        // The right length could still be silence, so some sample must be clearly loud.
        Assert.Contains(samples.Data, level => level > 1000);
    }
}
