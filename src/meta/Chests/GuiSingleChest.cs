namespace Ductlander.Meta;

/// <summary>The chest and its buttons. Opening it gives the prize at once, and shows it when the lid is up.</summary>
public sealed class GuiSingleChest : GameScenelet
{
    private const float ButtonsFadeDuration = 0.5f;
    private const float LidDuration = 1;
    private const float ConfettiLead = 0.2f;

    private readonly NewItemAnnouncer announcer = new();

    // None once the player has decided, so that a late answer of a video changes nothing.
    private IRewardItem? chestItem;
    private string placement = "";

    /// <summary>The player is done with the chest, whether or not it was opened.</summary>
    public event Action? ChestHidden;

    /// <summary>Raised for every answer of the reward button, failures too.</summary>
    public event Action? OpenChestTried;

    public required CanvasGroup ButtonsRootCanvasGroup { get; init; }
    public required CompositeRewardedVideoButton RewardButton { get; init; }

    /// <summary>Activated when the lid is up.</summary>
    public required Scenode GiftOpenConfetti { get; init; }

    /// <summary>Started afresh when the lid is up, and again for the next chest.</summary>
    public ParticleSystem[] ChestParticleSystems { get; init; } = [];

    /// <summary>Nothing closes it but its animator, which must start over when it is activated.</summary>
    public required Safe Safe { get; init; }

    private static ChestEvents ChestEvents => Hub.GameEventService.ChestEvents;

    public void Initialize(IRewardItem rewardItem, string rewardedVideoPlacement)
    {
        (chestItem, placement) = (rewardItem, rewardedVideoPlacement);
        RewardButton.Initialize(placement);
    }

    public void Deinitialize()
    {
        Tweens.Kill(this);
        RewardButton.ResetButtonCondition();
        ButtonsRootCanvasGroup.Alpha = 1;
        ButtonsRootCanvasGroup.Node.LocalScale = Vector3.One;
        ShowConfetti(false);
    }

    protected override void OnCreate()
    {
        GiftOpenConfetti.Active = false;
        Node.Add<SingleChestSoundController>();
    }

    protected override void OnEnable()
    {
        RewardButton.OnSkipButtonClick += Decline;
        RewardButton.OnRewardedVideoButtonShow += OnRewardResult;
    }

    protected override void OnDisable()
    {
        RewardButton.OnSkipButtonClick -= Decline;
        RewardButton.OnRewardedVideoButtonShow -= OnRewardResult;
    }

    private void Decline()
    {
        if (chestItem is null)
            return;

        Decide();
        ChestHidden?.Invoke();
    }

    private void OnRewardResult(RewardedVideoShowingAdsState state, AdActionResultType result, float reward)
    {
        OpenChestTried?.Invoke();
        if (result != AdActionResultType.Success || chestItem is not { } prize)
            return;

        Decide();
        OpenChest(prize);
        GiveChestItemReward(prize, state == RewardedVideoShowingAdsState.FreeReward ? null : placement);
    }

    // The chest is no longer owed from the frame in which it is given or declined.
    private void Decide()
    {
        chestItem = null;
        Hub.Chests.SingleChest.Settle();
    }

    private void OpenChest(IRewardItem prize)
    {
        Safe.Open();
        ChestEvents.BeginChestOpen();
        ButtonsRootCanvasGroup.Node.LocalScale = Vector3.Zero;
        ButtonsRootCanvasGroup.FadeTo(0, ButtonsFadeDuration).WithId(this);
        Tweens
            .Sequence(this)
            .AppendInterval(LidDuration)
            .AppendCallback(() => ShowConfetti(true))
            .AppendInterval(ConfettiLead)
            .AppendCallback(() => Present(prize));
    }

    private static void GiveChestItemReward(IRewardItem prize, string? chestPlacement)
    {
        prize.TryGive();
        ChestEvents.ClaimChestItem(new(chestPlacement, prize.GetRewardName(), prize.CreateInventoryItem() is not null));
    }

    private void ShowConfetti(bool isShown)
    {
        GiftOpenConfetti.Active = isShown;
        foreach (var particles in ChestParticleSystems)
            particles.Restart();
    }

    private void Present(IRewardItem prize)
    {
        if (prize.CreateInventoryItem() is { } skin)
            announcer.Announce(skin, isOverlay: false, closed: OnPrizeSeen);
        else
            ChestHidden?.Invoke();
    }

    private void OnPrizeSeen()
    {
        ChestEvents.PrepareUnlockItemPanelClose();
        ChestHidden?.Invoke();
    }
}
