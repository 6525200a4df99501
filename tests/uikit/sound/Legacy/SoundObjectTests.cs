/*
 * Follows single sounds through their life: delay, fade in, pause, overlap, fade out and end. Most
 * tests play an item, run simulated time and compare Gain with the value that the fades should
 * have reached. The last test replaces the native plug-in by RecordingPlugIn, whose list of calls
 * shows what the plug-in was told and in which order.
 */
namespace Ductlander.UiKit.LegacySound.Tests;

public sealed class SoundObjectTests : LegacySoundTest
{
    [Fact]
    public void A_delayed_sound_waits_fades_all_the_way_in_and_is_gone_at_its_end()
    {
        // The delays of the variant and the item add up: 0.3 + 0.2 gives the 0.5 seconds of
        // silence expected below.
        var variant = Variant(seconds: 2);
        (variant.Delay, variant.FadeIn, AddItem("bell", variant).Delay) = (0.3f, 0.505f, 0.2f);
        var sound = SoundsManager.Play("bell")!;

        Assert.Equal(0.5f, Host.RunUntil(() => Gain > 0), tolerance: 0.06f);
        // 0.25 seconds into a fade of 0.505 the gain is about a half.
        Host.Run(0.25f);
        Assert.Equal(0.5f, Gain, tolerance: 0.06f);
        Host.Run(0.5f);
        Assert.Equal(1, Gain);
        // 0.25 + 0.5 seconds of the 2-second clip have been heard, which leaves 1.25.
        Assert.Equal(1.25f, Host.RunUntil(() => sound.IsDestroyed), tolerance: 0.1f);
    }

    [Fact]
    public void A_sound_that_is_paused_while_it_waits_starts_when_the_pause_is_lifted()
    {
        AddItem("bell", Variant()).Delay = 0.5f;
        SoundsManager.Play("bell");
        Manager.DisableAudio = true;
        // The pause lasts longer than the delay of 0.5, so the sound would have started by now
        // without it.
        Host.Run(1);
        Assert.Equal(0, Gain);

        Manager.DisableAudio = false;
        Host.Step(5);
        Assert.Equal(1, Gain);
    }

    [Fact]
    public void A_fade_out_starts_from_where_the_fade_in_has_got_to()
    {
        var variant = Variant();
        variant.FadeIn = 2;
        AddItem("hum", variant);
        var sound = SoundsManager.Play("hum")!;
        Host.Run(1);

        // Halfway through the 2-second fade in the gain is 0.5. Half of the 1-second fade out then
        // brings it to 0.5 × 0.5 = 0.25; a fade that began at full volume would give 0.5.
        sound.Stop(fadeOut: 1);
        Host.Run(0.5f);
        Assert.Equal(0.25f, Gain, tolerance: 0.02f);
        Assert.Equal(0.5f, Host.RunUntil(() => sound.IsDestroyed), tolerance: 0.1f);
    }

    [Fact]
    public void An_overlapping_sound_starts_anew_once_and_a_timed_one_ends_itself()
    {
        var variant = Variant();
        (variant.FadeOut, AddItem("wind", variant).OverlapTime) = (0.5f, 2);
        var first = SoundsManager.PlayMusic("wind")!;

        // The second instance starts at 2 seconds, while the first fades out over 0.5. At 2.25 the
        // first is at half gain and the second at full, hence 1.5.
        Host.Run(2.25f);
        Assert.Equal(1.5f, Gain, tolerance: 0.1f);
        var second = SoundsManager.GetCurrentMusic()!;
        // The second instance has played for about 0.25 seconds. Ending it after 1 keeps it from
        // reaching its own overlap at 2 seconds, so no third one follows.
        second.PlayingDuration = 1;
        Host.Run(1);
        Assert.Equal((true, true, 0), (first.IsDestroyed, second.IsDestroyed, Gain));
    }

    [Fact]
    public void The_nearest_settings_count_and_an_item_may_set_its_own_distances()
    {
        // The item's settings replace those of its category as a whole: Spread is 90 and Mute is
        // false, although the category sets it. The item's separate distance of 30 in turn
        // overrides the 7 in its settings.
        var item = AddItem("hum", Variant());
        SoundsManager.GetCategory("Effects")!.SoundSettingsOverride = new() { Spread = 10, Mute = true };
        item.SoundSettingsOverride = new() { Spread = 90, MaxDistance = 7 };
        (item.OverrideAudioSourceSettings, item.AudioSourceMaxDistance) = (true, 30);
        item.Loop = SoundLoopMode.LoopSubitem;

        var source = SoundsManager.Play("hum")!.Node.Require<AudioSource>();

        Assert.Equal((90, false, 30, true), (source.Spread, source.Mute, source.MaxDistance, source.Loop));
    }

    [Fact]
    public void A_native_sound_tells_a_plug_in_everything_and_ends_when_that_says_so()
    {
        var plugIn = new RecordingPlugIn();
        // Has to be in place before the sound plays, as the plug-in receives its callbacks in the
        // init call.
        VkSoundManager.PlugIn = plugIn;
        var sound = Scenode.Create("Native").Add(new NativeSoundObject { OverrideZAxis = true, ZAxisPosition = 5 });
        sound.SubItem = new SoundSubItem { Clipref = new("StreamingAssets/bell.ogg") { AssetGUID = "bell" } };

        sound.Play(delay: 0);
        Host.Step(5);
        sound.Node.Position = Vector3.One;
        Listener.Node.Position = Vector3.UnitX;
        // The id belongs to no sound here, so nothing may end. Only the report for "bell__1" below
        // stops the sound.
        plugIn.ReportEnd("bell__2");
        Host.Step(5);
        plugIn.ReportEnd("bell__1");
        Host.Step();

        Assert.True(sound.IsDestroyed);
        // The position may be sent again without having moved, so an "at" call that equals the one
        // just before it is dropped. The test for index 0 guards the look back. The z of 5 is the
        // override, which holds even after the node has moved to z 1.
        Assert.Equal(
            ["init 28", "play bell__1 bell.ogg", "at <0, 0, 5>", "listener <1, 0, 0>", "at <1, 1, 5>", "stop bell__1"],
            plugIn.Calls.Where((call, i) => i == 0 || !call.StartsWith("at") || call != plugIn.Calls[i - 1])
        );
    }

    private sealed class RecordingPlugIn : INativeSoundPlugIn
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Null until the init call has delivered the callback, so a test must play a native sound
        /// before it reports an end.
        /// </summary>
        public VkSoundManager.VkCallbackDelegate ReportEnd { get; private set; } = null!;

        public void VkSoundsManagerInit(
            int sources,
            VkSoundManager.VkCallbackDelegate callbackStop,
            VkSoundManager.VkCallbackDelegate callbackError
        )
        {
            ReportEnd = callbackStop;
            Calls.Add($"init {sources}");
        }

        /// <summary>
        /// Records the bare file name, so that the expected text does not depend on the folder the
        /// assets are in.
        /// </summary>
        public void VkSoundsManagerPlaySound(string uid, string filePath, NativeSoundParameters parameters) =>
            Calls.Add($"play {uid} {Path.GetFileName(filePath)}");

        public void VkSoundsManagerUpdateSound(string uid, NativeSoundParameters parameters) =>
            Calls.Add($"at {parameters.Position}");

        public void VkSoundsManagerStopSound(string uid) => Calls.Add($"stop {uid}");

        public void VkSoundsManagerPauseSound(string uid, bool pause) => Calls.Add($"pause {uid} {pause}");

        public void VkSoundsManagerSetListenerPosition(Vector3 position) => Calls.Add($"listener {position}");
    }
}
