/*
 * Earns and spends the player's currencies on top of saved counts. Tickets, stars and keys live in
 * the statistics manager, while hammers are kept in the prefs through a cipher. Every change is
 * worked out by Add, which holds the limits, and spending first checks that the balance covers the
 * amount. A change of tickets ends in SetSoftCurrency, which stores the balance and then announces
 * it.
 */
namespace Ductlander.Meta;

/// <summary>
/// The player's four currencies. Spending more than is held throws, and changes nothing. No balance goes below zero or
/// past <see cref="StatisticsManager.LargestCount"/>, whoever asks: a change that would take it there stops at the
/// edge, and says so in the log.
/// </summary>
public interface ICurrencyService
{
    /// <summary>The currency that the player knows as tickets, and the only one whose changes are announced.</summary>
    int GetSoftCurrency();
    void EarnSoftCurrency(int amount);
    void SpendSoftCurrency(int amount);

    int GetStars();
    void EarnStars(int amount);
    void SpendStars(int amount);

    int GetKeys();
    void EarnKeys(int amount);
    void SpendKeys(int amount);

    int GetHammers();
    void EarnHammers(int amount);
    void SpendHammers(int amount);
}

/// <inheritdoc cref="ICurrencyService"/>
public sealed class CurrencyServiceImpl(IPrefsService prefs, IGameEventService events, IStatisticsManager statistics)
    : ICurrencyService
{
    /// <summary>
    /// Reading and writing must go through the same cipher, or saved hammers would come back as
    /// another number.
    /// </summary>
    private readonly IIntCipher hammersCipher = new DummyIntCipher();

    public int GetSoftCurrency() => statistics.SoftCurrency;

    public void EarnSoftCurrency(int amount) => SetSoftCurrency(Add(GetSoftCurrency(), amount, "tickets"));

    public void SpendSoftCurrency(int amount) =>
        SetSoftCurrency(Less(GetSoftCurrency(), amount, nameof(SpendSoftCurrency), "tickets"));

    public int GetStars() => statistics.CurrentStarsCount;

    public void EarnStars(int amount) => statistics.CurrentStarsCount = Add(GetStars(), amount, "stars");

    public void SpendStars(int amount) =>
        statistics.CurrentStarsCount = Less(GetStars(), amount, nameof(SpendStars), "stars");

    public int GetKeys() => statistics.CurrentKeysCount;

    public void EarnKeys(int amount) => statistics.CurrentKeysCount = Add(GetKeys(), amount, "keys");

    public void SpendKeys(int amount) =>
        statistics.CurrentKeysCount = Less(GetKeys(), amount, nameof(SpendKeys), "keys");

    /// <summary>
    /// The default is encrypted too, because whatever is read gets decrypted: a player with nothing
    /// saved has 0. The clamp also holds a saved value to the limits.
    /// </summary>
    public int GetHammers() =>
        Math.Clamp(
            hammersCipher.Decrypt(prefs.GetInt(PrefsKeys.HammersAmount, hammersCipher.Encrypt(0))),
            0,
            StatisticsManager.LargestCount
        );

    public void EarnHammers(int amount) => SetHammers(Add(GetHammers(), amount, "hammers"));

    /// <summary>
    /// Too large an amount throws ArgumentOutOfRangeException here, while the other currencies
    /// throw InvalidOperationException from Less.
    /// </summary>
    public void SpendHammers(int amount)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(amount, GetHammers());
        SetHammers(Add(GetHammers(), -(long)amount, "hammers"));
    }

    /// <summary>
    /// Spending exactly the balance is allowed and leaves 0. The amount is widened before it is
    /// negated, since the negative of the smallest int does not fit an int.
    /// </summary>
    private static int Less(int balance, int amount, string operation, string currency) =>
        balance >= amount ? Add(balance, -(long)amount, currency) : throw new InvalidOperationException(operation);

    /// <summary>
    /// The sum is a long, so a large amount cannot wrap round before it is clamped. Earning -15 on
    /// a balance of 10 makes -5, which is kept as 0 and logged.
    /// </summary>
    private static int Add(int balance, long amount, string currency)
    {
        var sum = balance + amount;
        var kept = (int)Math.Clamp(sum, 0, StatisticsManager.LargestCount);
        if (kept != sum)
            Log.Warning($"{amount:+#;-#;0} {currency} on {balance} would make {sum}; the balance stops at {kept}.");
        return kept;
    }

    private void SetHammers(int count) => prefs.SetInt(PrefsKeys.HammersAmount, hammersCipher.Encrypt(count));

    /// <summary>
    /// The old balance is read before it is overwritten, and the event comes last, so a listener
    /// that asks for the balance gets the new one. It is announced even when the limits left it
    /// unchanged.
    /// </summary>
    private void SetSoftCurrency(int balance)
    {
        var old = statistics.SoftCurrency;
        statistics.SoftCurrency = balance;
        events.CurrencyEvents.ChangeSoftCurrency(balance, old);
    }
}
