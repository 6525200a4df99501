/*
 * Compares three readings of the preferences file around one click: before it, at the first
 * currency or unlock event within it, and after it. SaveHalfwayThrough has to be hooked up before
 * the click, and the function it returns hands over the middle reading for AssertAllOrNothing to
 * judge.
 */
using System.Text.Json.Nodes;

namespace Ductlander.Game.Tests;

/// <summary>
/// A save that falls due halfway through one click's changes, where a kill would keep what it wrote, finds all of
/// them or none.
/// </summary>
public sealed class WholeActionSaveTests
{
    private const string Tickets = "soft_currency";
    private const string Skins = PrefsKeys.Inventory.Items;

    [Fact]
    public void The_wheels_prize_is_saved_with_the_free_spin_that_it_used()
    {
        using var game = new GameSession(level: 4);
        game.Click("Main/Roulette");
        var midway = SaveHalfwayThrough(game);
        game.Run(1);

        var before = Saved(game);
        game.Click("Roulette/Spin");
        game.Run(DataHub.Instance.Roulette.RotateDuration + 1.1f);

        AssertAllOrNothing(before, midway(), Saved(game), PrefsKeys.Roulette.IsRouletteRefreshed, Tickets, Skins);
    }

    [Fact]
    public void A_bought_skin_is_saved_with_its_price()
    {
        using var game = new GameSession();
        game.Hub.CurrencyService.EarnSoftCurrency(180);
        game.Click("Main/Gallery");
        // Hooked up only after the 180 is earned, so that this change is not taken for the
        // purchase; the second that follows lets it reach the file before the first reading.
        var midway = SaveHalfwayThrough(game);
        game.Run(1);

        var before = Saved(game);
        game.Click("OpenNew");
        game.Run(1);

        AssertAllOrNothing(before, midway(), Saved(game), Tickets, Skins);
    }

    // Each of the actions pays a prize or unlocks a skin first, and the save falls due right after that.
    private static Func<JsonObject> SaveHalfwayThrough(GameSession game)
    {
        JsonObject? seen = null;
        void Save()
        {
            // Only the first event counts, since by a later one the action may have made all its
            // changes.
            if (seen is not null)
                return;
            // Moves the clock within the event, with no frame run, so the action is still
            // unfinished when the file is read.
            game.Host.Clock.Advance(TimeSpan.FromSeconds(1));
            seen = Saved(game);
        }

        game.Hub.GameEventService.CurrencyEvents.SoftCurrencyChanged += (_, _) => Save();
        game.Hub.GameEventService.GalleryEvents.ItemUnlocked += _ => Save();
        return () => seen ?? throw new InvalidOperationException("The action never began.");
    }

    private static void AssertAllOrNothing(JsonObject before, JsonObject midway, JsonObject after, params string[] keys)
    {
        // A key missing from both readings counts as unchanged. If Tickets and Skins changed but
        // only Tickets has its final value midway, that is 1 of 2 and fails.
        var changed = keys.Where(key => !JsonNode.DeepEquals(before[key], after[key])).ToArray();
        Assert.True(changed.Length >= 2, $"Only {string.Join(", ", changed)} changed.");

        var savedMidway = changed.Where(key => JsonNode.DeepEquals(midway[key], after[key])).ToArray();
        Assert.True(
            savedMidway.Length == 0 || savedMidway.Length == changed.Length,
            $"Halfway, only {string.Join(", ", savedMidway)} was saved."
        );
    }

    private static JsonObject Saved(GameSession game) =>
        JsonNode
            .Parse(File.ReadAllText(Path.Combine(game.Host.Engine.Setup.DataFolder, SeasonedSave.Preferences)))!
            .AsObject();
}
