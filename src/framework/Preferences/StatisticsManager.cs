/*
 * Exposes the player's switches, counters and country code as properties that go to CustomStowbox
 * on each access. Switches and the country code pass straight through, while counts are read by
 * GetCount, which holds them in range, and written by TryChange, which skips a value equal to the
 * current reading. Register binds this instance as the singleton for IStatisticsManager before it
 * reports completion, so the service is already bound when the callback runs.
 */
namespace Ductlander.Framework;

/// <summary>
/// The module service behind <see cref="IStatisticsManager"/>. It keeps nothing itself and never forces a save.
/// </summary>
public sealed class StatisticsManager : IStatisticsManager, IRegisterable
{
    /// <summary>
    /// The most that a counter reads: far beyond any player, and far enough from overflow that whatever is earned can
    /// be added to it.
    /// </summary>
    public const int LargestCount = 2_000_000_000;

    /// <summary>
    /// These keys name values in existing saves. Changing one makes the stored value unreachable,
    /// and the property falls back to its default.
    /// </summary>
    private const string SettingsVibrationState = "settings_vibration_state";
    private const string SettingsMusicState = "settings_music_state";
    private const string SettingsSoundState = "settings_sound_state";
    private const string CurrentLevelNumberKey = "current_level_number";
    private const string CurrentKeysCountKey = "current_keys_count";
    private const string CurrentStarsCountKey = "current_stars_count";
    private const string SoftCurrencyKey = "soft_currency";
    private const string WasGameRatedKey = "was_game_rated";
    private const string WasRateUsShownKey = "was_rate_us_shown";
    private const string CountryCodeKey = "country_code";
    private const string ChinaCountryCode = "ch";
    private const int FirstLevelNumber = 1;

    /// <summary>
    /// Keys already warned about, kept for the life of this instance. Access goes through the lock
    /// in TryReport.
    /// </summary>
    private readonly HashSet<string> reported = [];

    public event Action<int>? OnCurrentLevelChanged;

    public int Order => -10;
    public int ServiceId => 20;

    public bool IsVibrationEnabled
    {
        get => CustomStowbox.GetBool(SettingsVibrationState, true);
        set => CustomStowbox.SetBool(SettingsVibrationState, value);
    }

    public bool IsMusicEnabled
    {
        get => CustomStowbox.GetBool(SettingsMusicState, true);
        set => CustomStowbox.SetBool(SettingsMusicState, value);
    }

    public bool IsSoundEnabled
    {
        get => CustomStowbox.GetBool(SettingsSoundState, true);
        set => CustomStowbox.SetBool(SettingsSoundState, value);
    }

    public int CurrentLevelNumber
    {
        get => GetCount(CurrentLevelNumberKey, FirstLevelNumber);
        set
        {
            // The number is stored before the event is raised, so a handler that reads the
            // preferences finds the new one. Setting the current number again raises nothing.
            if (TryChange(CurrentLevelNumberKey, CurrentLevelNumber, value))
                OnCurrentLevelChanged?.Invoke(value);
        }
    }

    public int CurrentKeysCount
    {
        get => GetCount(CurrentKeysCountKey);
        set => TryChange(CurrentKeysCountKey, CurrentKeysCount, value);
    }

    public int CurrentStarsCount
    {
        get => GetCount(CurrentStarsCountKey);
        set => TryChange(CurrentStarsCountKey, CurrentStarsCount, value);
    }

    public int SoftCurrency
    {
        get => GetCount(SoftCurrencyKey);
        set => TryChange(SoftCurrencyKey, SoftCurrency, value);
    }

    public bool WasGameRated
    {
        get => CustomStowbox.GetBool(WasGameRatedKey);
        set => CustomStowbox.SetBool(WasGameRatedKey, value);
    }

    public bool WasGameRateShown
    {
        get => CustomStowbox.GetBool(WasRateUsShownKey);
        set => CustomStowbox.SetBool(WasRateUsShownKey, value);
    }

    public string CountryCode
    {
        get => CustomStowbox.GetString(CountryCodeKey);
        set => CustomStowbox.SetString(CountryCodeKey, value);
    }

    public bool IsLocatedInChina => CountryCode == ChinaCountryCode;

    public void Register(
        IServiceContainer container,
        Action? onCompleteCallback,
        Action<IRegisterable, InitializationStatus>? onErrorCallback
    )
    {
        container.CreateService(this).BindTo<IStatisticsManager>().AsSingleton();
        onCompleteCallback?.Invoke();
    }

    // A damaged or hand-edited save can hold anything. What is not a whole number in range is not used, and that is
    // said once: the counts are read many times.
    private int GetCount(string key, int least = 0)
    {
        // The lower limit doubles as the default, so a missing level number reads as 1 and the
        // other counts as 0.
        var stored = CustomStowbox.GetInt(key, least);
        var count = Math.Clamp(stored, least, LargestCount);
        // A value of another type makes GetInt return the default it is given, so a second read
        // with a different default exposes it: with a least of 0 the reads give 0 and 1, whereas a
        // real 0 gives 0 twice. A missing key would differ in the same way, hence the HasKey test.
        var isWhole = !CustomStowbox.HasKey(key) || CustomStowbox.GetInt(key, least + 1) == stored;
        // TryReport must come last: it records the key, so calling it for a good value would use
        // up the one warning.
        if ((!isWhole || count != stored) && TryReport(key))
            Log.Warning(
                isWhole
                    ? $"The preference '{key}' holds {stored}, outside {least} to {LargestCount}, so {count} is used."
                    : $"The preference '{key}' is not a whole number, so {count} is used."
            );
        return count;
    }

    /// <summary>
    /// Add returns false for a key that is already in the set, which limits the warning to the
    /// first bad read.
    /// </summary>
    private bool TryReport(string key)
    {
        lock (reported)
            return reported.Add(key);
    }

    /// <summary>
    /// Tells whether a write took place. The value is stored as given, because the limits are
    /// applied on reading.
    /// </summary>
    private static bool TryChange(string key, int current, int value)
    {
        if (value == current)
            return false;

        CustomStowbox.SetInt(key, value);
        return true;
    }
}
