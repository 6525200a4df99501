namespace Ductlander.Game.Tests;

public sealed class CurrencyTests
{
    [Fact]
    public void Tickets_are_announced_once_stored_and_never_overspent()
    {
        using var game = new GameSession();
        var currency = game.Hub.CurrencyService;
        List<(int New, int Old, int Stored)> heard = [];
        game.Hub.GameEventService.CurrencyEvents.SoftCurrencyChanged += (now, old) =>
            heard.Add((now, old, game.Tickets));

        currency.EarnSoftCurrency(55);
        currency.EarnSoftCurrency(0);
        var refusal = Assert.Throws<InvalidOperationException>(() => currency.SpendSoftCurrency(56));
        currency.SpendSoftCurrency(55);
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

        Assert.Equal("SpendStars", Assert.Throws<InvalidOperationException>(() => currency.SpendStars(5)).Message);
        Assert.Equal("SpendKeys", Assert.Throws<InvalidOperationException>(() => currency.SpendKeys(6)).Message);
        Assert.Throws<ArgumentOutOfRangeException>("amount", () => currency.SpendHammers(7));

        game.Restart();
        string[] keys = ["current_stars_count", "current_keys_count", "hammers_amount"];
        Assert.Equal([4, 5, 6], keys.Select(key => Stowbox.GetInt(key, 0)));
    }

    [Fact]
    public void A_prize_is_given_under_its_name_and_a_skin_only_once()
    {
        using var game = new GameSession();
        IRewardItem tickets = new SoftCurrencyRewardItem(30);
        IRewardItem skin = new HeroSkinRewardItemAsset(HeroSkinType.Savage);

        Assert.Equal([true, true, true, false], [tickets.TryGive(), tickets.TryGive(), skin.TryGive(), skin.TryGive()]);
        Assert.Equal((60, HeroSkinType.Savage), (game.Tickets, game.Hub.SkinsService.Hero));
        Assert.Equal(("tickets_30", "Hero_Savage"), (tickets.GetRewardName(), skin.GetRewardName()));
        Assert.NotSame(tickets.GetIcon(), skin.GetIcon());
    }
}
