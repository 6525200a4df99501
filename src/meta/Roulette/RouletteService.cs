namespace Ductlander.Meta;

/// <summary>
/// The saved state of the wheel of prizes, which brings a new pack and a free spin every so many hours.
/// </summary>
public interface IRouletteService
{
    /// <summary>Whether a free spin is waiting.</summary>
    bool IsRouletteRefreshed { get; }

    /// <summary>
    /// The current pack in wheel order, as new records. One that is missing or unreadable is built anew.
    /// </summary>
    List<RouletteRewardInfo> LastRewardData { get; }

    TimeSpan TimeUntilRefresh { get; }

    /// <summary>
    /// Refreshes if that is due. It answers true only for the first refresh: listen to
    /// <see cref="RouletteEvents.Refreshed"/> to hear of them all.
    /// </summary>
    bool TryRefresh();

    bool IsUnlocked();

    void SetFreeSpinUnavailable();

    /// <summary>Whether a free spin is waiting that the player has not been shown yet.</summary>
    bool ShouldShowRouletteAutomatically();

    void WriteRouletteShow();
}

/// <inheritdoc cref="IRouletteService"/>
public sealed class RouletteService : IRouletteService
{
    private readonly RouletteEvents events;
    private readonly IPrefsService prefs;
    private readonly IStatisticsManager statistics;
    private readonly RealtimeTimer refreshTimer = new(PrefsKeys.Roulette.RouletteTimer);
    private readonly RouletteData data = DataHub.Instance.Roulette;

    public RouletteService(IGameEventService events, IPrefsService prefs, IStatisticsManager statistics)
    {
        (this.events, this.prefs, this.statistics) = (events.RouletteEvents, prefs, statistics);
        refreshTimer.OnTimeOver += () => TryRefresh();
    }

    public bool IsRouletteRefreshed
    {
        get => prefs.GetBool(PrefsKeys.Roulette.IsRouletteRefreshed);
        set => prefs.SetBool(PrefsKeys.Roulette.IsRouletteRefreshed, value);
    }

    public List<RouletteRewardInfo> LastRewardData
    {
        get => RoulettePackText.Read(prefs.GetString(PrefsKeys.Roulette.LastSpinRouletteReward)) ?? SaveNewPack();
        set => prefs.SetString(PrefsKeys.Roulette.LastSpinRouletteReward, RoulettePackText.Write(value));
    }

    public TimeSpan TimeUntilRefresh => refreshTimer.TimeLeft;

    public bool TryRefresh()
    {
        refreshTimer.Tick();
        if (!CanRefresh())
            return false;

        SaveNewPack();
        IsRouletteRefreshed = true;
        refreshTimer.Start(AbTestData.Current.rouletteRefreshSeconds);
        events.Refresh();
        return true;
    }

    public bool CanRefresh() => IsUnlocked() && !refreshTimer.IsTimerActive;

    public bool IsUnlocked() => statistics.CurrentLevelNumber >= RouletteUnlockLevel();

    public int RouletteUnlockLevel() => AbTestData.Current.rouletteUnlockLevel;

    public void SetFreeSpinUnavailable()
    {
        IsRouletteRefreshed = false;
        prefs.SetBool(PrefsKeys.Roulette.WasRefreshedRouletteShowed, false);
    }

    public bool ShouldShowRouletteAutomatically()
    {
        TryRefresh();
        return IsRouletteRefreshed && !prefs.GetBool(PrefsKeys.Roulette.WasRefreshedRouletteShowed);
    }

    public void WriteRouletteShow() => prefs.SetBool(PrefsKeys.Roulette.WasRefreshedRouletteShowed, true);

    private List<RouletteRewardInfo> SaveNewPack() => LastRewardData = data.GetRewardPack();
}
