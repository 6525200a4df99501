using System.Diagnostics.CodeAnalysis;

namespace Ductlander.Ads;

/// <summary>Shows cross-promotion interstitials, and counts them over a day that starts with the first.</summary>
public sealed class CrossPromoController : AdvertisingController<CrossPromoModuleImplementor>
{
    internal const string ServiceName = "crosspromo";

    private const string CountKey = "interstitialTimesShown";
    private const string FirstShownKey = "interstitialFirstShown";
    private const int SecondsPerDay = 86400;

    public int CountInterstitialShownPerDay
    {
        get => Stowbox.GetInt(CountKey, 0);
        set => Stowbox.SetInt(CountKey, value);
    }

    /// <summary>When the counted day began, in Unix seconds; -1 before the first.</summary>
    public int FirstInterstitialShownDataInSeconds
    {
        get => Stowbox.GetInt(FirstShownKey, -1);
        set => Stowbox.SetInt(FirstShownKey, value);
    }

    private static int UnixSeconds => (int)Time.Clock.GetUtcNow().ToUnixTimeSeconds();

    public bool IsInterstitialAvailable(
        string placementName,
        [NotNullWhen(true)] out AdvertisingServiceInfo<CrossPromoModuleImplementor>? serviceInfo
    )
    {
        UpdateInterstitialDailyData();
        return FindReady(placementName, out serviceInfo);
    }

    public void ShowInterstitial(string placement, Action<AdActionResultType>? callback)
    {
        if (BeginFullScreenShow(placement, callback) is not { } implementor)
            return;

        CountInterstitialShownPerDay++;
        implementor.ShowInterstitial();
    }

    /// <summary>Starts the count anew when its day is over.</summary>
    public void UpdateInterstitialDailyData()
    {
        // The count of a promotion whose show report is still on its way has no day yet, and must survive until then.
        if (IsShowing)
            return;

        var dayStart = WallClock.Start(DateTime.UnixEpoch.AddSeconds(FirstInterstitialShownDataInSeconds));
        FirstInterstitialShownDataInSeconds = (int)(dayStart - DateTime.UnixEpoch).TotalSeconds;
        if (UnixSeconds - FirstInterstitialShownDataInSeconds > SecondsPerDay)
            CountInterstitialShownPerDay = 0;
    }

    protected override bool HasAd(CrossPromoModuleImplementor implementor) => implementor.IsInterstitialAvailable;

    protected override void AdvertisingService_OnAdShow(
        IAdvertisingService service,
        AdModule module,
        AdActionResultType result,
        int delay,
        string error,
        string adId
    )
    {
        base.AdvertisingService_OnAdShow(service, module, result, delay, error, adId);
        if (CountInterstitialShownPerDay == 1)
            FirstInterstitialShownDataInSeconds = UnixSeconds;
    }
}
