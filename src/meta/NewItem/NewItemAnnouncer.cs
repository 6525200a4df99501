namespace Ductlander.Meta;

/// <summary>Opens the new-item popup for a screen or another popup, and keeps track of it until it is closed.</summary>
internal sealed class NewItemAnnouncer
{
    private NewItemUnlockPopup? popup;
    private Action? onClosed;

    public bool IsAnnouncing => popup is not null;

    public void Announce(InventoryItem item, bool isOverlay, Action? closed = null)
    {
        if (IsAnnouncing)
            throw new InvalidOperationException("The last new item is still being shown.");

        onClosed = closed;
        UiManager.Instance.PopupManager.Show<NewItemUnlockPopup>(
            PopupType.NewItemUnlock,
            isOverlay,
            opened =>
            {
                popup = opened;
                opened.Hidden += OnHidden;
                opened.Initialize(item.AsEnum());
            }
        );
    }

    /// <summary>Hides the popup if it is still up, and goes on once it is gone.</summary>
    public void Dismiss(Action then)
    {
        if (popup is null)
        {
            then();
            return;
        }

        popup.Hidden -= OnHidden;
        UiManager.Instance.PopupManager.HideCurrent(hiddenCallback: () =>
        {
            popup = null;
            then();
        });
    }

    private void OnHidden(NewItemUnlockPopup sender)
    {
        sender.Hidden -= OnHidden;
        popup = null;
        onClosed?.Invoke();
    }
}
