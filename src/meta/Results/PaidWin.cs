namespace Ductlander.Meta;

/// <summary>
/// Remembers which level's win has been paid. The level advances only after the chest and the gallery, so a game that
/// ends in between would start on the level it had already paid for, and pay it again.
/// </summary>
public sealed class PaidWin(IPrefsService prefs, IStatisticsManager statistics)
{
    /// <summary>The game's own, over its saved values.</summary>
    public static PaidWin OfTheGame =>
        new(ServicesHub.Instance.PrefsService, Services.GetRequiredService<IStatisticsManager>());

    /// <summary>
    /// Just before the reward is earned. A save can fall between the two writes, and in this order the worst that a
    /// kill at that moment costs is the reward of that moment, never a second payment.
    /// </summary>
    public void Record() => prefs.SetInt(PrefsKeys.PaidLevelNumber, statistics.CurrentLevelNumber);

    /// <summary>Records the win as paid, and then pays its tickets.</summary>
    public void Pay(ICurrencyService currency, int tickets)
    {
        Record();
        currency.EarnSoftCurrency(tickets);
    }

    /// <summary>
    /// At start-up, and as a game closed on an unpaid win quits: moves on from a level whose win was paid but never left.
    /// </summary>
    public void LeaveIfPaid()
    {
        if (prefs.GetInt(PrefsKeys.PaidLevelNumber) == statistics.CurrentLevelNumber)
            statistics.CurrentLevelNumber++;
    }
}
