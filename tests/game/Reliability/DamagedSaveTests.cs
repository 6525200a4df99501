/*
 * Damages a realistic save one value or one file at a time, and checks that the game starts, keeps
 * the other values and can still be played and saved. The SeasonedSave fixture supplies the values
 * and files, and the two Damage overloads spoil a value or a file. TryEach joins them: it restores
 * a fresh copy while the game is closed, damages it, restarts, and then checks what was kept, then
 * play, then a second restart.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Ductlander.Game.Tests;

public sealed class DamagedSaveTests(SeasonedSave save) : IClassFixture<SeasonedSave>
{
    // The game reads these, but nothing in a few levels of play writes them.
    private static readonly string[] RareKeys =
    [
        PrefsKeys.HammersAmount,
        PrefsKeys.Chests.BestPrizeIndex,
        "current_keys_count",
        "was_game_rated",
        "country_code",
        "test_url_toggle_state",
    ];

    [Theory]
    [InlineData("wrong type")]
    [InlineData("garbage")]
    [InlineData("too small")]
    [InlineData("too large")]
    [InlineData("cut off")]
    [InlineData("true")]
    [InlineData("a list")]
    [InlineData("an object")]
    public void One_damaged_value_in_the_file_and_its_copy_costs_no_other_and_the_game_plays_on(string damage)
    {
        // Union drops duplicates, so a rare key that the save does hold is tried just once.
        var keys = save.Values().Select(entry => entry.Key).Union(RareKeys);

        TryEach(
            keys,
            (key, folder) =>
            {
                var values = save.Values();
                // A key missing from the save is treated as the number 1, so it gets the damage
                // meant for numbers.
                values[key] = Damage(values[key] ?? 1, damage);
                // The backup gets the same damage, or the game could simply recover the value from
                // it.
                foreach (var file in (string[])[SeasonedSave.Preferences, SeasonedSave.Preferences + ".bak"])
                    File.WriteAllText(folder[file], values.ToJsonString());
            }
        );
    }

    [Theory]
    [InlineData("wrong type")]
    [InlineData("garbage")]
    [InlineData("cut off")]
    [InlineData("empty")]
    [InlineData("a folder")]
    public void One_damaged_file_costs_no_value_and_the_game_plays_on(string damage) =>
        TryEach(save.FileNames, (name, folder) => Damage(folder[name], damage));

    /// <summary>
    /// Picks the damage by its name and by whether the value is text, as the same damage looks
    /// different in each: "wrong type" turns text into a number and a number into text. The last
    /// two arms serve "cut off", which halves a text and makes a number 0. The value must be a
    /// scalar, because AsValue throws on a list or an object.
    /// </summary>
    private static JsonNode Damage(JsonNode value, string damage) =>
        (damage, value.AsValue().TryGetValue(out string? text)) switch
        {
            ("true", _) => true,
            ("a list", _) => new JsonArray(1, "2"),
            ("an object", _) => new JsonObject { ["value"] = value.DeepClone() },
            ("wrong type", true) => 7,
            ("wrong type", false) => "7",
            ("garbage", true) => "[{\"\0%s ☠",
            ("garbage", false) => 0.5,
            ("too small", true) => $"{long.MinValue}",
            ("too small", false) => int.MinValue,
            ("too large", true) => $"{DateTime.MaxValue.ToBinary()}",
            ("too large", false) => int.MaxValue,
            (_, true) => text![..(text!.Length / 2)],
            (_, false) => 0,
        };

    private static void Damage(string file, string damage)
    {
        // The content is read before the file is deleted, as some kinds of damage are made from
        // it. Deleting also frees the name for a folder.
        var content = File.ReadAllBytes(file);
        File.Delete(file);
        if (damage == "a folder")
        {
            Directory.CreateDirectory(file);
            return;
        }

        // Garbage multiplies each byte by its position and keeps the low eight bits, so the first
        // byte becomes 0 and a 123 at position 3 becomes 369 - 256 = 113. "empty" has no arm of
        // its own and ends up in the last one.
        File.WriteAllBytes(
            file,
            damage switch
            {
                "wrong type" => Encoding.UTF8.GetBytes("[1, null]"),
                "garbage" => [.. content.Select((each, at) => (byte)(each * at))],
                "cut off" => content[..(content.Length / 2)],
                _ => [],
            }
        );
    }

    /// <summary>
    /// Goes through the menu's popups and wins a level, which fails if a damaged value was taken
    /// over in a form that the game cannot work with.
    /// </summary>
    private static void AssertPlayable(GameSession game)
    {
        game.GoToMenu();
        // A popup is opened only if its button can be clicked, since the damaged value may be one
        // that decides whether it is available.
        foreach (var popup in ((string[])["Main/Gallery", "Main/Roulette"]).Where(game.Host.Pointer.CanClick))
        {
            game.Click(popup);
            game.GoToMenu();
        }

        var (level, tickets) = (game.LevelNumber, game.Tickets);
        game.WinLevel();
        game.GoToMenu();
        // The earlier values serve as bounds for the later ones: the level must have been at least
        // 1 and the tickets not negative, and neither may have gone down by winning.
        Assert.InRange(level, 1, game.LevelNumber);
        Assert.InRange(tickets, 0, game.Tickets);
        Assert.InRange(game.Hub.CurrencyService.GetHammers(), 0, int.MaxValue);
        Assert.InRange(game.Hub.Chests.NineChests.BestPrizeOpenIndex(), 0, 8);
    }

    /// <summary>
    /// Runs the checks for each name in a single session. Assert.All collects the failures, so one
    /// bad name does not hide the others.
    /// </summary>
    private void TryEach(IEnumerable<string> names, Action<string, TempFolder> damage)
    {
        using var game = new GameSession();
        Assert.All(
            names,
            name =>
            {
                game.Restart(whileClosed: folder =>
                {
                    // Started again at once, as on a clock set back its countdowns would start again now.
                    game.Host.Clock.Jump(save.MadeAt - game.Host.Clock.GetUtcNow());
                    // The whole save is copied in before the damage, so that nothing from the
                    // previous name's play or damage is left in the values under test.
                    save.CopyTo(folder);
                    damage(name, folder);
                });
                // This has to come before any play, which changes the saved values.
                AssertKeptExcept(name);
                AssertPlayable(game);

                var progress = (game.LevelNumber, game.Tickets);
                // A second restart, without new damage, shows that the game can save again after
                // what it found.
                game.Restart();
                Assert.Equal(progress, (game.LevelNumber, game.Tickets));
            }
        );
    }

    /// <summary>
    /// Compares the store with the undamaged save. When a file was damaged, its name matches no
    /// key, so apart from a refreshed wheel every value must have survived.
    /// </summary>
    private void AssertKeptExcept(string damaged)
    {
        foreach (var (key, value) in save.Values())
        {
            // A wheel that has lost its timer is refreshed, which draws the next skins for it.
            var isRefreshed =
                damaged.Contains("roulette_timer") && (key.Contains("roulette") || key.EndsWith("_index"));
            if (key == damaged || isRefreshed)
                continue;

            // Numbers are read through the fallback of the text lookup, and a value that is lost
            // altogether shows as -1. The key is part of both texts so that a failure names it.
            Assert.Equal($"{key}: {value}", $"{key}: {Stowbox.GetString(key, $"{Stowbox.GetInt(key, -1)}")}");
        }
    }
}
