namespace Ductlander.Meta;

/// <summary>Leads from a won level, past a chest if one is due, to the next level's menu.</summary>
public interface ILevelExitService
{
    /// <summary>Starts on the way. Each call advances the level once.</summary>
    void RunAfterResult();

    /// <summary>Goes on when the chest screen is done.</summary>
    void RunAfterChests();

    /// <summary>
    /// As a win is paid: chooses the chest that follows it, if one is due, and saves it as owed in the same frame, so
    /// that a game that ends before the chest shows still offers it.
    /// </summary>
    void OweChest();

    /// <summary>
    /// Shows the owed chest, if one is, and goes on from it as from any chest; at start-up, the one that the last run
    /// ended before it was opened or declined. False when none is owed.
    /// </summary>
    bool TryOfferOwedChest();
}

/// <inheritdoc cref="ILevelExitService"/>
public sealed class LevelExitServiceImpl : ILevelExitService
{
    private readonly NavigationBlocksQueue queue = new();
    private readonly LinkedListNode<INavigationBlock> disposeActiveLevelBlock;
    private readonly LinkedListNode<INavigationBlock> exitBlock;
    private readonly IChestsService chests;

    public LevelExitServiceImpl(
        IGalleryService gallery,
        ILevelService levels,
        IChestsService chests,
        IStatisticsManager statistics
    )
    {
        this.chests = chests;
        disposeActiveLevelBlock = queue.Append(() => DisposeActiveLevelBlock(levels));
        queue.Append(TryOfferOwedChest);
        exitBlock = queue.Append(() => ExitBlock(gallery, statistics));
    }

    public void RunAfterResult() => queue.RunFrom(disposeActiveLevelBlock);

    public void RunAfterChests() => queue.RunFrom(exitBlock);

    public void OweChest()
    {
        // Owed in the very frame that the rotation moves on, so that no save has one without the other.
        var offer = Services.AdvertisingManager!.GetPlacementSettings(RewardedVideoPlacements.SingleChest);
        if (offer.ShowAdsState != RewardedVideoShowingAdsState.None && chests.SingleChest.GetRewardItem() is { } prize)
            chests.SingleChest.Owe(prize);
    }

    public bool TryOfferOwedChest()
    {
        if (chests.SingleChest.GetOwed() is not { } prize)
            return false;

        ShowChest(prize);
        return true;
    }

    private static bool DisposeActiveLevelBlock(ILevelService levels)
    {
        levels.DisposeActiveRuntimeLevel();
        return false;
    }

    private static void ShowChest(IRewardItem prize) =>
        UiManager.Instance.ScreenManager.HideCurrentAndShow(
            UiScreenType.SingleChest,
            initializeCallback: screen => ((SingleChestScreen)screen).Initialize(prize)
        );

    private static bool ExitBlock(IGalleryService gallery, IStatisticsManager statistics)
    {
        statistics.CurrentLevelNumber++;
        if (gallery.GetItemsToHighlight().Count > 0)
            UiManager.Instance.PopupManager.Show(PopupType.Gallery);
        GameStateManager.Instance.RequestGameState(GameStateType.Main);
        return true;
    }
}
