/*
 * Drives the controllers for interstitials, rewarded videos, banners and cross-promotions, and
 * decides whether an ad may show. A request goes from TryShowAdByModule through the placement's
 * rules, which include the locks, to ShowAdByModule. The controllers' reports come back through
 * Watch to the virtual Controller_ methods and on to the public events. A full-screen ad hides the
 * banner but leaves isNeedShowBanner set, and UpdateBannerVisibility restores it afterwards.
 * Initialize fills the rules and placements, so it belongs before the first request.
 */
using System.Collections.Concurrent;
using System.Collections.Specialized;

namespace Ductlander.Ads;

/// <summary>
/// The part of the ad manager that knows nothing of this game's pacing: the four controllers, the locks, and the
/// banner, which stays wanted while a full-screen ad covers it.
/// </summary>
public abstract class BaseAdvertisingManager : ServicesInitializer
{
    private readonly InterstitialController interstitialController = new();
    private readonly RewardedVideoController rewardedVideoController = new();
    private readonly BannerController bannerController = new();
    private readonly AdAvailabilityParametersLib rules = new();
    private readonly AdPlacementsController placements = new();
    /// <summary>
    /// Keyed by the concrete class of a service, so GetService finds it under that exact type and
    /// not under an interface or base class.
    /// </summary>
    private readonly ConcurrentDictionary<Type, IAdvertisingService> availableServices = new();
    /// <summary>
    /// Lists and not sets: a reason locked twice needs two unlocks. The keys also decide which
    /// modules get a DefaultPlacement.
    /// </summary>
    private readonly Dictionary<AdModule, List<string>> lockAdReasons = new()
    {
        [AdModule.Banner] = [],
        [AdModule.Interstitial] = [],
        [AdModule.RewardedVideo] = [],
    };
    /// <summary>
    /// Whether a banner is wanted, not whether it shows. A request sets it, and only
    /// TryHideAdByModule clears it.
    /// </summary>
    private bool isNeedShowBanner;

    /// <summary>
    /// The controllers are watched before they are initialized, so that no early report is lost.
    /// </summary>
    protected BaseAdvertisingManager()
    {
        Watch(interstitialController);
        Watch(bannerController);
        Watch(rewardedVideoController);
        Watch(CrossPromoController);
    }

    public event Action<AdModule, AdActionResultType>? OnAdRespond;
    public event Action<AdModule, AdActionResultType>? OnAdShow;
    public event Action<AdModule, AdActionResultType>? OnAdHide;
    public event Action<AdModule>? OnAdClick;

    /// <summary>
    /// Asks the controllers each time and keeps no copy. Cross-promotions have their own
    /// controller, so interstitialController alone would miss them.
    /// </summary>
    public bool IsFullScreenAdShowing =>
        interstitialController.IsShowing || rewardedVideoController.IsShowing || CrossPromoController.IsShowing;

    protected AdAnalyticsTracker AnalyticsTracker { get; } = new();

    protected CrossPromoController CrossPromoController { get; } = new();

    public T? GetService<T>()
        where T : class, IAdvertisingService
    {
        if (!availableServices.TryGetValue(typeof(T), out var service))
            CustomDebug.LogError($"Service with type {typeof(T).Name} is empty");
        return service as T;
    }

    public bool IsAdModuleByPlacementAvailable(AdModule adModule, string placementName) =>
        IsImplemented(adModule)
        && !IsFullScreenAdShowing
        && placements.IsAdModuleByPlacementAvailable(adModule, placementName);

    public virtual void TryShowAdByModule(
        AdModule module,
        string adShowingPlacement,
        Action<AdActionResultType>? callback = null
    )
    {
        // The wish for a banner is kept whatever the answer, so that it shows as soon as it may.
        if (module == AdModule.Banner)
            ShowAdByModule(module, adShowingPlacement, callback);

        // Tested before availability, so that a caller without a network hears NoInternet and not
        // NotAvailable.
        if (ReachabilityHandler.Instance.NetworkStatus == NetworkStatus.NotReachable)
            callback?.Invoke(AdActionResultType.NoInternet);
        else if (IsAdModuleByPlacementAvailable(module, adShowingPlacement))
            ShowAdByModule(module, adShowingPlacement, callback);
        else
            callback?.Invoke(AdActionResultType.NotAvailable);
    }

    public void TryHideAdByModule(AdModule module, Action<AdActionResultType>? callback = null)
    {
        if (!IsImplemented(module))
            return;

        if (module == AdModule.Interstitial)
            interstitialController.HideInterstitial(callback);
        else if (module == AdModule.RewardedVideo)
            rewardedVideoController.HideRewardedVideo(callback);
        else
        {
            // Without this the next UpdateBannerVisibility would bring the banner back.
            isNeedShowBanner = false;
            bannerController.HideBanner(callback);
        }
    }

    /// <summary>
    /// A lock hides a banner at once. For the other modules it only refuses later requests, and
    /// closes nothing that is showing.
    /// </summary>
    public void LockAd(AdModule adModule, string reason)
    {
        lockAdReasons[adModule].Add(reason);
        if (adModule == AdModule.Banner)
            UpdateBannerVisibility();
    }

    /// <summary>
    /// The banner returns only if it is still wanted and no other reason is left. Removing an
    /// unknown reason does nothing.
    /// </summary>
    public void UnlockAd(AdModule adModule, string reason)
    {
        lockAdReasons[adModule].Remove(reason);
        if (adModule == AdModule.Banner)
            UpdateBannerVisibility();
    }

    /// <summary>
    /// Sets up the rules and placements, the game's own after the built-in ones, and starts the services.
    /// </summary>
    protected void Initialize(
        IEnumerable<IAdvertisingService> adServices,
        IEnumerable<AdAvailabilityParameter> customRules,
        IEnumerable<AdPlacementModel> customPlacements
    )
    {
        // Made into an array so that the platform check runs once and the controllers share one
        // selection.
        var supported = adServices.Where(service => service.IsSupportedByCurrentPlatform).ToArray();
        interstitialController.Initialize(supported, AnalyticsTracker);
        bannerController.Initialize(supported, AnalyticsTracker);
        rewardedVideoController.Initialize(supported, AnalyticsTracker);
        CrossPromoController.Initialize(supported, AnalyticsTracker);

        // Rules go in before the placements that are built from them. Custom placements follow the
        // built-in ones, so that they can build on them or replace them.
        FillPreDefinedAvailabilityParameters();
        AddRules(customRules);
        FillPreDefinedPlacements();
        AddPlacements(customPlacements);

        // The services start last, when everything that their reports may touch is ready.
        Initialize(supported);
    }

    // These come last in every placement, so that analytics hears only of checks that nothing else has refused.
    protected virtual void FillPreDefinedAvailabilityParameters() =>
        AddRules([
            new(AdModule.Interstitial, AdAvailabilityParameterType.Default, IsInterstitialAvailable, int.MaxValue),
            new(AdModule.Banner, AdAvailabilityParameterType.Default, IsBannerAvailable, int.MaxValue),
            new(AdModule.RewardedVideo, AdAvailabilityParameterType.Default, IsVideoAvailable, int.MaxValue),
            new(
                AdModule.Interstitial,
                AdAvailabilityParameterType.DefaultCrossPromoAvailability,
                IsCrossPromoInterstitialAvailable,
                int.MaxValue
            ),
        ]);

    /// <summary>
    /// A subclass can replace these by adding a DefaultPlacement of its own for the module, as
    /// AdvertisingManager does.
    /// </summary>
    protected virtual void FillPreDefinedPlacements() =>
        AddPlacements(
            lockAdReasons.Keys.Select(module => new AdPlacementModel(
                module,
                AdPlacementType.DefaultPlacement,
                [AdAvailabilityParameterType.Default],
                null
            ))
        );

    protected void AddRules(IEnumerable<AdAvailabilityParameter> added) => rules.Add(added);

    /// <summary>Each must come after the one that it builds on, and replaces an older one of its name.</summary>
    protected void AddPlacements(IEnumerable<AdPlacementModel> models)
    {
        var builder = new AdPlacementBuilder(rules, placements);
        // Each is added before the next is built, so that a later model in the same list can build
        // on it.
        foreach (var model in models)
            placements.AddPlacement(builder.CreatePlacementSpec(model));
    }

    protected bool IsInterstitialAvailable(string placement) =>
        IsFree(AdModule.Interstitial) && interstitialController.IsInterstitialAvailable(placement, out _);

    protected virtual bool IsCrossPromoInterstitialAvailable(string placement) =>
        IsFree(AdModule.Interstitial) && CrossPromoController.IsInterstitialAvailable(placement, out _);

    /// <summary>
    /// Checks nothing itself, so the caller must have asked for availability. The banner stays
    /// wanted, and returns once the closing or a failed show is reported.
    /// </summary>
    protected void ShowCrossPromo(string placement, Action<AdActionResultType>? callback)
    {
        bannerController.HideBanner();
        CrossPromoController.ShowInterstitial(placement, callback);
    }

    protected override void AvailableServices_OnCollectionChanged(
        object? sender,
        NotifyCollectionChangedEventArgs change
    )
    {
        // Removals come first, so that swapping a service for another of the same class leaves the
        // new one in place.
        foreach (var removed in change.OldItems?.OfType<IAdvertisingService>() ?? [])
            availableServices.TryRemove(removed.GetType(), out _);
        foreach (var added in change.NewItems?.OfType<IAdvertisingService>() ?? [])
            availableServices[added.GetType()] = added;
    }

    protected virtual void Controller_OnAdRespond(AdModule module, AdActionResultType result)
    {
        // The banner may have been wanted before it had loaded, so it gets its chance now.
        if (module == AdModule.Banner && result == AdActionResultType.Success)
            UpdateBannerVisibility();
        OnAdRespond?.Invoke(module, result);
    }

    protected virtual void Controller_OnAdShow(AdModule module, AdActionResultType result)
    {
        // The banner has made way for an ad that never came.
        if (module != AdModule.Banner && result != AdActionResultType.Success)
            UpdateBannerVisibility();
        OnAdShow?.Invoke(module, result);
    }

    protected virtual void Controller_OnAdHide(AdModule module, AdActionResultType result)
    {
        // Runs whatever the result. The banner still stays hidden if it is no longer wanted or its
        // rules refuse it.
        if (module != AdModule.Banner)
            UpdateBannerVisibility();
        OnAdHide?.Invoke(module, result);
    }

    private void Controller_OnAdClick(AdModule module) => OnAdClick?.Invoke(module);

    private static bool IsImplemented(AdModule module)
    {
        // Accepts single modules only: a mask such as Banner | Interstitial matches none of these,
        // and is logged and refused.
        if (module is AdModule.RewardedVideo or AdModule.Interstitial or AdModule.Banner)
            return true;

        CustomDebug.LogError($"{module} is not implemented!");
        return false;
    }

    /// <summary>
    /// Reduces the controllers' events to module and result, which stand at different positions in
    /// each, and calls the virtual methods so that a subclass's overrides hear every controller.
    /// </summary>
    private void Watch<T>(AdvertisingController<T> controller)
        where T : EventAdsImplementor
    {
        controller.OnAdRespond += (module, _, result, _, _) => Controller_OnAdRespond(module, result);
        controller.OnAdShow += (module, result, _, _, _, _) => Controller_OnAdShow(module, result);
        controller.OnAdHide += (module, result, _, _) => Controller_OnAdHide(module, result);
        controller.OnAdClick += (module, _, _) => Controller_OnAdClick(module);
    }

    /// <summary>
    /// One remaining lock reason is enough to refuse.
    /// </summary>
    private bool IsFree(AdModule module) => !IsFullScreenAdShowing && lockAdReasons[module].Count == 0;

    private bool IsBannerAvailable(string placement) =>
        IsFree(AdModule.Banner) && bannerController.IsBannerAvailable(placement, out _);

    private bool IsVideoAvailable(string placement) =>
        IsFree(AdModule.RewardedVideo) && rewardedVideoController.IsRewardedVideoAvailable(placement, out _);

    private void ShowAdByModule(AdModule module, string placement, Action<AdActionResultType>? callback)
    {
        if (module == AdModule.Banner)
        {
            // The wish and the placement are stored before anything is checked, so that a banner
            // refused now can show later without a new request.
            isNeedShowBanner = true;
            bannerController.AdvertisingPlacement = placement;
            UpdateBannerVisibility(callback);
            return;
        }

        // Makes way for the full-screen ad and leaves isNeedShowBanner alone, so that the banner
        // can return.
        bannerController.HideBanner();
        if (module == AdModule.RewardedVideo)
            rewardedVideoController.ShowVideo(placement, callback);
        else
            interstitialController.ShowInterstitial(placement, callback);

        // The controller asks the service once more, and may find the ad gone.
        if (!IsFullScreenAdShowing)
            UpdateBannerVisibility();
    }

    /// <summary>
    /// Decides afresh from the wish, the locks and the rules, so it may be called at any change. If
    /// a banner is wanted and a video closes, it shows again; with a lock still held, it stays
    /// hidden. The callback goes only to ShowBanner; when the banner is refused, TryShowAdByModule
    /// gives the answer.
    /// </summary>
    private void UpdateBannerVisibility(Action<AdActionResultType>? callback = null)
    {
        var placement = bannerController.AdvertisingPlacement;
        if (isNeedShowBanner && IsAdModuleByPlacementAvailable(AdModule.Banner, placement))
            bannerController.ShowBanner(placement, callback);
        else
            bannerController.HideBanner();
    }
}
