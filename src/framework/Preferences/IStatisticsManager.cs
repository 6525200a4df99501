namespace Ductlander.Framework;

/// <summary>The player's switches and progress counters, which live in the preferences.</summary>
public interface IStatisticsManager
{
    /// <summary>Raised with the new level number, after a different one has been stored.</summary>
    event Action<int>? OnCurrentLevelChanged;

    bool IsVibrationEnabled { get; set; }
    bool IsMusicEnabled { get; set; }
    bool IsSoundEnabled { get; set; }

    /// <summary>Counted from 1.</summary>
    int CurrentLevelNumber { get; set; }
    int CurrentKeysCount { get; set; }
    int CurrentStarsCount { get; set; }
    int SoftCurrency { get; set; }
    bool WasGameRated { get; set; }
    bool WasGameRateShown { get; set; }
    string CountryCode { get; set; }
    bool IsLocatedInChina { get; }
}
