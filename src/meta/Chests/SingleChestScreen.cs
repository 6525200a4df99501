namespace Ductlander.Meta;

/// <summary>
/// Offers a chest with a skin in it after a won level, and then goes on along the way out of the level.
/// </summary>
public sealed class SingleChestScreen : UiScreen
{
    public required GuiSingleChest GuiSingleChest { get; init; }

    /// <summary>Puts the prize into the chest, before the screen shows.</summary>
    public void Initialize(IRewardItem rewardItem)
    {
        GuiSingleChest.ChestHidden += OnChestHidden;
        GuiSingleChest.OpenChestTried += ReleaseRateUsLock;
        GuiSingleChest.Initialize(rewardItem, RewardedVideoPlacements.SingleChest);
    }

    public override void Deinitialize<T>(Action<T>? deinitializeCallback)
    {
        GuiSingleChest.ChestHidden -= OnChestHidden;
        GuiSingleChest.OpenChestTried -= ReleaseRateUsLock;
        GuiSingleChest.Deinitialize();
        base.Deinitialize(deinitializeCallback);
    }

    private static void OnChestHidden()
    {
        ServicesHub.Instance.LevelExitService.RunAfterChests();
        ReleaseRateUsLock();
    }

    private static void ReleaseRateUsLock() => AdvertisingLockReasons.SetLockedForRateUs(false);
}
