/*
 * Turns game events into analytics calls while the scenelet is enabled. Events of paid videos go
 * straight to SendAdVideoReward with a placement and a reward name, while changes of the game
 * state send the start and finish of a level. The two ends of a level are joined by the saved
 * start time, which is set at the start and cleared at the finish.
 */
using Ductlander.Platform;

namespace Ductlander.Meta;

/// <summary>Reports the start and the end of each level, and every video that paid a reward.</summary>
public sealed class AnalyticsController : GameScenelet
{
    /// <summary>
    /// Game time of the latest level start; null before the first start and after a finish has been
    /// sent.
    /// </summary>
    private float? levelStartTime;

    private static IGameEventService Events => Hub.GameEventService;

    private static int LevelNumber => Services.GetRequiredService<IStatisticsManager>().CurrentLevelNumber;

    /// <summary>
    /// Level numbers count from one and paths from zero, so level 1 reads path 0.
    /// </summary>
    private static string LevelId => DataHub.Instance.Levels.GetPath(LevelNumber - 1);

    protected override void OnEnable()
    {
        GameStateManager.OnGameStateWillChange += OnGameStateWillChange;
        Events.GalleryEvents.AdSoftCurrencyShown += OnGalleryTicketsReceived;
        Events.ResultEvents.AdMoneyReceived += OnTicketsReceived;
        Events.ResultEvents.AdStarsReceived += OnStarsReceived;
        Events.ChestEvents.NineChestsAdKeysReceived += OnKeysReceived;
        Events.ChestEvents.ChestItemClaimed += OnChestItemClaimed;
        Events.RouletteEvents.RewardedVideoSucceeded += OnSpinEarned;
        LevelEvents.LevelWinRequested += OnLevelSkipped;
    }

    /// <summary>
    /// Must mirror OnEnable line for line: a handler left attached would be added again at the next
    /// enabling, and its reward reported twice.
    /// </summary>
    protected override void OnDisable()
    {
        GameStateManager.OnGameStateWillChange -= OnGameStateWillChange;
        Events.GalleryEvents.AdSoftCurrencyShown -= OnGalleryTicketsReceived;
        Events.ResultEvents.AdMoneyReceived -= OnTicketsReceived;
        Events.ResultEvents.AdStarsReceived -= OnStarsReceived;
        Events.ChestEvents.NineChestsAdKeysReceived -= OnKeysReceived;
        Events.ChestEvents.ChestItemClaimed -= OnChestItemClaimed;
        Events.RouletteEvents.RewardedVideoSucceeded -= OnSpinEarned;
        LevelEvents.LevelWinRequested -= OnLevelSkipped;
    }

    /// <summary>
    /// The gallery's event carries no placement, so it is supplied here.
    /// </summary>
    private static void OnGalleryTicketsReceived() => OnTicketsReceived(RewardedVideoPlacements.Gallery);

    private static void OnTicketsReceived(string placement) =>
        CommonEvents.SendAdVideoReward(placement, RewardedVideoRewards.Tickets);

    private static void OnStarsReceived(string placement) =>
        CommonEvents.SendAdVideoReward(placement, RewardedVideoRewards.Stars);

    private static void OnKeysReceived(string placement) =>
        CommonEvents.SendAdVideoReward(placement, RewardedVideoRewards.Keys);

    private static void OnChestItemClaimed(ChestEvents.ChestItemClaimInfo info)
    {
        // GuiSingleChest sends no placement for a chest that was opened free, which keeps it out
        // of the video rewards.
        if (!string.IsNullOrEmpty(info.AdPlacement))
            CommonEvents.SendAdVideoReward(info.AdPlacement, info.RewardName);
    }

    private static void OnSpinEarned(RouletteEvents.RewardedVideoSucceededInfo info) =>
        CommonEvents.SendAdVideoReward(info.AdPlacement, info.RewardName);

    /// <summary>
    /// Runs on LevelWinRequested, so raising that event for any other purpose would also count as a
    /// video that paid for a skip.
    /// </summary>
    private static void OnLevelSkipped() =>
        CommonEvents.SendAdVideoReward(RewardedVideoPlacements.LevelSkip, RewardedVideoRewards.LevelSkip);

    private void OnGameStateWillChange(GameStateManager manager, GameStateType next)
    {
        var now = Hub.TimeService.GameTime();
        // Either state sends a start and restarts the clock, so the duration counts from the
        // latest of them.
        if (next is GameStateType.Reset or GameStateType.Game)
        {
            CommonEvents.SendLevelStart(LevelNumber, LevelId);
            levelStartTime = now;
        }
        else if (next is GameStateType.ResultWin or GameStateType.ResultLose)
        {
            var result = next == GameStateType.ResultWin ? LevelResult.Complete : LevelResult.Fail;
            // Fractions are cut off: a start at 12.4 and a finish at 47.9 give 35 seconds. Without
            // a known start the duration is 0.
            var seconds = levelStartTime is { } start ? (int)(now - start) : 0;
            CommonEvents.SendLevelFinish(LevelNumber, seconds, result, LevelId);
            // A second result without a new start then reports 0 seconds instead of counting the
            // same level again.
            levelStartTime = null;
        }
    }
}
