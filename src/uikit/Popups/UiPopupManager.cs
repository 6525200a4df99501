using static Ductlander.UiKit.UiPopupType;

namespace Ductlander.UiKit;

/// <summary>
/// Opens popups over the screen. An overlay stacks on whatever is open; any other waits its turn until every open
/// popup has been hidden. No key is ever open or waiting twice.
/// </summary>
public sealed class UiPopupManager() : UiBaseManager<PopupDefinition, UiPopup>("Popup")
{
    private readonly List<PopupQueueInfo> popupsQueue = [];
    private readonly List<UiPopup> activeItems = [];

    /// <summary>The distance in sorting order between a popup and the one under it.</summary>
    public int SortingOrderChangeStep { get; init; } = 100;

    /// <summary>The open popups; the last is on top.</summary>
    public IReadOnlyList<UiPopup> ActiveItems => activeItems;

    private protected override PopupManagerItems UsedItems { get; } = [];

    /// <inheritdoc cref="Show{T}"/>
    public PopupQueueInfo? Show(PopupDefinition type, bool isOverlayPopup = false) =>
        Show<UiPopup>(type, isOverlayPopup);

    /// <summary>Opens or queues a popup.</summary>
    /// <returns>The request; null if the key is open or waiting already, or turns out to have no templet.</returns>
    public PopupQueueInfo? Show<T>(
        PopupDefinition type,
        bool isOverlayPopup = false,
        Action<T>? initializeCallback = null,
        Action? showCallback = null,
        Action? shownCallback = null
    )
        where T : UiPopup
    {
        if (popupsQueue.Exists(waiting => waiting.Type == type) || activeItems.Exists(open => open.ItemType == type))
            return null;

        var request = new PopupQueueInfo(
            type,
            initializeCallback is null ? null : popup => initializeCallback((popup as T)!),
            showCallback,
            shownCallback
        );
        if (isOverlayPopup || !IsAnyItemsShown)
            return TryOpen(request) ? request : null;

        AddToQueue(request);
        return request;
    }

    /// <summary>Hides the popup on top. Without one nothing happens, and no callback runs.</summary>
    public void HideCurrent(Action? hideCallback = null, Action? hiddenCallback = null)
    {
        if (ActiveItem is not { IsDestroyed: false } popup)
            return;

        EventDispatcher.Dispatch(new UiBaseItemHideStarted<PopupDefinition>(popup.ItemType));
        popup.Hide(OnHide, OnHidden);

        void OnHide()
        {
            Park(popup);
            activeItems.Remove(popup);
            popup.Deinitialize<UiPopup>(null);

            // Nothing is on top during the callback, so a popup that it asks for takes this one's place at once.
            ActiveItem = null;
            hideCallback?.Invoke();
            ActiveItem = activeItems.LastOrDefault();
        }

        void OnHidden()
        {
            hiddenCallback?.Invoke();
            AdvanceQueue();
        }
    }

    public void AddToQueue(PopupQueueInfo queueInfo) => popupsQueue.Add(queueInfo);

    public bool IsInQueue(PopupQueueInfo queueInfo) => popupsQueue.Contains(queueInfo);

    public void RemoveFromQueue(PopupQueueInfo queueInfo) => popupsQueue.Remove(queueInfo);

    public void ClearQueue() => popupsQueue.Clear();

    private void AdvanceQueue()
    {
        while (!ActiveItem.IsAlive() && popupsQueue is [var next, ..])
        {
            popupsQueue.RemoveAt(0);
            TryOpen(next);
        }
    }

    private bool TryOpen(PopupQueueInfo request)
    {
        if (ItemByType(request.Type) is not { } popup)
            return false;

        // Counted from the top one and not from the bottom, where a popup may have closed since.
        var order = activeItems is [.., var top] ? top.SortingOrder + SortingOrderChangeStep : SortingOrder;
        activeItems.Add(popup);
        ActiveItem = popup;
        Present(
            request.Type,
            popup,
            order,
            () => popup.Initialize(request.InitializeCallback),
            request.ShowCallback,
            request.ShownCallback
        );
        return true;
    }
}

internal sealed class PopupManagerItems : Dictionary<PopupDefinition, UiPopup>;
