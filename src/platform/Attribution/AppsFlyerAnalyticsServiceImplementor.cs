/*
 * Connects the analytics manager to VkAppsFlyerManager, mostly by passing calls on. Initialize
 * starts the plug-in, and OnPlugInStarted translates its answer into OnServiceInitialized. Events
 * take another way, through the worker thread of the sender, while the other calls are made on the
 * caller's thread.
 */
namespace Ductlander.Platform;

/// <summary>
/// The analytics back-end over the attribution plug-in. Events reach the plug-in in order, off the caller's thread.
/// </summary>
public sealed class AppsFlyerAnalyticsServiceImplementor(AppsFlyerSettings settings) : IAnalyticsService
{
    private readonly WorkerThread sender = new("Analytics");

    public event Action<IInitializable, InitializationStatus>? OnServiceInitialized;

    public bool IsAsyncWorkAvailable => true;

    public bool IsAsyncInitializationEnabled => false;

    public void PreInitialize() { }

    public void SetUserConsent(bool isConsentAvailable) => VkAppsFlyerManager.SetUserConsent(isConsentAvailable);

    public void Initialize()
    {
        // Subscribed first, so that an answer given during Initialize is not missed.
        VkAppsFlyerManager.OnAppsFlyerInit += OnPlugInStarted;
        VkAppsFlyerManager.Initialize(settings);
    }

    /// <summary>
    /// The parameters are read when the posted work runs, so the caller must not change the
    /// dictionary after this call.
    /// </summary>
    public void SendEvent(string eventName, IReadOnlyDictionary<string, string>? parameters = null) =>
        sender.Post(() => VkAppsFlyerManager.LogRichEvent(eventName, parameters));

    public string VkAppsFlyerGetAppsFlyerUID() => VkAppsFlyerManager.VkAppsFlyerGetAppsFlyerUID();

    public void TrackCrossPromoImpression(
        string appId,
        IReadOnlyDictionary<string, string>? parameters,
        Action<bool>? callback
    ) => VkAppsFlyerManager.TrackCrossPromoImpression(appId, parameters, callback);

    public void TrackCrossPromoClick(string appId, IReadOnlyDictionary<string, string>? parameters) =>
        VkAppsFlyerManager.TrackCrossPromoClick(appId, parameters);

    private void OnPlugInStarted(InitializationStatus status)
    {
        VkAppsFlyerManager.OnAppsFlyerInit -= OnPlugInStarted;
        // None counts as a failure here, so its arm has to stand before the one for defined
        // values, which would pass it on unchanged. A number outside the enum becomes None.
        OnServiceInitialized?.Invoke(
            this,
            status switch
            {
                InitializationStatus.None => InitializationStatus.Failed,
                _ when Enum.IsDefined(status) => status,
                _ => InitializationStatus.None,
            }
        );
    }
}
