/*
 * Passes ad reports on to CommonEvents with the service's name and, except for impressions, the
 * word that WordFor gives for the module. Requests, responses and expiries of banners are dropped,
 * while shows, clicks and impressions go out for banners too. AdvertisingController calls these
 * methods from its report handlers and, for SendAdAvailabilityCheck, from its search for a ready
 * ad. Only that check uses state: the intervals in memory and the time of the last event in
 * CustomStowbox.
 */
namespace Ductlander.Ads;

/// <summary>Turns what ads do into analytics events. The loading of banners, which never stops, is left out.</summary>
public sealed class AdAnalyticsTracker
{
    /// <summary>
    /// Empty at first, so no availability event goes out until intervals are set. The caller's
    /// dictionary is held by reference, so later changes to it count here.
    /// </summary>
    private IReadOnlyDictionary<AdModule, float> availabilityEventIntervals = new Dictionary<AdModule, float>();

    /// <summary>
    /// Sets the least seconds between two availability events of a placement. A module left out sends none.
    /// </summary>
    public void SetAdvertisingAvailabilityEventInfo(IReadOnlyDictionary<AdModule, float> intervals) =>
        availabilityEventIntervals = intervals;

    public void SendAdRequested(IAdvertisingService service, AdModule module, string adIdentifier)
    {
        if (module != AdModule.Banner)
            CommonEvents.SendAdRequest(service.ServiceName, WordFor(module), adIdentifier);
    }

    public void SendAdRespond(
        IAdvertisingService service,
        AdModule module,
        int delay,
        AdActionResultType result,
        string errorDescription,
        string adIdentifier
    )
    {
        if (module != AdModule.Banner)
            CommonEvents.SendAdRespond(
                service.ServiceName,
                WordFor(module),
                delay,
                result.ToString(),
                errorDescription,
                adIdentifier
            );
    }

    public void SendImpressionDataReceive(
        IAdvertisingService service,
        AdModule module,
        string impressionJsonData,
        string adIdentifier,
        float revenue
    ) => CommonEvents.SendImpressionData(service.ServiceName, impressionJsonData, adIdentifier, revenue);

    public void SendAdShow(
        IAdvertisingService service,
        AdModule module,
        AdActionResultType result,
        int delay,
        string errorDescription,
        string adIdentifier,
        string placement
    ) =>
        CommonEvents.SendAdShow(
            service.ServiceName,
            WordFor(module),
            result.ToString(),
            delay,
            errorDescription,
            adIdentifier,
            placement
        );

    public void SendAdClick(IAdvertisingService service, AdModule module, string adIdentifier, string placement) =>
        CommonEvents.SendAdClick(service.ServiceName, WordFor(module), adIdentifier, placement);

    public void SendAdExpire(IAdvertisingService service, AdModule module, int delay, string adIdentifier)
    {
        if (module != AdModule.Banner)
            CommonEvents.SendAdExpire(service.ServiceName, WordFor(module), delay, adIdentifier);
    }

    /// <summary>
    /// Sends the event unless this placement sent one a short while ago, in this run or an earlier one.
    /// </summary>
    public void SendAdAvailabilityCheck(
        IAdvertisingService service,
        AdModule module,
        bool available,
        string placementName
    )
    {
        if (!availabilityEventIntervals.TryGetValue(module, out var interval))
            return;

        // A rewarded video at placement "shop" gets the key last_send_video_shop. The service is
        // not part of it, so services asked in a row for one placement share one interval.
        var (key, now) = ($"last_send_{WordFor(module)}_{placementName}", Time.Now);
        // A key never saved reads as DateTime.MinValue, far enough back for the first event to
        // pass. With an interval of 30, a check after 29 seconds is dropped and one after exactly
        // 30 is sent.
        if ((now - CustomStowbox.GetStartDateTime(key, DateTime.MinValue)).TotalSeconds < interval)
            return;

        CommonEvents.SendAdAvailabilityCheck(service.ServiceName, WordFor(module), available, placementName);
        // Written only after a send, so dropped checks do not put off the next event.
        CustomStowbox.SetDateTime(key, now, isSaveImmediately: true);
    }

    /// <summary>
    /// These words go to analytics and into the saved keys, so changing one also restarts the
    /// intervals of its placements.
    /// </summary>
    private static string WordFor(AdModule module) =>
        module switch
        {
            AdModule.Banner => "banner",
            AdModule.Interstitial => "interstitial",
            AdModule.RewardedVideo => "video",
            _ => "None",
        };
}
