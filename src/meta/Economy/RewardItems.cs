namespace Ductlander.Meta;

/// <summary>A prize: a skin or some tickets.</summary>
public interface IRewardItem
{
    int RewardAmount { get; }

    Sprite GetIcon();

    /// <summary>Null for a prize that is not a skin.</summary>
    InventoryItem? CreateInventoryItem();

    /// <summary>What analytics calls it.</summary>
    string GetRewardName();

    /// <summary>
    /// Gives it to the player. A skin is put on too, unless it was owned already: then this is false.
    /// </summary>
    bool TryGive();
}

/// <summary>A skin as a prize. There is one asset for each skin, so prizes compare by reference.</summary>
public abstract class SkinRewardItemAsset : SettingsAsset, IRewardItem
{
    public int RewardAmount => 1;

    public Sprite GetIcon() => ServicesHub.Instance.AssetServices.Gallery.LoadIcon(CreateInventoryItem());

    public abstract InventoryItem CreateInventoryItem();

    public string GetRewardName() => RewardedVideoRewards.GetWithInventoryItem(CreateInventoryItem());

    public bool TryGive() =>
        ServicesHub.Instance.GalleryService.TryUnlockItem(CreateInventoryItem(), select: true) is not null;
}

/// <summary>A hero skin as a prize.</summary>
public sealed class HeroSkinRewardItemAsset(HeroSkinType skinType) : SkinRewardItemAsset
{
    public override InventoryItem CreateInventoryItem() => new(skinType);
}

/// <summary>A hose skin as a prize.</summary>
public sealed class HoseSkinRewardItemAsset(HoseSkinType skinType) : SkinRewardItemAsset
{
    public override InventoryItem CreateInventoryItem() => new(skinType);
}

/// <summary>Tickets as a prize.</summary>
public sealed class SoftCurrencyRewardItem(int rewardAmount) : IRewardItem
{
    public int RewardAmount => rewardAmount;

    public Sprite GetIcon() => Resources.Require<Sprite>(ResourcePaths.TicketsIcon);

    public InventoryItem? CreateInventoryItem() => null;

    public string GetRewardName() => RewardedVideoRewards.GetWithTicketsCount(rewardAmount);

    public bool TryGive()
    {
        ServicesHub.Instance.CurrencyService.EarnSoftCurrency(rewardAmount);
        return true;
    }
}

/// <summary>What can be asked of any prize.</summary>
public static class RewardItemExtension
{
    public static bool IsSoftCurrencyReward(this IRewardItem? item) => item is SoftCurrencyRewardItem;
}
