namespace Ductlander.Meta;

/// <summary>Every skin that the game knows, and the unlocking and wearing of them.</summary>
public interface IGalleryService
{
    /// <summary>In display order: owned before locked, then by when they were won, then by their number.</summary>
    IReadOnlyList<GalleryItem> AllItems { get; }

    RewardItemsController RewardItemsController { get; }

    List<GalleryItem> GetItems(InventoryItemType itemType);

    bool IsItemSelectable(GalleryItem item);

    bool IsItemSelected(GalleryItem item);

    /// <summary>Puts an owned skin on. False for a locked one.</summary>
    bool TrySelectItem(GalleryItem item);

    /// <summary>Gives the skin's entry, or null when it was owned already. It charges nothing.</summary>
    GalleryItem? TryUnlockItem(InventoryItem item, bool select);

    bool TryUnlockItem(InventoryItemType itemType, object itemEnum, bool select);

    bool TryUnlockItem(HoseSkinType hoseSkin, bool select);

    /// <summary>Unlocks the next skin of a kind in the prize order; null when all are owned.</summary>
    GalleryItem? TryUnlockRandomItem(InventoryItemType itemType, bool select);

    bool HasNewItems();

    bool HasNewItems(InventoryItemType itemType);

    /// <summary>The new entries, the latest first.</summary>
    List<GalleryItem> GetItemsToHighlight();

    void ResetNewItems();

    void ResetNewItems(InventoryItemType itemType);

    /// <summary>Whether skins of a kind are for sale at all.</summary>
    bool CanUnlockWithMoney(InventoryItemType itemType);

    /// <summary>Whether one is left to buy, and the player has the tickets for it.</summary>
    bool IsUnlockWithMoneyAvailable(InventoryItemType itemType);

    List<InventoryItemType> GetItemTypesUnlockWithMoneyAvailable();
}

/// <summary>What can be asked of any gallery.</summary>
public static class GalleryServiceExtension
{
    public static int GetUnlockedCount(this IGalleryService gallery, InventoryItemType itemType) =>
        gallery.GetUnlockedItems(itemType).Count;

    public static List<GalleryItem> GetUnlockedItems(this IGalleryService gallery, InventoryItemType itemType) =>
        gallery.GetItems(itemType).FindAll(item => item.IsOpened);

    public static bool IsItemUnlocked(this IGalleryService gallery, InventoryItem item) =>
        gallery.AllItems.Any(entry => entry.IsOpened && entry.InventoryItem == item);
}
