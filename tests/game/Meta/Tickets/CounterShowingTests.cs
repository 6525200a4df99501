/*
 * Checks that a ticket counter shows the current balance as soon as its screen returns, and
 * animates only a later gain. Each test shows a screen, leaves it, spends 30 while it is away and
 * shows it again. AssertSettledAt then proves that the counter is still, and AssertAGainFliesIn
 * that the next gain arrives by flight.
 */
using Ductlander.UiKit;

namespace Ductlander.Game.Tests;

/// <summary>A screen that comes back shows the balance as it is, and shows as earned only what is earned before it.</summary>
public sealed class CounterShowingTests : IDisposable
{
    private readonly GameSession game = new(level: 4, beforeStart: () => Stowbox.SetInt("soft_currency", 120));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Gallery")]
    [InlineData("Roulette")]
    public void A_popup_opened_again_starts_at_the_balance_and_then_follows_it(string popup)
    {
        game.Own(_ => true);
        game.Click($"Main/{popup}");
        game.Run(1);
        game.Click($"{popup}/Close");
        game.Run(1);

        game.Hub.CurrencyService.SpendSoftCurrency(30);
        game.Click($"Main/{popup}");
        var counter = CounterOn(UiManager.Instance.PopupManager.ActiveItems[^1]);
        // The 120 saved at the start less the 30 just spent gives 90, and the gain below makes it
        // 135.
        AssertSettledAt("90", counter);

        AssertAGainFliesIn(counter, then: () => game.Hub.CurrencyService.EarnSoftCurrency(45), "135");
    }

    [Fact]
    public void The_menu_and_the_win_screen_shown_again_start_at_the_balance_and_fly_only_their_own_pay()
    {
        game.Own(_ => true);
        game.ReachWinScreen();
        game.Click("ResultWin/NoThanks");
        game.WaitForScreen(UiScreenType.Main);
        // The rating popup can come up over the menu, and would then be in the way of the next
        // clicks.
        if (game.Popups is [UiPopupType.RateUs])
            game.Click("RateUs/Close");
        AssertSettledAt($"{game.Tickets}", CounterOn(game.The<MainScreen>()));

        game.Hub.CurrencyService.SpendSoftCurrency(30);
        game.Run(2);
        game.ReachWinScreen();
        var counter = game.The<ResultWinScreen>().SoftCurrencyCounter;
        AssertSettledAt($"{game.Tickets}", counter);

        // The win pays 45 only on the click below, so the total is worked out before it.
        var paid = game.Tickets + 45;
        AssertAGainFliesIn(counter, then: () => game.Click("ResultWin/NoThanks"), $"{paid}");
    }

    private static AutomaticSoftCurrencyCounter CounterOn(Scenelet screen) =>
        Assert.Single(screen.Node.GetAllInChildren<AutomaticSoftCurrencyCounter>());

    // Settled means no flight and no count, not just the right number at the end of one.
    private void AssertSettledAt(string amount, AutomaticSoftCurrencyCounter counter)
    {
        // Thirty frames in a row are checked, starting with the present one, so that a short or
        // late animation is caught as well.
        for (var frame = 0; frame < 30; frame++)
        {
            Assert.Equal(
                (amount, false, 0),
                (counter.MoneyLabel.Text, counter.IsAnimating(), counter.TicketsInTheAir())
            );
            game.Host.Step();
        }
    }

    private void AssertAGainFliesIn(AutomaticSoftCurrencyCounter counter, Action then, string amount)
    {
        then();
        // Without this wait the next one could end at once, before a flight had begun, and a gain
        // that never flew would go unnoticed.
        game.Host.RunUntil(() => counter.TicketsInTheAir() > 0, timeout: 1);
        game.Host.RunUntil(() => !counter.IsAnimating(), timeout: 3);
        Assert.Equal(amount, counter.MoneyLabel.Text);
    }
}
