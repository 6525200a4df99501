/*
 * Runs the currency service inside a live game session and checks balances, change events, saved
 * values and refusals. Each test opens its own GameSession, earns and spends through the hub, then
 * compares the balances with what the event listeners, Stowbox or the host's messages recorded.
 * Listeners must be attached before the first change, because the expected lists include that one
 * too. The last test reaches the same balances through reward items.
 */
using Ductlander.Framework;

namespace Ductlander.Game.Tests;

public sealed class CurrencyTests
{
    [Fact]
    public void Tickets_are_announced_once_stored_and_never_overspent()
    {
        using var game = new GameSession();
        var currency = game.Hub.CurrencyService;
        List<(int New, int Old, int Stored)> heard = [];
        // Reads the balance inside the handler, so the third number shows whether the new value
        // was already stored when the event was raised.
        game.Hub.GameEventService.CurrencyEvents.SoftCurrencyChanged += (now, old) =>
            heard.Add((now, old, game.Tickets));

        currency.EarnSoftCurrency(55);
        // Earning nothing still raises the event, giving the entry (55, 55, 55).
        currency.EarnSoftCurrency(0);
        // One more than the 55 held: the refusal must leave the balance alone and raise no event,
        // so that the next line can spend exactly 55.
        var refusal = Assert.Throws<InvalidOperationException>(() => currency.SpendSoftCurrency(56));
        currency.SpendSoftCurrency(55);
        // Stars and keys must not raise the ticket event; either would add a fourth entry to the
        // list.
        currency.EarnStars(1);
        currency.EarnKeys(1);

        Assert.Equal("SpendSoftCurrency", refusal.Message);
        Assert.Equal([(55, 0, 55), (55, 55, 55), (0, 55, 0)], heard);
    }

    [Fact]
    public void The_other_currencies_are_saved_apart_and_never_overspent()
    {
        using var game = new GameSession();
        var currency = game.Hub.CurrencyService;
        currency.EarnStars(5);
        currency.EarnKeys(7);
        currency.EarnHammers(9);
        currency.SpendStars(1);
        currency.SpendKeys(2);
        currency.SpendHammers(3);

        // Each refused amount is one above what is left: 5 - 1 = 4 stars, 7 - 2 = 5 keys and 9 - 3
        // = 6 hammers. Hammers refuse with a different exception type from the other two.
        Assert.Equal("SpendStars", Assert.Throws<InvalidOperationException>(() => currency.SpendStars(5)).Message);
        Assert.Equal("SpendKeys", Assert.Throws<InvalidOperationException>(() => currency.SpendKeys(6)).Message);
        Assert.Throws<ArgumentOutOfRangeException>("amount", () => currency.SpendHammers(7));

        // The restart follows the refusals, so the values read straight from Stowbox also show
        // that a refused spend saved nothing.
        game.Restart();
        string[] keys = ["current_stars_count", "current_keys_count", "hammers_amount"];
        Assert.Equal([4, 5, 6], keys.Select(key => Stowbox.GetInt(key, 0)));
    }

    /// <summary>
    /// A negative amount reverses the change: earning -1,000,000 from 90 stops at 0, and spending
    /// int.MinValue adds, so it stops at LargestCount.
    /// </summary>
    [Theory]
    [InlineData(90, "earn", int.MaxValue, StatisticsManager.LargestCount)]
    [InlineData(90, "earn", -1_000_000, 0)]
    [InlineData(StatisticsManager.LargestCount - 10, "earn", 45, StatisticsManager.LargestCount)]
    [InlineData(90, "spend", int.MinValue, StatisticsManager.LargestCount)]
    [InlineData(90, "earn", -90, 0)]
    public void No_balance_goes_below_zero_or_overflows_whoever_asks(int held, string change, int amount, int kept)
    {
        using var game = new GameSession();
        var currency = game.Hub.CurrencyService;
        List<(int New, int Old)> heard = [];
        game.Hub.GameEventService.CurrencyEvents.SoftCurrencyChanged += (now, old) => heard.Add((now, old));
        (Action<int> Earn, Action<int> Spend, Func<int> Get)[] kinds =
        [
            (currency.EarnSoftCurrency, currency.SpendSoftCurrency, currency.GetSoftCurrency),
            (currency.EarnStars, currency.SpendStars, currency.GetStars),
            (currency.EarnKeys, currency.SpendKeys, currency.GetKeys),
            (currency.EarnHammers, currency.SpendHammers, currency.GetHammers),
        ];

        foreach (var (earn, spend, get) in kinds)
        {
            earn(held);
            (change == "earn" ? earn : spend)(amount);
            Assert.Equal(kept, get());
        }

        Assert.Equal([(held, 0), (kept, held)], heard);
        // The sum is done in long, because -int.MinValue does not fit an int. Earning -90 from 90
        // is exactly 0, so that case expects no message, while a cut-off result expects one per
        // currency.
        var isExact = held + (change == "earn" ? amount : -(long)amount) == kept;
        Assert.Equal(isExact ? 0 : kinds.Length, game.Host.Messages.Count(text => text.Contains("the balance stops")));
    }

    [Fact]
    public void A_prize_is_given_under_its_name_and_a_skin_only_once()
    {
        using var game = new GameSession();
        IRewardItem tickets = new SoftCurrencyRewardItem(30);
        IRewardItem skin = new HeroSkinRewardItemAsset(HeroSkinType.Savage);

        // Tickets can be given repeatedly, 30 + 30 = 60, but the second try at an owned skin
        // returns false. The next check shows that the skin was also put on.
        Assert.Equal([true, true, true, false], [tickets.TryGive(), tickets.TryGive(), skin.TryGive(), skin.TryGive()]);
        Assert.Equal((60, HeroSkinType.Savage), (game.Tickets, game.Hub.SkinsService.Hero));
        Assert.Equal(("tickets_30", "Hero_Savage"), (tickets.GetRewardName(), skin.GetRewardName()));
        Assert.NotSame(tickets.GetIcon(), skin.GetIcon());
    }
}
