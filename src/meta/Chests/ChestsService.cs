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
    /// <summary>The next locked skin of the kind whose turn it is; null when every skin is owned.</summary>
    public IRewardItem? GetRewardItem() =>
        Rotation.Next(
            prefs,
            PrefsKeys.Chests.SingleChestRewardIndex,
            settings.Rewards,
            gallery.RewardItemsController.GetNextRewardItem
        );
}

/// <summary>The prizes of a room of nine chests.</summary>
public sealed class NineChests(IPrefsService prefs, IGalleryService gallery, NineChestsSettings settings)
{
    public const int KeysRequiredToShowScreen = 3;

    private const int LastChest = 8;

    /// <inheritdoc cref="SingleChest.GetRewardItem"/>
    public IRewardItem? GetBestPrize() =>
        Rotation.Next(
            prefs,
            PrefsKeys.Chests.BestPrizeIndex,
            settings.BestPrizes,
            gallery.RewardItemsController.GetNextRewardItem
        );

    /// <summary>Which of the chests holds the best prize.</summary>
    public int BestPrizeOpenIndex()
    {
        var places = AbTestData.Current.bestPrizeOpenIndices;
        var turn = Math.Max(0, prefs.GetInt(PrefsKeys.Chests.BestPrizeIndex));
        return Math.Clamp(places[turn % places.Length], 0, LastChest);
    }

    public IRewardItem? GetTopCommonItem() => settings.TopCommonPrizes.RandomObject();

    public IRewardItem[] GetCommonItems(int count) => [.. settings.CommonPrizes.RandomObjects(count)];
}
