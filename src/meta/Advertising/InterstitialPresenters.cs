namespace Ductlander.Meta;

/// <summary>Offers an interstitial when the win screen is left.</summary>
public sealed class InterstitialAfterResultPresenter : InterstitialUiScreenPresenter
{
    protected override IEnumerable<UiScreenType.ScreenDefinition> Definitions => [UiScreenType.ResultWin];

    protected override string HideStartedAdPlacement => AdPlacementType.AfterResult;
}

/// <summary>Offers an interstitial when the roulette opens and when it closes.</summary>
public sealed class InterstitialRoulettePresenter : InterstitialUiPopupPresenter
{
    protected override IEnumerable<UiPopupType.PopupDefinition> Definitions => [PopupType.Roulette];

    protected override string ShowStartedAdPlacement => InterstitialPlacements.BeforeRouletteScreen;

    protected override string HideStartedAdPlacement => InterstitialPlacements.AfterRouletteScreen;
}

/// <summary>Offers an interstitial when the gallery opens, closes or changes its tab.</summary>
public sealed class InterstitialGalleryPresenter : InterstitialUiPopupPresenter
{
    protected override IEnumerable<UiPopupType.PopupDefinition> Definitions => [PopupType.Gallery];

    protected override string ShowStartedAdPlacement => AdPlacementType.GalleryOpen;

    protected override string HideStartedAdPlacement => AdPlacementType.GalleryClose;

    protected override void OnEnable()
    {
        base.OnEnable();
        Hub.GameEventService.GalleryEvents.TabSwitched += OnTabSwitched;
    }

    protected override void OnDisable()
    {
        Hub.GameEventService.GalleryEvents.TabSwitched -= OnTabSwitched;
        base.OnDisable();
    }

    private void OnTabSwitched() => Offer(InterstitialPlacements.GalleryTabSwitched);
}

/// <summary>Offers an interstitial when the player has seen a chest's skin.</summary>
public sealed class InterstitialOnChestInventoryItemUnlockPresenter : InterstitialPresenter
{
    protected override void OnEnable() => Hub.GameEventService.ChestEvents.UnlockItemPanelPreparingClose += OnClosing;

    protected override void OnDisable() => Hub.GameEventService.ChestEvents.UnlockItemPanelPreparingClose -= OnClosing;

    private void OnClosing() => Offer(InterstitialPlacements.ChestSkinReceivedClick);
}

/// <summary>Offers interstitials around a room of nine chests, and when the player passes it up.</summary>
public sealed class InterstitialNineChestsScreen : InterstitialPresenter
{
    protected override void OnCreate() => Offer(InterstitialPlacements.BeforeNineChestsScreen);

    protected override void OnEnable() => Hub.GameEventService.ChestEvents.NineChestsSkipClicked += OnSkipClicked;

    protected override void OnDisable() => Hub.GameEventService.ChestEvents.NineChestsSkipClicked -= OnSkipClicked;

    protected override void OnDestroy() => Offer(InterstitialPlacements.AfterNineChestsScreen);

    private void OnSkipClicked() => Offer(InterstitialPlacements.NoThanksClickNineChestsScreen);
}
