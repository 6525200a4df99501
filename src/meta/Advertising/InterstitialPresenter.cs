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
public abstract class InterstitialUiBaseItemPresenter<TDefinition>(
    TDefinition definition,
    string? showStartedAdPlacement,
    string? hideStartedAdPlacement
) : InterstitialPresenter
    where TDefinition : class
{
    private ISubscriptionToken[] subscriptions = [];

    protected override void OnEnable() =>
        subscriptions = [
            EventDispatcher.Subscribe<UiBaseItemShowStarted<TDefinition>>(notice =>
                OfferFor(notice.Definition, showStartedAdPlacement)
            ),
            EventDispatcher.Subscribe<UiBaseItemHideStarted<TDefinition>>(notice =>
                OfferFor(notice.Definition, hideStartedAdPlacement)
            ),
        ];

    protected override void OnDisable() => Array.ForEach(subscriptions, EventDispatcher.Unsubscribe);

    private void OfferFor(TDefinition item, string? placement)
    {
        if (definition.Equals(item))
            Offer(placement);
    }
}
