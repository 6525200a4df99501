using System.Collections.Immutable;
using System.Diagnostics.CodeAnalysis;

namespace Ductlander.Ads;

/// <summary>
/// Runs one ad module over all the services that offer it: finds one with an ad ready, remembers who asked, and turns
/// the services' reports into answers, analytics and events. Its answers and events come on the main thread.
/// </summary>
public abstract class AdvertisingController<T>
    where T : EventAdsImplementor
{
    private readonly ReportQueue reports = new();

    // Replaced whole, because a service reports in on a thread of its own while the game may be asking for an ad.
    private ImmutableArray<AdvertisingServiceInfo<T>> serviceInfos = [];

    /// <summary>A load has ended: the module, the delay, the result, the error and the ad's identifier.</summary>
    public event Action<AdModule, int, AdActionResultType, string, string>? OnAdRespond;

    /// <summary>
    /// An ad is up or has failed: the module, the result, the delay, the error, the identifier and the placement.
    /// </summary>
    public event Action<AdModule, AdActionResultType, int, string, string, string>? OnAdShow;

    /// <summary>An ad has gone: the module, the result, the error and the identifier.</summary>
    public event Action<AdModule, AdActionResultType, string, string>? OnAdHide;

    /// <summary>An ad was clicked: the module, the identifier and the placement.</summary>
    public event Action<AdModule, string, string>? OnAdClick;

    /// <summary>True from a show request until the ad hides or fails.</summary>
    public bool IsShowing { get; protected set; }

    /// <summary>The placement of the current or the last request.</summary>
    public string AdvertisingPlacement { get; set; } = "EMPTY_PLACEMENT";

    /// <summary>The services that have initialized with success, in the order in which they did.</summary>
    public ImmutableArray<AdvertisingServiceInfo<T>> AdvertisingServiceInfos => serviceInfos;

    /// <summary>Who is still waiting to hear how the request ended.</summary>
    protected Action<AdActionResultType>? PendingCallback { get; set; }

    private AdAnalyticsTracker Tracker { get; set; } = new();

    /// <summary>Starts watching the services that offer this module, before they are initialized.</summary>
    public void Initialize(IEnumerable<IAdvertisingService> advertisingServices, AdAnalyticsTracker adAnalyticsTracker)
    {
        Tracker = adAnalyticsTracker;
        foreach (var service in advertisingServices)
        {
            if (service.SupportedAdsModules.OfType<T>().FirstOrDefault() is not { } implementor)
                continue;

            ListOnSuccess(service, implementor);
            SubscribeOnServiceEvents(implementor);
        }
    }

    protected abstract bool HasAd(T implementor);

    /// <summary>Finds the first service with an ad ready, and tells analytics of each one that was asked.</summary>
    protected bool FindReady(string placementName, [NotNullWhen(true)] out AdvertisingServiceInfo<T>? serviceInfo)
    {
        foreach (var info in serviceInfos)
        {
            var hasAd = HasAd(info.ControlledElement);
            if (IsTracked(info.AdvertisingService))
                Tracker.SendAdAvailabilityCheck(
                    info.AdvertisingService,
                    info.ControlledElement.AdModule,
                    hasAd,
                    placementName
                );

            if (hasAd)
            {
                serviceInfo = info;
                return true;
            }
        }

        serviceInfo = null;
        return false;
    }

    /// <summary>
    /// Takes on a full-screen request and gives the implementor to show it, or refuses it and gives none.
    /// </summary>
    protected T? BeginFullScreenShow(string placement, Action<AdActionResultType>? callback)
    {
        if (!IsShowing && !serviceInfos.IsEmpty)
        {
            AdvertisingPlacement = placement;
            if (FindReady(placement, out var ready))
            {
                (IsShowing, PendingCallback) = (true, callback);
                return ready.ControlledElement;
            }
        }

        callback?.Invoke(AdActionResultType.NotAvailable);
        return null;
    }

    /// <summary>No service can take a full-screen ad down again.</summary>
    [DoesNotReturn]
    protected void RefuseFullScreenHide(Action<AdActionResultType>? callback, string message)
    {
        IsShowing = false;
        callback?.Invoke(AdActionResultType.Error);
        throw new NotImplementedException(message);
    }

    protected virtual void AdvertisingService_OnAdShow(
        IAdvertisingService service,
        AdModule module,
        AdActionResultType result,
        int delay,
        string error,
        string adId
    )
    {
        var placement = AdvertisingPlacement;
        if (IsTracked(service))
            Tracker.SendAdShow(service, module, result, delay, error, adId, placement);

        // No hide report follows a show that failed, for whatever reason.
        if (result != AdActionResultType.Success)
            EndShow()?.Invoke(result);

        OnAdShow?.Invoke(module, result, delay, error, adId, placement);
        Report(
            service,
            $"AdShow: AdType = {module}; AdId = {adId}; Result = {result}; Error: {error}; Delay = {delay}"
        );
    }

    protected virtual void SubscribeOnServiceEvents(T implementor)
    {
        implementor.OnAdClick += (service, module, adId) =>
            reports.Handle(() => AdvertisingService_OnAdClick(service, module, adId));
        implementor.OnAdShow += (service, module, result, delay, error, adId) =>
            reports.Handle(() => AdvertisingService_OnAdShow(service, module, result, delay, error, adId));
        implementor.OnAdHide += (service, module, result, error, adId) =>
            reports.Handle(() => AdvertisingService_OnAdHide(service, module, result, error, adId));
        implementor.OnAdRespond += (service, module, delay, result, error, adId) =>
            reports.Handle(() => AdvertisingService_OnAdRespond(service, module, delay, result, error, adId));

        // These only feed analytics, which takes events from any thread.
        implementor.OnAdExpire += AdvertisingService_OnAdExpire;
        implementor.OnAdRequested += AdvertisingService_OnAdRequested;
        implementor.OnImpressionDataReceive += AdvertisingService_OnImpressionDataReceive;
    }

    private void ListOnSuccess(IAdvertisingService service, T implementor)
    {
        service.OnServiceInitialized += Listen;

        void Listen(IInitializable _, InitializationStatus status)
        {
            if (status != InitializationStatus.Success)
                return;

            service.OnServiceInitialized -= Listen;
            ImmutableInterlocked.Update(ref serviceInfos, listed => listed.Add(new(service, implementor)));
        }
    }

    private void AdvertisingService_OnAdHide(
        IAdvertisingService service,
        AdModule module,
        AdActionResultType result,
        string error,
        string adId
    )
    {
        var callback = EndShow();
        OnAdHide?.Invoke(module, result, error, adId);
        callback?.Invoke(result);
        Report(service, $"AdHide: AdType = {module}; AdId = {adId}; Result = {result}; Error: {error};");
    }

    private void AdvertisingService_OnAdRespond(
        IAdvertisingService service,
        AdModule module,
        int delay,
        AdActionResultType result,
        string error,
        string adId
    )
    {
        if (result == AdActionResultType.Success)
            serviceInfos.FirstOrDefault(info => info.AdvertisingService == service)?.UnitId = adId;
        if (IsTracked(service))
            Tracker.SendAdRespond(service, module, delay, result, error, adId);
        OnAdRespond?.Invoke(module, delay, result, error, adId);
        Report(
            service,
            $"AdRespond: AdType = {module}; AdId = {adId}; Result = {result}; Error: {error}; Delay = {delay}"
        );
    }

    private void AdvertisingService_OnAdClick(IAdvertisingService service, AdModule module, string adId)
    {
        if (IsTracked(service))
            Tracker.SendAdClick(service, module, adId, AdvertisingPlacement);
        OnAdClick?.Invoke(module, adId, AdvertisingPlacement);
        Report(service, $"AdClick: AdType = {module}; AdId = {adId};");
    }

    private void AdvertisingService_OnAdExpire(IAdvertisingService service, AdModule module, int delay, string adId)
    {
        Tracker.SendAdExpire(service, module, delay, adId);
        Report(service, $"AdExpire: AdType = {module}; AdId = {adId}; Delay = {delay}");
    }

    private void AdvertisingService_OnAdRequested(IAdvertisingService service, AdModule module, string adId)
    {
        Tracker.SendAdRequested(service, module, adId);
        Report(service, $"AdRequested: AdType = {module}; AdId = {adId}");
    }

    private void AdvertisingService_OnImpressionDataReceive(
        IAdvertisingService service,
        AdModule module,
        string json,
        string adId,
        float revenue
    )
    {
        Tracker.SendImpressionDataReceive(service, module, json, adId, revenue);
        Report(service, $"ImpressionDataReceive: AdType = {module}; AdId = {adId};");
    }

    // The callback is handed out once, so that a repeated report cannot pay a reward or open a screen twice.
    private Action<AdActionResultType>? EndShow()
    {
        var callback = PendingCallback;
        (IsShowing, PendingCallback) = (false, null);
        return callback;
    }

    // The cross-promotion client sends events of its own.
    private static bool IsTracked(IAdvertisingService service) =>
        service.ServiceName != CrossPromoController.ServiceName;

    private static void Report(IAdvertisingService service, string text) =>
        CustomDebug.Log($"On {service.ServiceName} {text}");
}
