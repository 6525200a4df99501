namespace Ductlander.Meta;

/// <summary>The player's four currencies. Spending more than is held throws, and changes nothing.</summary>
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
    private readonly IIntCipher hammersCipher = new DummyIntCipher();

    public int GetSoftCurrency() => statistics.SoftCurrency;

    public void EarnSoftCurrency(int amount) => SetSoftCurrency(GetSoftCurrency() + amount);

    public void SpendSoftCurrency(int amount) =>
        SetSoftCurrency(Less(GetSoftCurrency(), amount, nameof(SpendSoftCurrency)));

    public int GetStars() => statistics.CurrentStarsCount;

    public void EarnStars(int amount) => statistics.CurrentStarsCount += amount;

    public void SpendStars(int amount) => statistics.CurrentStarsCount = Less(GetStars(), amount, nameof(SpendStars));

    public int GetKeys() => statistics.CurrentKeysCount;

    public void EarnKeys(int amount) => statistics.CurrentKeysCount += amount;

    public void SpendKeys(int amount) => statistics.CurrentKeysCount = Less(GetKeys(), amount, nameof(SpendKeys));

    public int GetHammers() =>
        Math.Max(0, hammersCipher.Decrypt(prefs.GetInt(PrefsKeys.HammersAmount, hammersCipher.Encrypt(0))));

    public void EarnHammers(int amount) =>
        prefs.SetInt(PrefsKeys.HammersAmount, hammersCipher.Encrypt(GetHammers() + amount));

    public void SpendHammers(int amount)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(amount, GetHammers());
        EarnHammers(-amount);
    }

    private static int Less(int balance, int amount, string operation) =>
        balance >= amount ? balance - amount : throw new InvalidOperationException(operation);

    private void SetSoftCurrency(int balance)
    {
        var old = statistics.SoftCurrency;
        statistics.SoftCurrency = balance;
        events.CurrencyEvents.ChangeSoftCurrency(balance, old);
    }
}
