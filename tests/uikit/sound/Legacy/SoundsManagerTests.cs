/*
 * Covers the decisions of SoundsManager: which variant plays, how loud it is, whether a play is
 * allowed at all, and what pausing, stopping and new music do to the sounds that are live. The
 * tests of picking call Draw, which asks an item directly and plays nothing. The others go through
 * the static calls of the manager that the base class has set up, and check returned sounds, Gain
 * or the log.
 */
namespace Ductlander.UiKit.LegacySound.Tests;

public sealed class SoundsManagerTests : LegacySoundTest
{
    /// <summary>
    /// Each digit is the index of a drawn variant. A disabled mode still gives the variant of an
    /// item that has only one, but nothing for an item with two; an item without variants gives
    /// nothing either.
    /// </summary>
    [Theory]
    [InlineData(SoundPickSubItemMode.Sequence, 3, "0120120")]
    [InlineData(SoundPickSubItemMode.Disabled, 1, "0000000")]
    [InlineData(SoundPickSubItemMode.Disabled, 2, "")]
    [InlineData(SoundPickSubItemMode.Random, 0, "")]
    public void Variants_come_in_the_order_of_the_mode(SoundPickSubItemMode mode, int variants, string order) =>
        Assert.Equal(order, string.Concat(Draw(mode, 7, [.. Enumerable.Repeat(1f, variants)])));

    [Fact]
    public void Random_variants_follow_their_weights_and_repeat_only_where_they_may()
    {
        // The weights 1, 0 and 3 give the first variant a quarter of 4000 draws, about 1000, and
        // the second none.
        var free = Draw(SoundPickSubItemMode.Random, 4000, 1, 0, 3);
        Assert.InRange(free.Count(index => index == 0), 900, 1100);
        Assert.DoesNotContain(1, free);

        var varied = Draw(SoundPickSubItemMode.RandomNotSameTwice, 4000, 1, 4, 3);
        var steps = varied.Zip(varied.Skip(1)).ToList();
        // After the middle variant only the weights 1 and 3 are left to choose from, so the first
        // should follow in 1 / (1 + 3) = 0.25 of the cases.
        var afterMiddle = steps.FindAll(step => step.First == 1);
        Assert.DoesNotContain(steps, step => step.First == step.Second);
        Assert.InRange(afterMiddle.Average(step => step.Second == 0 ? 1 : 0), 0.21, 0.29);
    }

    [Theory]
    [InlineData(-1, 3)]
    [InlineData(0.5f, 1)]
    public void Simultaneous_variants_all_play(float gap, int atOnce)
    {
        // A negative gap starts the three variants together. With 0.5 they start at 0, 0.5 and 1
        // second, so only one is there at first and the run of 1.2 seconds covers them all.
        var item = AddItem("chord", Variant(), Variant(), Variant());
        (item.SubItemPickMode, item.DelayBetweenSubItemsInSequence) = (SoundPickSubItemMode.Simultaneously, gap);

        SoundsManager.Play("chord");
        Assert.Equal(atOnce, SoundsManager.GetPlayingAudioObjects("chord").Length);
        Host.Run(1.2f);
        Assert.Equal(item.SubItems.Select(variant => variant.Clip), Host.Speaker.Audible.Select(voice => voice.Clip));
    }

    [Fact]
    public void The_volume_is_the_product_of_every_level_and_follows_changes()
    {
        // 0.5 of the variant × 0.8 of the item × 0.5 of the parent category "All" gives 0.2.
        // Halving "Effects" and the manager as well brings it to 0.05. A shift of 12 semitones is
        // one octave, which doubles the pitch.
        var variant = Variant();
        (variant.Volume, variant.PitchShift, AddItem("hum", variant).Volume) = (0.5f, 12, 0.8f);
        SoundsManager.SetCategoryVolume("All", 0.5f);

        Assert.Equal(0.2f, SoundsManager.Play("hum")!.TotalVolume, 0.001f);
        SoundsManager.SetCategoryVolume("Effects", 0.5f);
        Manager.Volume = 0.5f;
        // The new volumes reach a sound that is already playing only as the host steps.
        Host.Step(5);
        Assert.Equal((0.05f, 2), (Gain, Host.Speaker.Audible[0].Pitch));

        // A sound that would be silent is not started at all.
        Manager.Volume = 0;
        Assert.Null(SoundsManager.Play("hum"));
    }

    [Theory]
    [InlineData(true, "01")]
    [InlineData(false, "23")]
    public void An_item_keeps_to_its_rate_and_its_number_of_instances(bool skips, string survivors)
    {
        var variant = Variant();
        var item = AddItem("shot", variant);
        (item.MaxInstanceCount, item.SkipWhenExeeded, variant.FadeOut) = (2, skips, 0.5f);

        List<SoundObject?> plays = [];
        for (var i = 0; i < 4; i++)
        {
            plays.Add(SoundsManager.Play("shot"));
            // A repeat at the same moment comes too soon after the last play and is refused,
            // whichever way the limit is handled. The 0.1 seconds below are long enough for the
            // next one.
            Assert.Null(SoundsManager.Play("shot"));
            Host.Run(0.1f);
        }

        // Lets the 0.5-second fade outs finish, so that only the survivors are still listed.
        Host.Run(1);
        Assert.Equal(
            survivors,
            string.Concat(SoundsManager.GetPlayingAudioObjects("shot").Select(s => plays.IndexOf(s)))
        );
    }

    [Fact]
    public void A_sound_is_silent_until_every_source_has_lifted_its_pause()
    {
        AddItem("hum", Variant());
        var sound = SoundsManager.Play("hum")!;
        // Pausing the parent category reaches the sound in "Effects", and disabling the audio adds
        // a second, independent pause.
        SoundsManager.PauseCategory("All", "menu");
        Manager.DisableAudio = true;
        // Twice the length of the clip: a paused sound must not run out.
        Host.Run(20);
        Assert.Null(SoundsManager.Play("hum"));

        Manager.DisableAudio = false;
        // This source never paused the sound, so lifting its pause changes nothing and "menu"
        // still holds.
        sound.Pause(false, "stranger");
        Host.Step(5);
        Assert.Equal((0, false), (Gain, SoundsManager.IsPlaying("hum")));

        sound.Pause(false, "menu");
        Host.Step(5);
        Assert.Equal((1, true), (Gain, SoundsManager.IsPlaying("hum")));
    }

    [Fact]
    public void New_music_ends_the_old_even_when_that_is_paused()
    {
        AddItem("menu", Variant());
        AddItem("level", Variant());
        var old = SoundsManager.PlayMusic("menu")!;
        // Nothing is paused yet, so there is nothing to lift and the call reports false.
        Assert.False(SoundsManager.UnpauseMusic());
        SoundsManager.PauseMusic();
        Host.Step(5);
        Assert.True(SoundsManager.IsMusicPaused());

        Assert.Same(SoundsManager.PlayMusic("level"), SoundsManager.GetCurrentMusic());
        Host.Step(2);
        Assert.True(old.IsDestroyed);
        // The tuple is evaluated from left to right: the first call stops the music and the second
        // finds none.
        Assert.Equal((true, false), (SoundsManager.StopMusic(), SoundsManager.StopMusic()));
    }

    [Fact]
    public void A_sound_can_be_stopped_on_one_object_alone()
    {
        // Without this the second play, made at the same moment, would be refused as too early.
        AddItem("hum", Variant()).MinTimeBetweenPlays = 0;
        var (left, right) = (Scenode.Create("Left"), Scenode.Create("Right"));
        SoundsManager.Play("hum", left);
        SoundsManager.Play("hum", right);

        Assert.True(SoundsManager.Stop("hum", left));
        Assert.Same(right, Assert.Single(SoundsManager.GetPlayingAudioObjects("hum")).Node.Parent);
    }

    [Fact]
    public void Whatever_is_missing_is_logged_and_plays_nothing()
    {
        // A variant without a clip, so the item is found but has nothing to play.
        AddItem("unlinked", new SoundSubItem());
        Assert.Null(SoundsManager.Play("unlinked"));
        Assert.Null(SoundsManager.Play("unknown"));
        Assert.Equal(0, SoundsManager.GetCategoryVolume("Voices"));
        // Comes last, because without a listener the calls above would be logged for another
        // reason.
        Listener.Node.DestroyImmediately();
        Assert.Null(SoundsManager.PlayMusic("unlinked"));

        Assert.All(
            ["Effects/unlinked   with type : Unknown", "'unknown' does not exist", "name Voices", "No AudioListener"],
            text => Assert.True(WasLogged(text))
        );
    }

    private static List<int> Draw(SoundPickSubItemMode mode, int times, params float[] weights)
    {
        var variants = weights.Select(weight => new SoundSubItem { Probability = weight }).ToList();
        var item = new SoundItem { Name = "", SubItems = variants };
        // Has to run before the first draw, since choosing relies on the weights it prepares.
        item.ComputeNormalizedProbability();
        // One draw may give no variant or several, so the results are flattened and turned into
        // indexes. Draws that give nothing simply leave the list shorter.
        return
        [
            .. Enumerable.Range(0, times).SelectMany(_ => item.ChooseSubItems(mode)).Select(v => variants.IndexOf(v)),
        ];
    }
}
