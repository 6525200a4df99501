namespace Ductlander.Meta;

/// <summary>Leads from a won level, past a chest if one is due, to the next level's menu.</summary>
public interface ILevelExitService
{
    /// <summary>Starts on the way. Each call advances the level once.</summary>
    void RunAfterResult();

    /// <summary>Goes on when the chest screen is done.</summary>
    void RunAfterChests();
}

/// <inheritdoc cref="ILevelExitService"/>
public sealed class LevelExitServiceImpl : ILevelExitService
{
    private readonly NavigationBlocksQueue queue = new();
    private readonly LinkedListNode<INavigationBlock> disposeActiveLevelBlock;
    private readonly LinkedListNode<INavigationBlock> exitBlock;

    public LevelExitServiceImpl(
        IGalleryService gallery,
        ILevelService levels,
        IChestsService chests,
        IStatisticsManager statistics
    )
    {
        disposeActiveLevelBlock = queue.Append(() => DisposeActiveLevelBlock(levels));
        queue.Append(() => ChestScreenBlock(chests));
        exitBlock = queue.Append(() => ExitBlock(gallery, statistics));
    }

    public void RunAfterResult() => queue.RunFrom(disposeActiveLevelBlock);

    public void RunAfterChests() => queue.RunFrom(exitBlock);

    private static bool DisposeActiveLevelBlock(ILevelService levels)
    {
        levels.DisposeActiveRuntimeLevel();
        return false;
    }

    private static bool ChestScreenBlock(IChestsService chests)
    {
        var offer = Services.AdvertisingManager!.GetPlacementSettings(RewardedVideoPlacements.SingleChest);
        if (
            offer.ShowAdsState == RewardedVideoShowingAdsState.None
            || chests.SingleChest.GetRewardItem() is not { } prize
        )
            return false;

        UiManager.Instance.ScreenManager.HideCurrentAndShow(
            UiScreenType.SingleChest,
            initializeCallback: screen => ((SingleChestScreen)screen).Initialize(prize)
        );
        return true;
    }

    private static bool ExitBlock(IGalleryService gallery, IStatisticsManager statistics)
    {
        statistics.CurrentLevelNumber++;
        if (gallery.GetItemsToHighlight().Count > 0)
            UiManager.Instance.PopupManager.Show(PopupType.Gallery);
        GameStateManager.Instance.RequestGameState(GameStateType.Main);
        return true;
    }
}
