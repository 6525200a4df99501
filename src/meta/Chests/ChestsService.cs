namespace Ductlander.Meta;

/// <summary>Chooses what the chests hold. The screen that shows a prize is the one that gives it.</summary>
public interface IChestsService
{
    NineChests NineChests { get; }
    SingleChest SingleChest { get; }
}

/// <inheritdoc cref="IChestsService"/>
public sealed class ChestsServiceImpl(IPrefsService prefs, IGalleryService gallery) : IChestsService
{
    public NineChests NineChests { get; } = new(prefs, gallery, DataHub.Instance.Chests.NineChestsSettings);
    public SingleChest SingleChest { get; } = new(prefs, gallery, DataHub.Instance.Chests.SingleChestSettings);
}

/// <summary>The chest that may follow a won level.</summary>
public sealed class SingleChest(IPrefsService prefs, IGalleryService gallery, SingleChestSettings settings)
{
    private readonly PrizeRotation kinds = new(prefs, PrefsKeys.Chests.SingleChestRewardIndex);

    /// <summary>The saved place of the kind whose turn it is.</summary>
    public int RewardIndex
    {
        get => kinds.Index;
        set => kinds.Index = value;
    }

    /// <summary>The next locked skin of the kind whose turn it is; null when every skin is owned.</summary>
    public IRewardItem? GetRewardItem() =>
        kinds.Next(settings.Rewards, gallery.RewardItemsController.GetNextRewardItem);

    /// <summary>
    /// The prize of the chest that a paid win brings, until the player opens or declines it: a game that ends before
    /// then offers it at its next start. Null when none is owed; one that names no prize of the chest (nor does a value
    /// that is not a text, or an empty one), or whose skin has been won since, is dropped.
    /// </summary>
    public IRewardItem? GetOwed()
    {
        if (!prefs.HasKey(PrefsKeys.Chests.OwedSingleChest))
            return null;

        var name = prefs.GetString(PrefsKeys.Chests.OwedSingleChest);
        var prize = settings
            .Rewards.Distinct()
            .SelectMany(DataHub.Instance.Gallery.GetRewardItems)
            .FirstOrDefault(prize => name is not null && prize.GetRewardName() == name);
        if (prize is not null && !gallery.IsItemUnlocked(prize.CreateInventoryItem()!))
            return prize;

        if (prize is null)
            Log.Warning(
                $"The owed chest {Stowbox.Describe(PrefsKeys.Chests.OwedSingleChest)} names no prize of the chest, "
                    + "and is dropped."
            );
        Settle();
        return null;
    }

    /// <summary>As the win that brings the chest is paid.</summary>
    public void Owe(IRewardItem prize) => prefs.SetString(PrefsKeys.Chests.OwedSingleChest, prize.GetRewardName());

    /// <summary>As the player opens the chest or declines it.</summary>
    public void Settle() => prefs.DeleteKey(PrefsKeys.Chests.OwedSingleChest);
}

/// <summary>The prizes of a room of nine chests.</summary>
public sealed class NineChests(IPrefsService prefs, IGalleryService gallery, NineChestsSettings settings)
{
    public const int KeysRequiredToShowScreen = 3;

    private const int LastChest = 8;

    private readonly PrizeRotation kinds = new(prefs, PrefsKeys.Chests.BestPrizeIndex);

    /// <inheritdoc cref="SingleChest.RewardIndex"/>
    public int BestPrizeIndex
    {
        get => kinds.Index;
        set => kinds.Index = value;
    }

    /// <inheritdoc cref="SingleChest.GetRewardItem"/>
    public IRewardItem? GetBestPrize() =>
        kinds.Next(settings.BestPrizes, gallery.RewardItemsController.GetNextRewardItem);

    /// <summary>Which of the chests holds the best prize.</summary>
    public int BestPrizeOpenIndex()
    {
        var places = AbTestData.Current.bestPrizeOpenIndices;
        return Math.Clamp(places[BestPrizeIndex % places.Length], 0, LastChest);
    }

    public IRewardItem? GetTopCommonItem() => settings.TopCommonPrizes.RandomObject();

    public IRewardItem[] GetCommonItems(int count) => [.. settings.CommonPrizes.RandomObjects(count)];
}
