/*
 * Relays unlocking, selection and display steps of the gallery to whoever listens. The methods
 * only raise the events: UnlockItem and SelectItem store nothing themselves, so a change that
 * should last has to be made elsewhere.
 */
namespace Ductlander.Game;

/// <summary>What happens to the skins and in the gallery that shows them.</summary>
public sealed class GalleryEvents
{
    public event Action<GalleryItem>? ItemUnlocked;
    public event Action<GalleryItem>? ItemSelected;
    public event Action? TabSwitched;
    public event Action? AdSoftCurrencyShown;
    public event Action? GridItemsShowBegan;

    public void UnlockItem(GalleryItem item) => ItemUnlocked?.Invoke(item);

    public void SelectItem(GalleryItem item) => ItemSelected?.Invoke(item);

    public void SwitchTab() => TabSwitched?.Invoke();

    public void ShowAdSoftCurrency() => AdSoftCurrencyShown?.Invoke();

    public void BeginGridItemsShow() => GridItemsShowBegan?.Invoke();
}
