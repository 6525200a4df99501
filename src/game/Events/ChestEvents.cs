namespace Ductlander.Game;

/// <summary>What happens on the chest screens.</summary>
public sealed class ChestEvents
{
    public event Action<ChestItemClaimInfo>? ChestItemClaimed;
    public event Action? ChestOpenBegan;
    public event Action? UnlockItemPanelPreparingClose;
    public event Action<string>? NineChestsAdKeysReceived;
    public event Action<int>? NineChestsKeyShowed;
    public event Action? NineChestsSkipClicked;

    public void ClaimChestItem(ChestItemClaimInfo info) => ChestItemClaimed?.Invoke(info);

    public void BeginChestOpen() => ChestOpenBegan?.Invoke();

    public void PrepareUnlockItemPanelClose() => UnlockItemPanelPreparingClose?.Invoke();

    public void NineChestsAdReceiveKeys(string adPlacement) => NineChestsAdKeysReceived?.Invoke(adPlacement);

    public void NineChestsShowKey(int keyIndex) => NineChestsKeyShowed?.Invoke(keyIndex);

    public void NineChestsClickSkip() => NineChestsSkipClicked?.Invoke();

    /// <summary>A prize taken from a chest. The placement is empty when no video was watched for it.</summary>
    public sealed record ChestItemClaimInfo(string? AdPlacement, string RewardName, bool IsInventoryItem);
}
