namespace Ductlander.UiKit;

/// <summary>Opens the store page and remembers that the game was rated.</summary>
public sealed class RateUsService : SingletonScenelet<RateUsService>
{
    public void RateApp() => RateAt(RateUsSettings.Instance.UrlAndroid);

    /// <returns>Always false: there is no native dialog, so the store page is opened instead.</returns>
    public bool TryToShowNativeRatePopupIos()
    {
        RateAt(RateUsSettings.Instance.UrlIos);
        return false;
    }

    public void SetRated() => Services.GetRequiredService<IStatisticsManager>().WasGameRated = true;

    private void RateAt(string address)
    {
        UrlOpener.Open(address);
        SetRated();
    }
}
