/*
 * Checks how the sound manager limits, mutes, pauses, fades and finishes its sounds. The
 * constructor registers "pop", a one-second sound, and "tune", looping music of the same length.
 * Tests start them by key and read the names of the audible clips through Heard, which steps the
 * host first and so lets earlier calls take effect.
 */
namespace Ductlander.UiKit.Tests;

public sealed class SoundManagerTests : KitTest
{
    public SoundManagerTests()
    {
        Sounds.AddSound("pop", new AudioClip { Name = "pop", Duration = 1 });
        Sounds.AddSound(
            "tune",
            new SoundConfig
            {
                Clip = new AudioClip { Name = "tune", Duration = 1 },
                TypeOfSound = SoundType.Music,
                Loop = true,
            }
        );
        Host.Step();
    }

    [Fact]
    public void A_sound_leaves_once_at_its_end_and_a_loop_stays()
    {
        var finished = 0;
        var pop = Sounds.Play("pop", _ => finished++);
        Sounds.Play("tune", _ => finished++);

        Assert.Equal(1, Host.RunUntil(() => finished > 0), tolerance: 0.07f);
        // By now only the loop is left, and keeping it going must not allocate.
        Assert.Equal(0, Host.MeasureAllocations());
        // The finished sound has already left, so stopping it reports false. The loop's callback
        // has not run, which keeps the count at 1.
        Assert.Equal((1, "tune", false), (finished, Heard(), Sounds.Stop(pop)));
    }

    [Fact]
    public void Sounds_that_are_too_short_to_be_seen_playing_do_not_use_up_the_limit()
    {
        // One sound is over within a single step and the other has no clip at all. All eight must
        // still finish, or they would fill the limit for good.
        Sounds.AddSound("tick", new AudioClip { Duration = 0.001f });
        Sounds.AddSound("nothing", new SoundConfig());
        var finished = 0;
        for (var i = 0; i < 4; i++)
        {
            Sounds.Play("tick", _ => finished++);
            Sounds.Play("nothing", _ => finished++);
        }

        Host.Step(3);
        Assert.Equal(8, finished);
    }

    /// <summary>
    /// With a limit of 2, sounds 0 and 1 fit, 2 replaces 1 and 3 replaces 2. The limiter of -1 lets
    /// ten play: 0 to 9 fit, 10 replaces 9 and 11 replaces 10.
    /// </summary>
    [Theory]
    [InlineData(-1, 12, new[] { 9, 10 })]
    [InlineData(2, 4, new[] { 1, 2 })]
    public void At_a_limit_the_newest_sound_makes_room(int limiter, int plays, int[] expected)
    {
        Sounds.AddSound("pop", new SoundConfig(), limiter: limiter);
        // The results hold only if a limiter of 0 leaves the one set just before in force.
        Sounds.AddSound("pop", new SoundConfig(), limiter: 0);
        List<int> stopped = [];
        foreach (var index in Enumerable.Range(0, plays))
            Sounds.Play("pop", _ => stopped.Add(index));
        // The callbacks of the replaced sounds do not run inside Play but only once the host
        // steps.
        Assert.Empty(stopped);

        Host.Step(5);
        Assert.Equal(expected, stopped);
    }

    [Fact]
    public void Each_switch_governs_its_own_kind_and_a_reason_outlasts_the_switches()
    {
        Sounds.IsMusicEnabled = false;
        Sounds.Play("pop");
        Sounds.Play("tune");
        Assert.Equal("pop", Heard());

        Sounds.MuteAll("ad");
        // Repeating a reason does not count twice: the single UnmuteAll("ad") below must be enough
        // to lift it.
        Sounds.MuteAll("ad");
        Sounds.MuteAll("call");
        (Sounds.IsMusicEnabled, Sounds.IsSoundEnabled, Sounds.IsMutedGlobally) = (true, false, false);
        // "ad" still mutes everything, even though the global switch has been set to false.
        Sounds.UnmuteAll("call");
        Assert.Equal("", Heard());

        Sounds.UnmuteAll("ad");
        // Music is on again and sounds are now off, so the tune is heard although it was started
        // while its switch was off.
        Assert.Equal("tune", Heard());
    }

    [Fact]
    public void A_paused_sound_waits_until_its_last_reason_is_lifted()
    {
        var pop = Sounds.Play("pop");
        Sounds.PauseAll("menu");
        // Three times the length of the clip, so the sound would be gone if its time ran on during
        // the pause.
        Host.Run(3);
        // Lifts no more than the sound's own pause; the "menu" reason keeps holding it.
        Sounds.Unpause(pop);
        Assert.Equal("", Heard());

        Sounds.UnpauseAll("menu");
        Assert.Equal("pop", Heard());
    }

    [Fact]
    public void A_finish_callback_may_play_and_stop_other_sounds()
    {
        var tune = Sounds.Play("tune");
        // Stopping the sound runs its finish callback, which changes the set of live sounds in the
        // middle of that stop. The "pop" heard afterwards is the one started by the callback.
        Sounds.Stop(
            Sounds.Play(
                "pop",
                _ =>
                {
                    Sounds.Stop(tune);
                    Sounds.Play("pop");
                }
            )
        );

        Assert.Equal("pop", Heard());
    }

    [Fact]
    public void Fades_ignore_the_time_scale()
    {
        Time.TimeScale = 0;
        List<string> heard = [];
        // The volume climbs from 0 to 0.5 in 0.3 seconds. Running 0.4 is enough only if the fade
        // goes by unscaled time, as the time scale is 0.
        var tune = Sounds.PlaySoundWithFade("tune", 0.5f, 0.3f, _ => heard.Add("finished"))!;
        Assert.Equal(0, tune.Volume);
        Host.Run(0.4f);
        Assert.Equal(0.5f, tune.Volume);

        Sounds.StopSoundWithFade(tune, 0.3f, () => heard.Add("faded"));
        Host.Run(0.4f);
        Assert.Equal(["finished", "faded", "finished"], heard);
        Assert.True(tune.IsDestroyed);
    }

    private string Heard()
    {
        // Each reading moves the time on by one step, so two calls in a row do not look at the
        // same moment.
        Host.Step();
        return string.Join(' ', Host.Speaker.Audible.Select(voice => voice.Clip.Name));
    }
}
