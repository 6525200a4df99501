using System.Text.Json;
using System.Text.Json.Nodes;
using Ductlander.Game;
using Ductlander.UiKit;
using Xunit.Abstractions;

namespace Ductlander.Desktop.Tests;

/// <summary>
/// Plays the real game on the roads that a new player takes, and kills it with SIGKILL at a moment drawn from a seed.
/// Each save that a kill leaves is checked, and then played on, both by the real game and without a window.
/// </summary>
/// <remarks>
/// A run is replayed from its seed, and made longer with more kills: KILL_SEED=7 KILLS=20 ./test.sh --filter RandomKill
/// </remarks>
public sealed class RandomKillTests(Rehearsal rehearsal, ITestOutputHelper output) : IClassFixture<Rehearsal>
{
    private const int TicketsPerWin = 45;
    private const double MostSecondsAfterAMove = 1.5;
    private const int WinningRoadLength = 6;

    private static readonly int Seed = int.Parse(Environment.GetEnvironmentVariable("KILL_SEED") ?? "1");
    private static readonly int Kills = int.Parse(Environment.GetEnvironmentVariable("KILLS") ?? "3");
    private static readonly string[] Balances = ["soft_currency", "current_stars_count", "current_keys_count"];

    [WindowFact]
    public void Killed_anywhere_on_a_level_and_its_rewards_the_game_keeps_what_it_saved_and_plays_on()
    {
        using var home = new TempFolder();
        using var player = new Player(rehearsal, home);
        using var check = new GameSession();
        var random = new Random(Seed);

        for (var kill = 0; kill < Kills; kill++)
        {
            var (moves, seconds) = (random.Next(WinningRoadLength), random.NextDouble() * MostSecondsAfterAMove);
            var made = new List<string> { "launch" };
            var started = "nothing";
            var before = Saved.Read(player.Game.DataFolder);
            foreach (var move in RoadOf(player))
            {
                before = Saved.Read(player.Game.DataFolder);
                if (made.Count == moves + 1)
                {
                    started = move.Name;
                    move.Start();
                    break;
                }

                player.Repeat(move.Start, move.IsMade, $"{move.Name} has worked");
                made.Add(move.Name);
            }

            output.WriteLine($"Kill {kill + 1}: {string.Join(", ", made)}, then {seconds:0.00} s into {started}.");
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            player.Stop("KILL");
            player.AssertNothingWentWrong();

            // The kill must leave a whole file, and the game must start on it as it started before.
            Saved.Read(player.Game.DataFolder);
            check.Restart(whileClosed: folder => CopyFolder(player.Game.DataFolder, folder.Path));
            AssertNothingIsLost(check, before);
            player.Relaunch();
        }

        var play = RoadOf(player).First();
        player.Repeat(play.Start, play.IsMade, "the last launch plays");
    }

    private static void AssertNothingIsLost(GameSession check, Saved before)
    {
        foreach (var balance in Balances)
            Assert.InRange(Stowbox.GetInt(balance), 0, int.MaxValue);
        Assert.Superset(before.Skins, Saved.SkinsIn(Stowbox.GetString(PrefsKeys.Inventory.Items)));

        // A start may offer the chest of the win that it paid first, and leave that level after it.
        if (check.Screen == UiScreenType.SingleChest)
            check.GoToMenu();

        // Each win pays once, and at most the reward of the very moment of the kill is lost.
        var (level, tickets) = (check.LevelNumber, check.Hub.CurrencyService.GetSoftCurrency());
        Assert.InRange(level, before.Level, before.Level + 1);
        Assert.InRange(tickets, before.Tickets, int.MaxValue);
        Assert.InRange(tickets, TicketsPerWin * (level - 2), TicketsPerWin * (level - 1));

        check.Play();
        Assert.Equal(Outcome.Won, check.PlaySolution());
    }

    /// <summary>
    /// What a new player does next, from the menu or the chest that a start offers: win the first level and take its
    /// rewards, or lose the second. Which of the two is known once the level has started.
    /// </summary>
    private IEnumerable<Move> RoadOf(Player player)
    {
        // After a kill on the first level's win or its chest, the start offers that chest, which is free.
        if ((player.Saved(PrefsKeys.OwedWinLevelNumber) ?? player.Saved(PrefsKeys.Chests.OwedSingleChest)) is not null)
        {
            yield return Press("SingleChest/Free", PrefsKeys.Inventory.Items);
            yield return Press("NewItemUnlock/Close", "current_level_number");

            // The gallery opens over the menu to show the new skin, once it has had time to come up.
            var isClosed = false;
            yield return new(
                () =>
                {
                    Thread.Sleep(TimeSpan.FromSeconds(0.5));
                    player.Press("Gallery/Close");
                    isClosed = true;
                },
                () => isClosed,
                "Gallery/Close"
            );
        }

        var starts = player.Reported("level_start");
        yield return new(() => player.Press("Main/Play"), () => player.Reported("level_start") > starts, "Main/Play");

        var finishes = player.Reported("level_finish");
        var level = EventLog.Read(player.Game.DataFolder).Last(sent => sent.Name == "level_start").Parameters[
            "level_number"
        ];
        if (level == "1")
        {
            yield return Drag(rehearsal.WinningDrag);
            yield return Press("ResultWin/NoThanks", "soft_currency");
            yield return Press("SingleChest/Free", PrefsKeys.Inventory.Items);
            yield return Press("NewItemUnlock/Close", "current_level_number");
        }
        else
        {
            yield return Drag(rehearsal.LosingDrag);
            yield return new(
                () => Array.ForEach(["ResultLose/Retry", "Main/Play"], button => player.Press(button)),
                () => player.Reported("level_start") > starts + 1,
                "ResultLose/Retry"
            );
        }

        yield return new(() => { }, () => true, "a look around");

        Move Drag(Stroke stroke) =>
            new(() => player.Drag(stroke), () => player.Reported("level_finish") > finishes, "the drag");

        Move Press(string button, string savedKey)
        {
            var was = player.Saved(savedKey);
            return new(() => player.Press(button), () => player.Saved(savedKey) != was, button);
        }
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.Delete(to, recursive: true);
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    /// <summary>One step of a road: a press or a drag, made again until what it leads to has happened.</summary>
    private sealed record Move(Action Start, Func<bool> IsMade, string Name);

    /// <summary>The preferences on the disk. A file that is not a whole, flat object fails the test.</summary>
    private sealed record Saved(int Level, int Tickets, HashSet<string> Skins)
    {
        public static Saved Read(string folder)
        {
            var path = Path.Combine(folder, "preferences.json");
            if (!File.Exists(path))
                return new(1, 0, []);

            var values = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
            Assert.All(
                values,
                pair =>
                    Assert.Contains(
                        pair.Value!.GetValueKind(),
                        (JsonValueKind[])[JsonValueKind.Number, JsonValueKind.String]
                    )
            );
            return new(
                (int?)values["current_level_number"] ?? 1,
                (int?)values["soft_currency"] ?? 0,
                SkinsIn((string?)values[PrefsKeys.Inventory.Items])
            );
        }

        public static HashSet<string> SkinsIn(string? inventory) =>
            string.IsNullOrEmpty(inventory) ? [] : [.. JsonSerializer.Deserialize<string[]>(inventory)!];
    }
}
