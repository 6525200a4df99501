namespace Ductlander.Meta;

/// <summary>
/// Decides which locked skin is handed out next: those of a kind take turns, in the gallery data's order.
/// </summary>
public sealed class RewardItemsController(GalleryData data, IPrefsService prefs, IGalleryService gallery)
{
    /// <summary>
    /// Null when all of the kind are owned. The turn passes on whether or not the prize is then given.
    /// </summary>
    public IRewardItem? GetNextRewardItem(InventoryItemType itemType) =>
        RotationOf(itemType).Next(data.GetRewardItems(itemType), prize => IsLocked(prize) ? prize : null);

    public int GetRewardItemIndex(InventoryItemType itemType) => RotationOf(itemType).Index;

    public void SetRewardItemIndex(InventoryItemType itemType, int index) => RotationOf(itemType).Index = index;

    public int GetLockedCount(InventoryItemType itemType) => data.GetRewardItems(itemType).Count(IsLocked);

    private PrizeRotation RotationOf(InventoryItemType itemType) =>
        new(prefs, PrefsKeys.Collection.GetRewardItemIndexKey(itemType));

    private bool IsLocked(IRewardItem prize) => !gallery.IsItemUnlocked(prize.CreateInventoryItem()!);
}
