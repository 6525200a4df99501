namespace Ductlander.Game;

/// <summary>Asks for a rating, once the player has played long enough to have an opinion.</summary>
public interface IRateUsService
{
    /// <summary>Whether the popup was shown.</summary>
    bool TryShowRateUs();
}

/// <inheritdoc cref="IRateUsService"/>
public sealed class RateUsServiceImpl(IStatisticsManager statistics) : IRateUsService
{
    public bool TryShowRateUs() =>
        statistics.CurrentLevelNumber > AbTestData.Current.minLevelForRateUsShowing && RateUsPopup.Show();
}
