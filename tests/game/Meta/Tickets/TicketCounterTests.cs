/*
 * Follows the gallery's ticket counter through gains and losses, from a saved balance of 120. Each
 * test changes the balance through the currency service, runs the game for a chosen time and
 * compares the label with the tickets still in flight. The constructor opens the gallery first,
 * because the counter is taken from that popup.
 */
namespace Ductlander.Game.Tests;

public sealed class TicketCounterTests : IDisposable
{
    private readonly GameSession game = new(beforeStart: () => Stowbox.SetInt("soft_currency", 120));
    private readonly AutomaticSoftCurrencyCounter counter;

    public TicketCounterTests()
    {
        game.Click("Main/Gallery");
        counter = game.The<GalleryPopup>().SoftCurrencyCounter;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_gain_flies_in_before_it_is_counted_and_a_loss_is_counted_at_once()
    {
        var finishes = 0;
        counter.AnimationFinished += _ => finishes++;
        Assert.Equal(("120", false), (counter.MoneyLabel.Text, counter.IsAnimating()));

        game.Hub.CurrencyService.EarnSoftCurrency(45);
        // Stopping 0.05 seconds before the flight ends catches all seven tickets in the air and
        // the label still at 120.
        game.Run(counter.FlightController!.AnimationTime - 0.05f);
        Assert.Equal(
            ("120", 7, true),
            (counter.MoneyLabel.Text, counter.TicketsInTheAir(), game.Hears("money_flying"))
        );
        game.Run(3);
        Assert.Equal(("165", 0, 1), (counter.MoneyLabel.Text, counter.TicketsInTheAir(), finishes));

        game.Hub.CurrencyService.SpendSoftCurrency(120);
        // The loss leads from 165 down to 45, and after 31 frames the label is halfway, at 105. It
        // counts down without any flight.
        game.Host.Step(31);
        Assert.Equal(
            ("105", 0, false),
            (counter.MoneyLabel.Text, counter.TicketsInTheAir(), game.Hears("money_flying"))
        );
    }

    [Theory]
    [InlineData(0.1f, -200)]
    [InlineData(0.1f, 30)]
    [InlineData(0.9f, -200)]
    [InlineData(0.9f, 30)]
    public void Whatever_happens_during_a_gain_the_counter_settles_on_the_balance(float after, int change)
    {
        var scale = counter.Node.LocalScale;
        game.Hub.CurrencyService.EarnSoftCurrency(150);
        game.Run(after);

        game.Hub.CurrencyService.EarnSoftCurrency(change);
        game.Run(3);

        // The settled balance is 120 + 150 = 270 plus the change, so 70 or 300. The scale is
        // compared too, as an interrupted animation must not leave the counter resized.
        Assert.Equal(
            ($"{270 + change}", 0, scale),
            (counter.MoneyLabel.Text, counter.TicketsInTheAir(), counter.Node.LocalScale)
        );
    }
}
