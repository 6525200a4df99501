namespace Ductlander.Meta;

/// <summary>Asks for an interstitial at some moment. Whether one shows is the ad manager's business.</summary>
public abstract class InterstitialPresenter : GameScenelet
{
    protected static void Offer(string? placement)
    {
        if (!string.IsNullOrEmpty(placement))
            Services.AdvertisingManager!.TryShowAdByModule(AdModule.Interstitial, placement);
    }
}

/// <summary>Asks for an interstitial when a screen or popup starts to show, to hide, or both.</summary>
public abstract class InterstitialUiBaseItemPresenter<TDefinition> : InterstitialPresenter
    where TDefinition : class
{
    private ISubscriptionToken showStarted = null!;
    private ISubscriptionToken hideStarted = null!;

    /// <summary>The screens or popups that it watches.</summary>
    protected abstract IEnumerable<TDefinition> Definitions { get; }

    protected virtual string? ShowStartedAdPlacement => null;

    protected virtual string? HideStartedAdPlacement => null;

    protected override void OnEnable()
    {
        showStarted = EventDispatcher.Subscribe<UiBaseItemShowStarted<TDefinition>>(notice =>
            OfferFor(notice.Definition, ShowStartedAdPlacement)
        );
        hideStarted = EventDispatcher.Subscribe<UiBaseItemHideStarted<TDefinition>>(notice =>
            OfferFor(notice.Definition, HideStartedAdPlacement)
        );
    }

    protected override void OnDisable()
    {
        EventDispatcher.Unsubscribe(showStarted);
        EventDispatcher.Unsubscribe(hideStarted);
    }

    private void OfferFor(TDefinition item, string? placement)
    {
        if (Definitions.Contains(item))
            Offer(placement);
    }
}

/// <summary>A presenter that watches screens.</summary>
public abstract class InterstitialUiScreenPresenter : InterstitialUiBaseItemPresenter<UiScreenType.ScreenDefinition>;

/// <summary>A presenter that watches popups.</summary>
public abstract class InterstitialUiPopupPresenter : InterstitialUiBaseItemPresenter<UiPopupType.PopupDefinition>;
