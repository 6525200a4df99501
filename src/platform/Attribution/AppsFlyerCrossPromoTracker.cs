/*
 * Turns cross-promotion's impressions, clicks and ad shows into calls on VkAppsFlyerManager. Every
 * report first requests the advertising identifier, and its parameters are built and sent in that
 * callback, so a report may go out after the tracking method has returned. Impressions and clicks
 * share one set of link parameters, while an ad show is logged as an event. Initialize also
 * subscribes to the manager's conversion data, which is relayed once.
 */
namespace Ductlander.Platform;

/// <summary>Reports cross-promotion's impressions, clicks and shows to the attribution service.</summary>
public sealed class AppsFlyerCrossPromoTracker : ICrossPromoTracker
{
    /// <summary>
    /// Raised at most once for each call of Initialize, on the thread that delivers the data.
    /// </summary>
    public event Action? OnConversionDataReceived;

    public string CampaignName => VkAppsFlyerManager.GetCampaignName();

    public void Initialize()
    {
        // Listening comes first, as the plug-in may answer from its own thread before starting it has returned.
        VkAppsFlyerManager.OnConversionDataReceived += RelayConversionData;
        VkAppsFlyerManager.Initialize();
    }

    public void TrackImpression(ICrossPromoAdData data, string placement, string version) =>
        AdvertisingIdentifier.Request(advertising =>
            VkAppsFlyerManager.TrackCrossPromoImpression(
                data.StoreId,
                LinkParameters(data, placement, version, advertising)
            )
        );

    public void TrackClickAndOpenStore(ICrossPromoAdData data, string placement, string version) =>
        AdvertisingIdentifier.Request(advertising =>
        {
            // The click request is only started here, and the store opens without waiting for its
            // answer.
            VkAppsFlyerManager.TrackCrossPromoClick(
                data.StoreId,
                LinkParameters(data, placement, version, advertising)
            );
            UrlOpener.Open("market://details?id=" + Uri.EscapeDataString(data.StoreId));
        });

    public void TrackAdShow(string eventName, string status, ICrossPromoAdData data, string? isWatched = null) =>
        AdvertisingIdentifier.Request(advertising =>
        {
            var parameters = new OrderedDictionary<string, string>
            {
                ["pid"] = "af_cross_promotion",
                ["status"] = status,
                ["ad"] = data.PromotionName,
                ["advertising_id"] = advertising.Id,
                ["appname"] = data.AppId,
            };
            // Null and empty both leave the key out, so the event carries five parameters instead
            // of six.
            if (!string.IsNullOrEmpty(isWatched))
                parameters["is_watched"] = isWatched;
            VkAppsFlyerManager.LogRichEvent(eventName, parameters);
        });

    /// <summary>
    /// The order written here is the order in the link's query. RequestLink drops null values and
    /// does the escaping, so the values go in raw.
    /// </summary>
    private static OrderedDictionary<string, string> LinkParameters(
        ICrossPromoAdData data,
        string placement,
        string version,
        AdvertisingIdentifier advertising
    ) =>
        new()
        {
            ["pid"] = data.MediaSource,
            ["c"] = data.CampaignName,
            ["af_c_id"] = data.CampainId,
            ["af_ad"] = data.PromotionName,
            ["af_siteid"] = data.CurrentAppId,
            ["af_sub1"] = version,
            ["af_sub2"] = placement,
            ["af_sub5"] = data.CurrentAppId,
            ["af_click_lookback"] = data.ClickLookbackPeriod,
            ["af_viewthrough_lookback"] = data.ViewthroughLookbackPeriod,
            ["advertising_id"] = advertising.Id,
        };

    private void RelayConversionData()
    {
        // Unsubscribing first makes the relay fire once, even if more conversion data follows.
        VkAppsFlyerManager.OnConversionDataReceived -= RelayConversionData;
        OnConversionDataReceived?.Invoke();
    }
}
