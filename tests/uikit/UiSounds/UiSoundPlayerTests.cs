/*
 * Checks which clip a UiSoundPlayer puts on the speaker, when it does so, and when a haptic goes
 * with it. The tests place players on stages, fire their triggers by stepping the host, destroying
 * a node, clicking or calling Play, and then read the clips of the audible voices through Heard.
 */
namespace Ductlander.UiKit.Tests;

public sealed class UiSoundPlayerTests : KitTest
{
    private readonly AudioClip ding = new() { Duration = 5 };
    private readonly AudioClip dong = new() { Duration = 5 };

    private IEnumerable<AudioClip> Heard => Host.Speaker.Audible.Select(voice => voice.Clip);

    [Fact]
    public void The_first_clip_under_a_key_is_the_one_that_plays()
    {
        // Both players use the key "Bell" and ding's player is added first, so dong never gets
        // registered. Two voices are expected because each player still sounds, the second with
        // the first one's clip.
        foreach (var clip in new[] { ding, dong })
            Stage()
                .Add(
                    new UiSoundPlayer
                    {
                        Trigger = UiSoundTriggerType.OnEnable,
                        Sound = "Bell",
                        Clip = clip,
                    }
                );
        Host.Step();

        Assert.Equal([ding, ding], Heard);
    }

    [Theory]
    [InlineData(UiSoundTriggerType.OnDisable)]
    [InlineData(UiSoundTriggerType.OnDestroy)]
    public void A_parting_sound_outlives_its_object_and_does_not_upset_the_shutdown(UiSoundTriggerType trigger)
    {
        var player = Stage()
            .Add(
                new UiSoundPlayer
                {
                    Trigger = trigger,
                    Sound = "Bell",
                    Clip = ding,
                }
            );
        // Only the first player is destroyed below. This one stays on its stage, so its own
        // trigger is still to come when the test ends.
        Stage().Add(new UiSoundPlayer { Trigger = trigger, Sound = "Bell" });
        player.Node.Destroy();
        Host.Step(2);

        Assert.Equal([ding], Heard);
    }

    [Fact]
    public void A_button_plays_the_games_click()
    {
        // A player of type Button uses this key in place of its own Sound and Clip, so dong must
        // stay unheard.
        Sounds.AddSound("ui_button_click", ding);
        AddButton(Stage(), "Play")
            .Node.Add(
                new UiSoundPlayer
                {
                    Type = UiSoundPlayer.UiType.Button,
                    Sound = "Bell",
                    Clip = dong,
                }
            );
        Host.Pointer.ClickWhenReady("Play");

        Assert.Equal([ding], Heard);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("", false)]
    public void Without_a_key_nothing_sounds_and_the_haptic_follows_the_setting(string? key, bool vibrates)
    {
        Statistics.IsVibrationEnabled = vibrates;
        Stage()
            .Add(
                new UiSoundPlayer
                {
                    Sound = key,
                    Clip = ding,
                    VibrationType = HapticType.Success,
                }
            )
            .Play();
        Host.Step();

        Assert.Empty(Heard);
        // The player has a clip, but without a key it must not register a sound for it either.
        Assert.Empty(Sounds.SoundConfigs);
        Assert.Equal(vibrates ? 1 : 0, Host.PlayedHaptics.Count);
    }
}
