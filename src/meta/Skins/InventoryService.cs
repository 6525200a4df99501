using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ductlander.Meta;

/// <summary>
/// The skins that the player owns, in the order in which they were won. The list is read once, on first use.
/// </summary>
public interface IInventoryService
{
    /// <summary>Reads the saved list anew. Entries that name no skin are left out.</summary>
    void Load();

    void Save();

    IReadOnlyList<InventoryItem> GetAllItems();

    IReadOnlyList<InventoryItem> GetItems(InventoryItemType itemType);

    /// <summary>False when an equal item is owned already.</summary>
    bool TryAddItem(InventoryItem item, bool save);

    bool HasItem(InventoryItem item);

    /// <summary>Gives the equal item that was held, or null.</summary>
    InventoryItem? TryRemoveItem(InventoryItem item, bool save);
}

/// <summary>An inventory saved as a JSON array of texts such as "1_2": the kind's number, then the skin's.</summary>
public sealed class InventoryService(IPrefsService prefs) : IInventoryService
{
    private List<InventoryItem>? cache;

    private List<InventoryItem> Items => cache ??= Read();

    public void Load() => cache = Read();

    public void Save() =>
        prefs.SetString(
            PrefsKeys.Inventory.Items,
            JsonConvert.SerializeObject(Items.Select(item => $"{(int)item.ItemType}_{item.SkinNumber}"))
        );

    public IReadOnlyList<InventoryItem> GetAllItems() => Items.AsReadOnly();

    public IReadOnlyList<InventoryItem> GetItems(InventoryItemType itemType) =>
        Items.FindAll(item => item.ItemType == itemType);

    public bool TryAddItem(InventoryItem item, bool save)
    {
        if (HasItem(item))
            return false;

        Items.Add(item);
        if (save)
            Save();
        return true;
    }

    public bool HasItem(InventoryItem item) => Items.Contains(item);

    public InventoryItem? TryRemoveItem(InventoryItem item, bool save)
    {
        var held = Items.Find(item.Equals);
        if (held is not null && Items.Remove(held) && save)
            Save();
        return held;
    }

    private static InventoryItem? Parse(JToken entry)
    {
        if (
            entry.ToString().Split('_') is [var kind, var skin, ..]
            && Enum.TryParse(kind, out InventoryItemType itemType)
            && itemType is InventoryItemType.Hero or InventoryItemType.Hose
            && int.TryParse(skin, out var number)
            && new InventoryItem(itemType, InventoryItem.AsEnum(itemType, number)) is { IsRealSkin: true } item
        )
        {
            return item;
        }

        Log.Warning($"The inventory entry '{entry}' names no skin and is skipped.");
        return null;
    }

    private List<InventoryItem> Read()
    {
        try
        {
            return
            [
                .. JArray
                    .Parse(prefs.GetString(PrefsKeys.Inventory.Items) ?? "[]")
                    .Select(Parse)
                    .OfType<InventoryItem>(),
            ];
        }
        catch (JsonException exception)
        {
            Log.Warning($"The saved inventory cannot be read: {exception.Message}");
            return [];
        }
    }
}
