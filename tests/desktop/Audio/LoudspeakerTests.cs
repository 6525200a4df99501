/*
 * Plays the game against a SoundServer and measures the sound that arrives there, with the music
 * and clicks on, switched off, and at the game's end. Each test has its own home folder, server
 * and player, declared so that the player is disposed first and the folder last. Settings saved in
 * that folder show when a press has taken effect.
 */
using System.Text.RegularExpressions;

namespace Ductlander.Desktop.Tests;

public sealed class LoudspeakerTests(Rehearsal rehearsal) : IClassFixture<Rehearsal>
{
    private const float Audible = 0.05f;
    private const string VibrationKey = "settings_vibration_state";

    [WindowFact]
    public void Music_and_clicks_reach_a_real_output_unclipped_until_their_switches_are_off()
    {
        using var home = new TempFolder();
        using var speaker = new SoundServer(home);
        using var player = new Player(rehearsal, home);

        player.Game.WaitUntil(() => speaker.Listen() > Audible, "the music plays");
        // A saved vibration state proves that the settings were open to take the press.
        player.Repeat(
            () => Array.ForEach(["Main/Settings", "Vibration"], button => player.Press(button)),
            () => player.Saved(VibrationKey) is not null,
            "the settings are open"
        );

        SwitchOff("Music", "settings_music_state");
        // With the music off, the click of the vibration button is what remains to be heard.
        Assert.InRange(speaker.Listen(FlipVibration), Audible, 1);

        SwitchOff("Sound", "settings_sound_state");
        Assert.Equal(0, speaker.Listen(FlipVibration));
        Assert.InRange(speaker.Peak, Audible, 0.99f);

        void SwitchOff(string button, string key)
        {
            player.Press(button);
            player.Game.WaitUntil(() => player.Saved(key) == "0" && speaker.Listen() == 0, $"{button} is silenced");
        }

        void FlipVibration()
        {
            // Waiting for a change, not for a fixed value, lets this work from either state.
            var before = player.Saved(VibrationKey);
            player.Press("Vibration");
            player.Game.WaitUntil(() => player.Saved(VibrationKey) != before, "the switch has flipped");
        }
    }

    [WindowFact]
    public void The_music_glides_out_before_the_game_closes_its_device_and_the_log_names_that_device()
    {
        using var home = new TempFolder();
        using var speaker = new SoundServer(home);
        using var player = new Player(rehearsal, home);
        var playing = 0f;
        player.Game.WaitUntil(() => (playing = speaker.Listen()) > Audible, "the music plays");

        Assert.Equal(0, player.Stop("TERM"));
        speaker.Listen();

        // The last 0.1 ms, about four frames at 44100 Hz, may reach a twentieth of the playing
        // level: 0.01 if it was 0.2.
        Assert.InRange(speaker.LastLevel(TimeSpan.FromMilliseconds(0.1)), 0, playing / 20);
        Assert.Single(Regex.Matches(player.Game.Log, "The sound plays through PulseAudio at 44100 Hz"));
    }
}
