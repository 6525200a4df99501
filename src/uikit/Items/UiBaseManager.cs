namespace Ductlander.UiKit;

/// <summary>
/// What the screen and popup managers share: an item is made from its templet on its first show, kept for the run,
/// and parked between shows.
/// </summary>
/// <param name="itemKind">What warnings call an item.</param>
public abstract class UiBaseManager<TKey, TItem>(string itemKind) : Scenelet
    where TKey : notnull
    where TItem : UiBaseItem<TKey>
{
    /// <summary>The resource path of each key's templet.</summary>
    public Dictionary<TKey, string> ItemsTemplets { get; init; } = [];

    public int SortingOrder { get; init; }

    public string SortingLayerName { get; init; } = SortingLayers.Default;

    public required Scenode ActiveItemsRoot { get; init; }

    /// <summary>Where items are parked. It must be active: an item plays its hide animation there.</summary>
    public required Scenode UsedItemsRoot { get; init; }

    public Camera? UiCamera { get; private set; }

    public bool IsAnyItemsShown => ActiveItem is not null;

    /// <summary>The item on top. It stops being so when its hide begins, not when it ends.</summary>
    protected TItem? ActiveItem { get; set; }

    /// <summary>Every item that has been made so far.</summary>
    private protected abstract Dictionary<TKey, TItem> UsedItems { get; }

    public void Initialize(Camera currentUiCamera) => UiCamera = currentUiCamera;

    public bool ContainsItem(TKey type) => ItemsTemplets.ContainsKey(type);

    /// <summary>The key's item, under the active root; none, with a warning, for a key without a templet.</summary>
    private protected TItem? ItemByType(TKey type)
    {
        if (UsedItems.TryGetValue(type, out var item) && item.IsAlive())
        {
            item.Node.SetParent(ActiveItemsRoot, keepWorldPose: false);
            return item;
        }

        if (ItemsTemplets.TryGetValue(type, out var path) && Resources.Load<TItem>(path) is { } templet)
            return UsedItems[type] = Scenode.Instantiate(templet, ActiveItemsRoot);

        CustomDebug.LogWarning($"{itemKind} templet: {type} doesn't set!");
        return null;
    }

    /// <summary>Takes an item that already counts as open through its initialization and into its show.</summary>
    private protected void Present(TKey type, TItem item, int order, Action initialize, Action? show, Action? shown)
    {
        item.SortingOrder = order;
        item.SortingLayerName = SortingLayerName;

        // Any callback on the way may close it again, and then this show is off.
        var hideCount = item.HideCount;

        // Its last hide ends first, or the end of it would undo what the initialization sets up.
        item.CompletePendingHide();
        if (item.HideCount != hideCount)
            return;

        initialize();
        if (item.HideCount != hideCount)
            return;

        item.Show(show, shown);
        EventDispatcher.Dispatch(new UiBaseItemShowStarted<TKey>(type));
    }

    private protected void Park(TItem item) => item.Node.SetParent(UsedItemsRoot, keepWorldPose: false);
}
