/*
 * Adds a badge to the popup button, shown when the gallery service lists at least one item type
 * that money can unlock. The answer is asked for afresh on enabling and at each change of soft
 * currency while enabled.
 */
namespace Ductlander.Meta;

/// <summary>Opens the gallery, and wears a badge while the player can afford a new skin.</summary>
public sealed class GalleryButton() : PopupButton(UiPopupType.Gallery)
{
    public required Image NotificationIcon { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshNotification();
        Hub.GameEventService.CurrencyEvents.SoftCurrencyChanged += OnSoftCurrencyChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hub.GameEventService.CurrencyEvents.SoftCurrencyChanged -= OnSoftCurrencyChanged;
    }

    /// <summary>
    /// The amounts are ignored, because the badge depends on what the gallery offers as well as on
    /// the balance.
    /// </summary>
    private void OnSoftCurrencyChanged(int newAmount, int oldAmount) => RefreshNotification();

    private void RefreshNotification() =>
        NotificationIcon.Node.Active = Hub.GalleryService.GetItemTypesUnlockWithMoneyAvailable().Count > 0;
}
