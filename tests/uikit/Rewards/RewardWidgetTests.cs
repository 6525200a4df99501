/*
 * Checks the widgets that show money, flying coins and keys, mostly by stopping the clock in the
 * middle of an animation. The widgets share one stage, which the constructor makes, and Coins
 * counts the active coins on it. Tests start an animation, run Host for part of its time, then
 * interrupt it or let it finish.
 */
using Ductlander.UiKit.Widgets;

namespace Ductlander.UiKit.Tests;

public sealed class RewardWidgetTests : KitTest
{
    private readonly Scenode stage;

    public RewardWidgetTests() => stage = Stage();

    /// <summary>
    /// Counts by the start of the name, so other objects on the stage must not be called "Coin" or
    /// the counts would be off.
    /// </summary>
    private int Coins => stage.Tree().Count(node => node.Name.StartsWith("Coin") && node.ActiveInHierarchy);

    [Fact]
    public void Values_set_during_a_bounce_change_the_label_but_do_not_bounce_again()
    {
        var money = AddMoneyWidget();
        money.SetValueWithBounce(100);
        Host.Run(0.12f);
        // Shortly after the start the bounce is near its peak, which proves that it is running
        // when the next value arrives.
        Assert.InRange(money.BounceRoot.LocalScale.X, 1.05f, 1.1f);

        money.SetValueWithBounce(1200);
        Host.Run(0.1f);
        // At 0.22 seconds the first bounce is over. Had the second value started another, the
        // scale would still differ from one.
        Assert.Equal(
            (1200, "1200", Vector3.One),
            (money.MoneyCount, money.MoneyText.Text, money.BounceRoot.LocalScale)
        );
    }

    [Fact]
    public void A_flight_that_another_cuts_short_takes_its_coins_away_and_does_not_end()
    {
        var (money, starts, ends) = (AddMoneyWidget(), 0, 0);
        money.OnFlightStart += () => starts++;
        money.OnFlightEnd += () => ends++;
        money.CreateVisualMoney(stage, 7);
        Host.Run(0.3f);
        Assert.Equal(7, Coins);

        // Without a count the widget uses VisualMoneyCount, so 3 new coins replace the 7 at once.
        money.CreateVisualMoney(stage);
        Assert.Equal(3, Coins);

        Host.Run(1.2f);
        // Both flights started, but the one cut short never reports its end.
        Assert.Equal((2, 1, 0), (starts, ends, Coins));
    }

    [Fact]
    public void Disabling_a_coins_flight_ends_it_at_once()
    {
        var flight = stage.Add(new CoinsFlightController { TargetRoot = stage, CoinTemplet = new Scenode("Templet") });
        int? coinsAtTheEnd = null;
        // Counting inside the callback proves that the coins are removed before the end is
        // reported; null would mean that it wasn't reported.
        flight.ProcessCoinsAnimation(stage, () => coinsAtTheEnd = Coins);
        Host.Run(0.2f);
        Assert.Equal(5, Coins);

        flight.Enabled = false;
        Assert.Equal(0, coinsAtTheEnd);
    }

    [Fact]
    public void Keys_pop_in_up_to_the_slots_and_leave_from_the_right()
    {
        var panel = stage.Add(
            new KeysPanel
            {
                CanvasGroup = stage.Add<CanvasGroup>(),
                KeyIcons = [AddImage(stage, "Key"), AddImage(stage, "Key"), AddImage(stage, "Key")],
            }
        );
        Assert.False(panel.TrySpendKey());

        var isDone = false;
        // Five keys are more than the three slots, so all three icons fill and the rest show only
        // in the count.
        Statistics.CurrentKeysCount = 5;
        panel.Show(() => isDone = true);
        Assert.Equal(0.65f, Host.RunUntil(() => isDone), tolerance: 0.04f);
        Assert.Equal([1, 1, 1], Scales());

        Assert.True(panel.TrySpendKey());
        Host.Run(0.5f);
        // Spending takes the rightmost icon away although the 4 keys left could still fill three
        // slots.
        Assert.Equal([1, 1, 0], Scales());
        Assert.Equal(4, Statistics.CurrentKeysCount);

        panel.Hide(() => isDone = false);
        Host.Run(0.08f);
        // The icons leave one after another: the third is gone already, the second is shrinking
        // and the first hasn't begun.
        Assert.True(Scales() is [1, > 0 and < 1, 0]);
        Host.RunUntil(() => !isDone);
        Assert.Equal(0, panel.CanvasGroup.Alpha);

        float[] Scales() => [.. panel.KeyIcons.Select(icon => icon.Node.LocalScale.X)];
    }

    private MoneyWidget AddMoneyWidget() =>
        stage.Add(
            new MoneyWidget
            {
                MoneyText = AddLabel(stage, "Amount"),
                BounceRoot = stage.AddChild("Bounce"),
                CurrencyIcon = AddImage(stage, "Icon"),
                VisualMoneyTemplet = AddImage(new Scenode("Templets"), "Coin").Node,
                VisualMoneyCount = 3,
            }
        );
}
