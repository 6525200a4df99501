/*
 * Covers sounds whose clips are loaded from files at play time, and the buffer that keeps those
 * clips. AddStreamed writes a file and registers an item that refers to it; playing the item, or
 * calling Load, then brings the clip in. Loading takes an unknown number of steps, so the tests
 * wait for a condition and not for a fixed time.
 */
using static Ductlander.Testing.TestMedia;

namespace Ductlander.UiKit.LegacySound.Tests;

public sealed class StreamingTests : LegacySoundTest
{
    [Fact]
    public void Two_sounds_that_wait_for_one_file_both_play_it_to_its_end()
    {
        AddStreamed("tone", Tone).MinTimeBetweenPlays = 0;
        var ended = 0;
        for (var i = 0; i < 2; i++)
            SoundsManager.Play("tone")!.Callback = () => ended++;

        Host.WaitFor(() => Host.Speaker.Audible.Count == 2);
        // Both sounds must share one loaded clip, not load the file twice.
        Assert.Same(Host.Speaker.Audible[0].Clip, Host.Speaker.Audible[1].Clip);
        Assert.Equal(ToneSeconds, Host.RunUntil(() => ended == 2), tolerance: 0.1f);
    }

    [Fact]
    public void A_sound_that_is_stopped_while_its_file_loads_never_starts()
    {
        AddStreamed("tone", Tone);
        SoundsManager.Play("tone");
        Assert.True(SoundsManager.Stop("tone", fadeOut: 1));

        // Loads the same file to its end, so that a late start of the stopped sound would show up.
        Load("tone");
        Host.Step(2);
        Assert.Empty(SoundObject.Live);
    }

    /// <summary>
    /// Null writes no file at all; the numbers are how many bytes of the tone are kept.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(27)]
    [InlineData(100)]
    public void A_file_that_is_missing_or_cut_short_stops_its_sound(int? length)
    {
        AddStreamed("broken", length is { } kept ? Tone[..kept] : null);
        var sound = SoundsManager.Play("broken")!;

        Host.WaitFor(() => sound.IsDestroyed);
        Assert.True(WasLogged("Loaded audio clip is null. Name : broken"));
    }

    [Theory]
    [InlineData(false, "a", "ab")]
    [InlineData(true, "b", "bc")]
    public void Above_the_limit_idle_clips_are_unloaded_one_after_another(
        bool isFirstInUse,
        string atOnce,
        string later
    )
    {
        List<AudioClip> clips = [];
        foreach (var (name, megabytes) in new[] { ("a", 4), ("b", 4), ("c", 3) })
        {
            // Zero bytes after the tone pad the file; shifting by 20 turns megabytes into bytes.
            AddStreamed(name, [.. Tone, .. new byte[megabytes << 20]]);
            clips.Add(Load(name));
            // A paused sound still holds its clip, which makes "a" unavailable for unloading.
            if (isFirstInUse && name == "a")
                SoundsManager.Play(name)!.Pause();
        }

        // The three files take 4 + 4 + 3 = 11 megabytes. Idle clips go from the oldest on: without
        // "a" 7 are left, without "b" as well 3. If "a" is held, "b" and then "c" go, leaving 4.
        Assert.Equal(atOnce, Destroyed());
        Host.Run(0.6f);
        Assert.Equal(later, Destroyed());
        Assert.Equal(isFirstInUse ? 4 : 3, Manager.StreamingAudioBuffer.CurrentBufferSize, tolerance: 0.1f);

        // Lists the names in the order of loading, not of unloading; the two separate checks show
        // which went first.
        string Destroyed() => string.Concat(clips.Where(clip => clip.IsDestroyed).Select(clip => clip.Name));
    }

    private SoundItem AddStreamed(string name, byte[]? contents)
    {
        Directory.CreateDirectory(PathUtils.GetDataRoot());
        if (contents is not null)
            File.WriteAllBytes(PathUtils.GetStreamingAssetsFile(name, "ogg"), contents);
        return AddItem(name, new SoundSubItem { Clipref = new($"Assets/StreamingAssets/{name}.ogg") });
    }

    private AudioClip Load(string name)
    {
        AudioClip? clip = null;
        Manager.StreamingAudioBuffer.LoadClip(name, $"/{name}.ogg", isStreaming: false, loaded => clip = loaded);
        Host.WaitFor(() => clip is not null);
        // Gives the buffer a step to react to the new clip before the caller looks at what was
        // unloaded.
        Host.Step();
        return clip!;
    }
}
