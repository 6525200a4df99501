namespace Ductlander.Meta;

/// <summary>One skin in the gallery, owned or locked.</summary>
public sealed class GalleryItem(InventoryItem inventoryItem)
{
    public InventoryItem InventoryItem => inventoryItem;

    public bool IsOpened { get; set; }

    /// <summary>Whether it was won in this run and has not been looked at since.</summary>
    public bool IsNew { get; set; }

    /// <summary>The game time at which it was won in this run; 0 for one owned before.</summary>
    public float UnlockedAt { get; set; }

    public bool IsUnknown => !IsOpened;

    public override string ToString() => $"{InventoryItem} Unlocked: {IsOpened} New: {IsNew}";
}
