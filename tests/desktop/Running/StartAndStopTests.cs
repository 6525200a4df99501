namespace Ductlander.Desktop.Tests;

public sealed class StartAndStopTests : ProbeTest
{
    [WindowFact]
    public void Without_a_display_the_game_says_so_in_one_line_and_fails()
    {
        using var game = new GameProcess(GameProcess.Game, display: null, Home);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("there is no display", Assert.Single(game.Console));
    }

    [WindowFact]
    public void A_missing_asset_is_named()
    {
        using var probe = new GameProcess(GameProcess.Probe, Display, Home, "Textures/Lost/Lost_Thing");

        Assert.Equal(1, probe.WaitForExit());
        Assert.Contains(probe.Console, line => line.Contains("'Textures/Lost/Lost_Thing' is missing"));
    }

    [WindowFact]
    public void Without_an_audio_device_the_game_runs_silent()
    {
        using var game = new GameProcess(GameProcess.Game, Display, Home);

        game.WaitForLog("There is no audio device");
        game.WaitUntil(() => game.Screenshot().Pixels.DistinctBy(pixel => pixel.Color).Count() > 1000, "it has drawn");
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.All(game.Console, line => Assert.Contains("Failed to initialize playback device", line));
    }

    [WindowFact]
    public void A_change_survives_a_request_to_stop_at_once_and_a_kill_two_seconds_later()
    {
        (string Signal, int Seconds, int ExitCode)[] endings = [("TERM", 0, 0), ("KILL", 2, 137)];

        foreach (var (clicks, (signal, seconds, exitCode)) in endings.Index())
        {
            using var probe = StartProbe();
            probe.WaitForLog($"started with {clicks} clicks");
            probe.Click(OnButton);
            probe.WaitForLog($"click {clicks + 1}.");

            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            probe.Signal(signal);
            Assert.Equal(exitCode, probe.WaitForExit());
        }

        using var last = StartProbe();
        Assert.Contains($"started with {endings.Length} clicks", last.Log);
    }

    [WindowFact]
    public void A_data_folder_that_cannot_be_written_is_reported_and_it_plays_on()
    {
        File.WriteAllText(Home["Ductlander"], "A file is in the folder's way.");

        using var probe = StartProbe();
        probe.Click(OnButton);
        probe.Signal("TERM");

        Assert.Equal(0, probe.WaitForExit());
        Assert.Contains(probe.Console, line => line.StartsWith("The log cannot be written"));
    }
}
