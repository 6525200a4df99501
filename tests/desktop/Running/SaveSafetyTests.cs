/*
 * Tests that saved tickets survive kills and two copies of the game writing to one file. The first
 * test earns tickets, kills the game after a drawn delay and compares the save with the rewards
 * reported, then kills it again during a start. The second lets two copies save different switches
 * in one home while the test thread keeps reading the file.
 */
using System.Diagnostics;

namespace Ductlander.Desktop.Tests;

public sealed class SaveSafetyTests(Rehearsal rehearsal) : IClassFixture<Rehearsal>
{
    private const int TicketsPerVideo = 150;

    private static readonly TimeSpan MostThatMayBeLost = TimeSpan.FromSeconds(2);

    /// <summary>For a long run, ask for more: KILLS=20 ./test.sh --filter SaveSafety</summary>
    private static readonly int Kills = int.Parse(Environment.GetEnvironmentVariable("KILLS") ?? "3");

    [WindowFact]
    public void Killed_at_any_moment_the_game_loses_two_seconds_at_most()
    {
        using var home = new TempFolder();
        using var player = new Player(rehearsal, home);
        // The fixed seed draws the same delays on each run. The tickets variable carries the
        // balance that the last kill left.
        var (random, tickets) = (new Random(1), 0);

        for (var kill = 0; kill < Kills; kill++)
        {
            // The analytics event is written at once, and so tells when the tickets were earned.
            var videos = player.Reported("af_mopub_video_reward");
            player.Repeat(
                () => WatchVideo(player),
                () => player.Reported("af_mopub_video_reward") > videos,
                "a reward"
            );
            var sinceReward = Stopwatch.StartNew();
            // The first round waits the full two seconds, so at least one reward has to be kept.
            // Later rounds wait from 0 to 2.5 s and fall on either side of the limit.
            Thread.Sleep(MostThatMayBeLost * (kill == 0 ? 1 : 1.25 * random.NextDouble()));
            // The measured time decides, not the planned one, because a sleep can last longer than
            // asked.
            var mustBeKept = sinceReward.Elapsed >= MostThatMayBeLost ? TicketsPerVideo : 0;
            player.Stop("KILL");
            player.AssertNothingWentWrong();

            // Counted again after the kill, since repeated presses may have earned more than one
            // reward: two events allow up to 300 more tickets.
            var earned = TicketsPerVideo * (player.Reported("af_mopub_video_reward") - videos);
            var saved = Tickets(player);
            Assert.InRange(saved, tickets + mustBeKept, tickets + earned);
            // The next round builds on what was really saved, so a reward lost within the limit is
            // not expected later.
            tickets = saved;

            // The start writes to the disk too.
            player.Relaunch();
            Thread.Sleep(TimeSpan.FromSeconds(1.5 * random.NextDouble()));
            player.Stop("KILL");
            // Nothing was earned since the relaunch, so the balance must match exactly, wherever
            // in the start the kill fell.
            Assert.Equal(tickets, Tickets(player));
            player.Relaunch();
        }
    }

    [WindowFact]
    public void Two_copies_that_save_all_the_time_never_leave_a_broken_file()
    {
        using var home = new TempFolder();
        Directory.CreateDirectory(home["Ductlander"]);
        // A balance that neither copy changes serves as the marker: a file that lost it would read
        // as 0 instead of 321.
        File.WriteAllText(home["Ductlander/preferences.json"], """{ "soft_currency": 321 }""");
        using var first = new Player(rehearsal, home);
        using var second = new Player(rehearsal, home);

        // Each copy flips a switch of its own, and waits to see that in the file.
        (Player Player, string Switch, string Key)[] copies =
        [
            (first, "Music", "settings_music_state"),
            (second, "Sound", "settings_sound_state"),
        ];
        // Flip blocks while it waits, so each copy gets a long-running task. The query is lazy:
        // the tasks start when the next line spreads it.
        var playing = copies.Select(copy => Task.Factory.StartNew(() => Flip(copy), TaskCreationOptions.LongRunning));
        var both = Task.WhenAll([.. playing]);
        while (!both.IsCompleted)
        {
            Assert.Equal(321, Tickets(first));
            Thread.Sleep(1);
        }

        // The loop also ends when a copy fails, and this brings that failure out.
        Assert.Null(both.Exception);
        // 137 is 128 plus 9, the number of SIGKILL. The copy stopped with TERM must close in
        // order, with 0.
        Assert.Equal((137, 0), (first.Stop("KILL"), second.Stop("TERM")));
        first.Relaunch();
        first.PressUntil("Main/Play", () => first.Reported("level_start") > 0);
        first.AssertNothingWentWrong();
        Assert.Equal(321, Tickets(first));

        static void Flip((Player Player, string Switch, string Key) copy)
        {
            // The wanted value alternates between 0 and 1, so each round after the first needs a
            // new save to be met.
            for (var save = 0; save < 6; save++)
            {
                var wanted = $"{save % 2}";
                copy.Player.Repeat(
                    () => Array.ForEach(["Main/Settings", copy.Switch], button => copy.Player.Press(button)),
                    () => copy.Player.Saved(copy.Key) == wanted,
                    $"{copy.Switch} is saved as {wanted}"
                );
            }
        }
    }

    private static int Tickets(Player player) => int.Parse(player.Saved("soft_currency") ?? "0");

    // Both are pressed at their outer ends, where the menu and the gallery have no other button.
    private static void WatchVideo(Player player)
    {
        player.Press("Main/Gallery", offset: new(-70, 0));
        player.Press("Gallery/Video", offset: new(150, 0));
    }
}
