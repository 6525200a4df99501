namespace Ductlander.Meta;

/// <summary>
/// Keeps the win of a level from the frame in which it is won: owed until it is paid, then paid once, with the chest that
/// it brings owed in the same frame, so that one save holds both. The level advances only after the chest and the
/// gallery, so a game that ends in between starts on the level that it has paid for already, and must not pay it again.
/// </summary>
public sealed class PaidWin(IPrefsService prefs, IStatisticsManager statistics, ILevelExitService levelExit)
{
    // A level's tickets and a video's extra, each as far as the remote settings may raise them.
    private const int MostTickets = 200_000;

    /// <summary>The game's own, over its saved values.</summary>
    public static PaidWin OfTheGame =>
        new(
            ServicesHub.Instance.PrefsService,
            Services.GetRequiredService<IStatisticsManager>(),
            ServicesHub.Instance.LevelExitService
        );

    /// <summary>
    /// As the level is won, and again as a video adds its extra: what the next start pays if nothing pays it before.
    /// </summary>
    public void Owe(int tickets)
    {
        prefs.SetInt(PrefsKeys.OwedWinLevelNumber, statistics.CurrentLevelNumber);
        prefs.SetInt(PrefsKeys.OwedWinTickets, tickets);
    }

    /// <summary>Records the win as paid, pays its tickets, and owes its chest if one is due.</summary>
    public void Pay(ICurrencyService currency, int tickets)
    {
        // Recorded first: should a save ever fall in between, a kill costs the tickets of that moment, never a second
        // payment.
        prefs.SetInt(PrefsKeys.PaidLevelNumber, statistics.CurrentLevelNumber);
        Settle();
        currency.EarnSoftCurrency(tickets);
        levelExit.OweChest();
    }

    /// <summary>At start-up: pays the win that the last run showed and ended on before it was paid.</summary>
    public void PayIfOwed(ICurrencyService currency)
    {
        if (!prefs.HasKey(PrefsKeys.OwedWinLevelNumber) && !prefs.HasKey(PrefsKeys.OwedWinTickets))
            return;

        var level = prefs.GetInt(PrefsKeys.OwedWinLevelNumber);
        var owed = prefs.GetInt(PrefsKeys.OwedWinTickets, -1);
        var (current, isPaid) = (statistics.CurrentLevelNumber, prefs.GetInt(PrefsKeys.PaidLevelNumber) == level);
        if (level != current || isPaid)
        {
            Log.Warning(
                isPaid
                    ? $"The owed win of level {level} has been paid already, and is dropped."
                    : $"The owed win of level {level} is not of the level being played, {current}, and is dropped."
            );
            Settle();
            return;
        }

        var tickets = owed is >= 0 and <= MostTickets ? owed : AbTestData.Current.levelRewardSoftCurrency;
        if (tickets != owed)
            Log.Warning($"The owed win's {owed} tickets are out of range, so it pays {tickets}.");
        Pay(currency, tickets);
    }

    /// <summary>
    /// At start-up, and as a game closed on a win quits: moves on from a level whose win was paid but never left, unless
    /// its chest is owed, after which the level is left as after any chest.
    /// </summary>
    public void LeaveIfPaid()
    {
        if (
            prefs.GetInt(PrefsKeys.PaidLevelNumber) == statistics.CurrentLevelNumber
            && !prefs.HasKey(PrefsKeys.Chests.OwedSingleChest)
        )
            statistics.CurrentLevelNumber++;
    }

    private void Settle()
    {
        prefs.DeleteKey(PrefsKeys.OwedWinLevelNumber);
        prefs.DeleteKey(PrefsKeys.OwedWinTickets);
    }
}
