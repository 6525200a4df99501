using Ductlander.Platform;

namespace Ductlander.UiKit;

/// <summary>Offers one gift in a chest that a video opens. It reports how that went, and its caller hides it.</summary>
public class UiScreenSingleChest : UiScreen
{
    protected const string GiftClaimText = "NEW {0}!";
    protected const string RewardedButtonPlacement = "SingleChestReward";

    private const string RewardName = "chest";
    private const float OpeningSeconds = 1;

    private Action? onClaimedCallback;
    private Action<bool>? onScreenHide;
    private Action? onGiftOpenStart;
    private bool isReceived;

    // The chest is open and its gift is the player's, whether or not it has been claimed yet.
    private bool isOpened;

    /// <summary>What the screen lets the player do.</summary>
    public enum State
    {
        None,
        Gifts,
        AdsClaim,
        Claim,
    }

    public required RewardedVideoButton RewardButton { get; init; }

    public required Label HeaderGiftText { get; init; }

    public required Scenode GiftClaimPanel { get; init; }

    public required Button ClaimButton { get; init; }

    /// <summary>The gift as it is promised, before the chest opens.</summary>
    public required Image GiftImage { get; init; }

    public required Scenode GiftOpenConfetti { get; init; }

    /// <summary>Played when the gift jumps out.</summary>
    public IReadOnlyList<ParticleSystem> ChestParticleSystems { get; init; } = [];

    public required ParticleSystem ShineSystem { get; init; }

    /// <summary>Holds the gift that jumps out.</summary>
    public required Scenode RewardPanel { get; init; }

    public required Image RewardIcon { get; init; }

    /// <summary>Enabled once the gift has stopped jumping.</summary>
    public Animator? IconIdleAnimation { get; init; }

    public required Safe Safe { get; init; }

    /// <summary>The seconds from the last jump to the shine.</summary>
    public float ShineScaleDelay { get; init; }

    public AnimationCurve? IconJumpCurve { get; init; }

    public float IconFirstJumpOffset { get; init; } = 100;

    public float IconSecondJumpOffset { get; init; } = 50;

    public float IconFirstJumpDuration { get; init; } = 0.4f;

    public float IconSecondJumpDuration { get; init; } = 0.4f;

    public float IconJumpDelay { get; init; } = 0.1f;

    public float IconScaleDuration { get; init; } = 0.1f;

    public SoundSettings? OpenChestSoundSettings { get; init; }

    /// <param name="onScreenHide">Told whether the gift was received. It must hide the screen.</param>
    public virtual void Initialize(
        Sprite? giftSprite,
        string giftName,
        Action? onClaimedCallback,
        Action<bool>? onScreenHide,
        Action? onGiftOpenStart
    )
    {
        (this.onClaimedCallback, this.onScreenHide) = (onClaimedCallback, onScreenHide);
        this.onGiftOpenStart = onGiftOpenStart;
        (isOpened, isReceived) = (false, false);
        RewardPanel.Active = false;
        ShineSystem.Stop();
        IconIdleAnimation?.Enabled = false;
        RewardButton.Initialize(RewardedButtonPlacement);
        GiftImage.Sprite = RewardIcon.Sprite = giftSprite;
        HeaderGiftText.Text = string.Format(GiftClaimText, giftName);
        SetState(State.AdsClaim);
    }

    protected override void OnEnable()
    {
        ClaimButton.Clicked += ClaimButton_OnClick;
        RewardButton.OnSkipButtonClick += RewardedVideoButton_OnSkipButtonClick;
        RewardButton.OnRewardedVideoButtonShow += RewardedVideoButton_OnRewardedVideoButtonShow;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ClaimButton.Clicked -= ClaimButton_OnClick;
        RewardButton.OnSkipButtonClick -= RewardedVideoButton_OnSkipButtonClick;
        RewardButton.OnRewardedVideoButtonShow -= RewardedVideoButton_OnRewardedVideoButtonShow;
    }

    protected virtual void SetState(State state)
    {
        RewardButton.Node.Active = state == State.AdsClaim;
        ClaimButton.Node.Active = state == State.Claim;
        GiftClaimPanel.Active = state != State.Gifts;
        if (state != State.Gifts)
            GiftOpenConfetti.Active = true;
    }

    protected virtual void HideScreen() => onScreenHide?.Invoke(isReceived);

    protected virtual void SendAnalyticsEvent(RewardedVideoShowingAdsState state)
    {
        if (state == RewardedVideoShowingAdsState.Rewarded)
            CommonEvents.SendAdVideoReward(RewardedButtonPlacement, RewardName);
    }

    protected virtual void ClaimButton_OnClick()
    {
        Claim();
        HideScreen();
    }

    // A game closed on an opened chest whose gift has not been claimed yet claims it, as the claim button does. One
    // closed before the chest is opened leaves the offer to its caller.
    protected override void OnApplicationQuit()
    {
        if (isOpened)
            Claim();
    }

    protected virtual void RewardedVideoButton_OnSkipButtonClick()
    {
        isReceived = false;
        HideScreen();
    }

    protected virtual void RewardedVideoButton_OnRewardedVideoButtonShow(
        RewardedVideoShowingAdsState state,
        AdActionResultType result,
        float reward
    )
    {
        if (result != AdActionResultType.Success)
            return;

        SendAnalyticsEvent(state);
        isOpened = true;
        RewardButton.Node.Active = false;
        Safe.Open();
        onGiftOpenStart?.Invoke();
        OpenChestSoundSettings?.Play();
        After(OpeningSeconds, RevealGift);
    }

    private void Claim()
    {
        if (isReceived)
            return;

        onClaimedCallback?.Invoke();
        isReceived = true;
    }

    private void RevealGift()
    {
        foreach (var particles in ChestParticleSystems)
            particles.Restart();
        RewardPanel.Active = true;

        var icon = RewardIcon.Node;
        var rest = icon.LocalPosition;
        icon.LocalScale = Vector3.Zero;
        Tweens
            .Sequence(this)
            .Insert(0, icon.ScaleTo(1, IconScaleDuration))
            .Insert(IconJumpDelay, Jump(IconFirstJumpOffset, IconFirstJumpDuration))
            .Insert(IconJumpDelay + IconFirstJumpDuration, Jump(IconSecondJumpOffset, IconSecondJumpDuration))
            .AppendCallback(() => IconIdleAnimation?.Enabled = true)
            .AppendInterval(ShineScaleDelay)
            .AppendCallback(ShineSystem.Play)
            .OnComplete(() => SetState(State.Claim))
            .OnKill(() => icon.LocalPosition = rest);

        Tween Jump(float height, float seconds) =>
            icon.LocalMoveTo(rest + Vector3.UnitY * height, seconds / 2)
                .WithEase(IconJumpCurve)
                .WithLoops(2, LoopType.Yoyo);
    }
}
