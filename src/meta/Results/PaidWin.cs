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
    /// It is saved at the end of this frame, without the pause that other changes wait for, since the moments after a
    /// win are those in which a player is most likely to end the game.
    /// </summary>
    public void Owe(int tickets)
    {
        prefs.SetInt(PrefsKeys.OwedWinLevelNumber, statistics.CurrentLevelNumber);
        prefs.SetInt(PrefsKeys.OwedWinTickets, tickets);
        CustomStowbox.Save();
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

    /// <summary>
    /// At start-up: pays the win that the last run showed and ended on before it was paid. What is dropped instead is
    /// logged with its values as the save has them.
    /// </summary>
    public void PayIfOwed(ICurrencyService currency)
    {
        if (!prefs.HasKey(PrefsKeys.OwedWinLevelNumber) && !prefs.HasKey(PrefsKeys.OwedWinTickets))
            return;

        // No level has a number below one, nor has a value of another kind, which reads as 0.
        var level = prefs.GetInt(PrefsKeys.OwedWinLevelNumber);
        var current = statistics.CurrentLevelNumber;
        var isPaid = level >= 1 && prefs.GetInt(PrefsKeys.PaidLevelNumber) == level;
        if (level != current || isPaid)
        {
            var saved = Stowbox.Describe(PrefsKeys.OwedWinLevelNumber);
            Log.Warning(
                saved is null ? "The owed win names no level, and is dropped."
                : isPaid ? $"The owed win of level {saved} has been paid already, and is dropped."
                : $"The owed win of level {saved} is not of the level being played, {current}, and is dropped."
            );
            Settle();
            return;
        }

        var owed = prefs.GetInt(PrefsKeys.OwedWinTickets, -1);
        var tickets = owed is >= 0 and <= MostTickets ? owed : AbTestData.Current.levelRewardSoftCurrency;
        if (tickets != owed)
            Log.Warning(
                Stowbox.Describe(PrefsKeys.OwedWinTickets) is { } saved
                    ? $"The owed win's {saved} tickets are out of range, so it pays {tickets}."
                    : $"The owed win names no tickets, so it pays {tickets}."
            );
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
