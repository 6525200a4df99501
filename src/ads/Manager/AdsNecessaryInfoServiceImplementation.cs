namespace Ductlander.Ads;

/// <summary>
/// Tells the ad manager the player's level and whether their data was deleted. Each source is looked up when it is
/// first needed, and its changes are passed on from then.
/// </summary>
public sealed class AdsNecessaryInfoServiceImplementation : IAdvertisingNecessaryInfo
{
    private IPrivacyManager? privacyManager;
    private IStatisticsManager? statisticsManager;

    public event Action? OnPersonalDataDeletingDetect;
    public event Action<int>? OnPlayerLevelUpdate;

    public bool IsPersonalDataDeleted => (privacyManager ??= WatchPrivacy())?.WasPersonalDataDeleted ?? false;

    public int CurrentPlayerLevel => (statisticsManager ??= WatchStatistics())?.CurrentLevelNumber ?? -1;

    private IPrivacyManager? WatchPrivacy()
    {
        var privacy = Services.PrivacyManager;
        if (privacy is not null)
            EventDispatcher.Subscribe<PrivacyPersonalDataDeletingDetected>(_ => OnPersonalDataDeletingDetect?.Invoke());
        return privacy;
    }

    private IStatisticsManager? WatchStatistics()
    {
        var statistics = Services.StatisticsManager;
        statistics?.OnCurrentLevelChanged += _ => OnPlayerLevelUpdate?.Invoke(CurrentPlayerLevel);
        return statistics;
    }
}
