/*
 * Keeps the list of skins that the gallery shows, and unlocks, wears and highlights them. The
 * inventory decides what is owned; the entries mirror it and add what happened in this run. All
 * ways to unlock end in the TryUnlockItem that takes an InventoryItem, which updates inventory,
 * entry and order before it raises its event. RewardItemsController picks the next prize and
 * counts the locked ones, and the currency service tells whether tickets suffice for another.
 */
namespace Ductlander.Meta;

/// <inheritdoc cref="IGalleryService"/>
public sealed class GalleryService : IGalleryService
{
    private static readonly InventoryItemType[] ItemTypesUnlockableWithMoney =
    [
        InventoryItemType.Hero,
        InventoryItemType.Hose,
    ];

    private readonly IInventoryService inventory;
    private readonly ICurrencyService currency;
    private readonly GalleryEvents events;
    private readonly ITimeService time;
    private readonly ISkinsService skins;
    private readonly GalleryData data = DataHub.Instance.Gallery;
    /// <summary>
    /// Replaced by a newly sorted list at each unlock, so a caller that kept AllItems holds the old
    /// order, though with the same entry objects.
    /// </summary>
    private List<GalleryItem> allItems;

    public GalleryService(
        IInventoryService inventory,
        ICurrencyService currency,
        IGameEventService events,
        ITimeService time,
        IPrefsService prefs,
        ISkinsService skins
    )
    {
        this.inventory = inventory;
        this.currency = currency;
        this.events = events.GalleryEvents;
        this.time = time;
        this.skins = skins;
        // The controller receives this service before allItems is filled, so its constructor must
        // not ask for the items.
        RewardItemsController = new RewardItemsController(data, prefs, this);

        var startingSkins = skins.GetStartingSkinInventoryItems();
        // Prizes listed under these two kinds must be skins: tickets would give a null item, and
        // the filter would fail on it.
        allItems = InDisplayOrder(
            data.GetRewardItems(InventoryItemType.Hose)
                .Concat(data.GetRewardItems(InventoryItemType.Hero))
                .Select(prize => prize.CreateInventoryItem()!)
                .Concat(startingSkins)
                .Where(item => item.IsRealSkin)
                .Select(item => new GalleryItem(item) { IsOpened = inventory.HasItem(item) })
        );
        // In a first run this adds the starting skins to the inventory without putting them on;
        // once owned, they are left as they are. Each must be a real skin, or it has no entry and
        // the lookup throws.
        foreach (var skin in startingSkins)
            TryUnlockItem(skin, select: false);
    }

    public IReadOnlyList<GalleryItem> AllItems => allItems;

    public RewardItemsController RewardItemsController { get; }

    /// <summary>
    /// The list is a new one, but its entries are shared, which is how ResetNewItems can clear
    /// flags through it.
    /// </summary>
    public List<GalleryItem> GetItems(InventoryItemType itemType) =>
        allItems.FindAll(entry => entry.InventoryItem.ItemType == itemType);

    public bool IsItemSelectable(GalleryItem item) =>
        item.InventoryItem.ItemType is InventoryItemType.Hero or InventoryItemType.Hose;

    /// <summary>
    /// Throws for a kind that cannot be worn, so ask IsItemSelectable first.
    /// </summary>
    public bool IsItemSelected(GalleryItem item) =>
        item.InventoryItem.ItemType switch
        {
            InventoryItemType.Hero => item.InventoryItem.AsHeroSkin() == skins.Hero,
            InventoryItemType.Hose => item.InventoryItem.AsHoseSkin() == skins.Hose,
            _ => throw new InvalidOperationException($"{item} cannot be worn."),
        };

    /// <summary>
    /// Refuses a locked skin or one of another kind, without an event. Past that check, whatever is
    /// not a hero skin is a hose skin.
    /// </summary>
    public bool TrySelectItem(GalleryItem item)
    {
        if (!IsItemSelectable(item) || !item.IsOpened)
            return false;

        if (item.InventoryItem.ItemType == InventoryItemType.Hero)
            skins.Hero = item.InventoryItem.AsHeroSkin();
        else
            skins.Hose = item.InventoryItem.AsHoseSkin();
        events.SelectItem(item);
        return true;
    }

    public GalleryItem? TryUnlockItem(InventoryItem item, bool select)
    {
        // Looked up before the inventory is touched, so a skin without an entry throws and leaves
        // nothing half done.
        var entry = allItems.First(entry => entry.InventoryItem == item);
        if (!inventory.TryAddItem(item, save: true))
            return null;

        (entry.IsOpened, entry.IsNew, entry.UnlockedAt) = (true, true, time.GameTime());
        // The entry is marked as opened before this point because TrySelectItem refuses locked
        // skins, and the list is sorted first so that listeners of both events see the new order.
        // The selection is announced before the unlock.
        allItems = InDisplayOrder(allItems);
        if (select)
            TrySelectItem(entry);
        events.UnlockItem(entry);
        return entry;
    }

    public bool TryUnlockItem(InventoryItemType itemType, object itemEnum, bool select) =>
        TryUnlockItem(new InventoryItem(itemType, itemEnum), select) is not null;

    public bool TryUnlockItem(HoseSkinType hoseSkin, bool select) =>
        TryUnlockItem(InventoryItemType.Hose, hoseSkin, select);

    /// <summary>
    /// The controller chooses the skin, so nothing is drawn at random here. Null when it has no
    /// prize left to give.
    /// </summary>
    public GalleryItem? TryUnlockRandomItem(InventoryItemType itemType, bool select) =>
        RewardItemsController.GetNextRewardItem(itemType)?.CreateInventoryItem() is { } item
            ? TryUnlockItem(item, select)
            : null;

    public bool HasNewItems() => allItems.Exists(entry => entry.IsNew);

    public bool HasNewItems(InventoryItemType itemType) => GetItems(itemType).Exists(entry => entry.IsNew);

    /// <summary>
    /// Latest win first, the reverse of how the display order sorts wins.
    /// </summary>
    public List<GalleryItem> GetItemsToHighlight() =>
        [.. allItems.Where(entry => entry.IsNew).OrderByDescending(entry => entry.UnlockedAt)];

    /// <summary>
    /// Clears the flag alone; the time of the win stays, so the display order does not change.
    /// </summary>
    public void ResetNewItems() => allItems.ForEach(entry => entry.IsNew = false);

    public void ResetNewItems(InventoryItemType itemType) => GetItems(itemType).ForEach(entry => entry.IsNew = false);

    public bool CanUnlockWithMoney(InventoryItemType itemType) => ItemTypesUnlockableWithMoney.Contains(itemType);

    /// <summary>
    /// Only answers the question and spends nothing. A balance equal to the cost is enough.
    /// </summary>
    public bool IsUnlockWithMoneyAvailable(InventoryItemType itemType) =>
        CanUnlockWithMoney(itemType)
        && RewardItemsController.GetLockedCount(itemType) > 0
        && currency.GetSoftCurrency() >= data.OpenNewTicketsCost;

    public List<InventoryItemType> GetItemTypesUnlockWithMoneyAvailable() =>
        [.. ItemTypesUnlockableWithMoney.Where(IsUnlockWithMoneyAvailable)];

    /// <summary>
    /// Owned skins come first, by time of winning and then by number. With skins 2 and 5 owned
    /// before this run and skin 1 won at 30, the order is 2, 5, 1, then the locked ones by number,
    /// as their times are all 0. Full ties keep the incoming order, as the sort is stable.
    /// </summary>
    private static List<GalleryItem> InDisplayOrder(IEnumerable<GalleryItem> entries) =>
        [
            .. entries
                .OrderByDescending(entry => entry.IsOpened)
                .ThenBy(entry => entry.UnlockedAt)
                .ThenBy(entry => entry.InventoryItem.SkinNumber),
        ];
}
