namespace Ductlander.Meta;

/// <summary>Which skins can be won, in what order, and what one costs.</summary>
public sealed class GalleryData : SettingsAsset
{
    /// <summary>For each kind, the resource paths of its prizes in the order in which they are handed out.</summary>
    public required IReadOnlyDictionary<InventoryItemType, string[]> RewardItems { get; init; }

    public required int OpenNewTicketsCost { get; init; }

    /// <summary>The same prize is the same object at every call.</summary>
    public IRewardItem[] GetRewardItems(InventoryItemType itemType) =>
        Array.ConvertAll(RewardItems[itemType], Resources.Require<IRewardItem>);
}

/// <summary>Lists the skins that can be prizes: all but those that every player starts with.</summary>
public static class RewardItemTypesPicker
{
    public static HeroSkinType[] GetHeroSkinTypes() => GetAvailableTypes<HeroSkinType>(InventoryItemType.Hero);

    public static HoseSkinType[] GetHoseSkinTypes() => GetAvailableTypes<HoseSkinType>(InventoryItemType.Hose);

    public static T[] GetAvailableTypes<T>(InventoryItemType itemType)
        where T : struct, Enum =>
        Array.FindAll(
            Enum.GetValues<T>(),
            skin =>
                new InventoryItem(itemType, skin) is { IsRealSkin: true } item
                && !SkinsServiceImpl.StartingInventoryItems.Contains(item)
        );
}
