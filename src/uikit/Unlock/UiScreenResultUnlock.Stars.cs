using Ductlander.UiKit.Widgets;

namespace Ductlander.UiKit;

// The stars, and the picture that they fill.
public partial class UiScreenResultUnlock
{
    private RewardImageSettings rewardImageSettings = new(null, null);
    private Func<RewardImageSettings> nextRewardImageSettings = () => new(null, null);
    private Func<int> nextShapeStarsCount = () => 0;
    private Action<int>? onGetStars;
    private Action? onRewardComplete;
    private int currentStarsCount;
    private int starsReward;
    private int starsToUnlock;
    private int starsToLand;
    private bool isStarsRewardActive;
    private bool isUnlockPending;
    private bool wasStarsGot;
    private Tween? punch;

    public required Scenode StarsRoot { get; init; }

    /// <summary>From left to right. A level cannot award more than there are.</summary>
    public required IReadOnlyList<LevelCompleteStar> Stars { get; init; }

    public AnimationCurve? StarsScaleCurve { get; init; }

    public float StarsAnimationDuration { get; init; } = 0.3f;

    /// <summary>The seconds between one star and the next.</summary>
    public float StarsAnimationTimeOffset { get; init; } = 0.1f;

    /// <summary>Flies a star into the picture.</summary>
    public required CoinsFlightController StarsFlightController { get; init; }

    public required CompositeRewardedVideoButton StarsRewardedButton { get; init; }

    public required Scenode StarsRewardedButtonObject { get; init; }

    public required CanvasGroup StarsRewardButtonGroup { get; init; }

    /// <summary>The way on when no stars are offered.</summary>
    public required Button StarsContinueButton { get; init; }

    /// <summary>Shown when stars are offered.</summary>
    public required Scenode StarsRewardRoot { get; init; }

    /// <summary>The picture's object, which each star punches.</summary>
    public required Scenode ShapeImageTransform { get; init; }

    public required Image RewardImage { get; init; }

    public required Image RewardBackImage { get; init; }

    public required Label StarsCountLabel { get; init; }

    public AnimationCurve? ReceiveCurve { get; init; }

    public float ReceiveScale { get; init; } = 1.15f;

    /// <summary>The seconds of half a punch.</summary>
    public float ReceiveDuration { get; init; } = 0.6f;

    /// <summary>The sound of each star. There may be fewer than stars.</summary>
    public IReadOnlyList<SoundSettings?> StarSounds { get; init; } = [];

    public SoundSettings? Fireworks { get; init; }

    public float StarsAppearanceDelay { get; init; } = 1.5f;

    public float UnlockPopupDelay { get; init; } = 1;

    /// <summary>The seconds from the last bonus star's start to the coins.</summary>
    public float ScreenSwitchDelay { get; init; } = 1;

    /// <summary>Stands in for a picture's missing back.</summary>
    public Sprite? ErrorSpriteBack { get; init; }

    /// <summary>Stands in for a missing picture.</summary>
    public Sprite? ErrorSpriteFront { get; init; }

    private int AwardedStars => Math.Clamp(starsReward, 0, Stars.Count);

    protected virtual void SetStars()
    {
        Fireworks?.Play();
        EmptyStars();
        var sequence = Tweens.Sequence(this);
        foreach (var star in Stars)
            sequence.Insert(0, star.Back.FadeTo(1, StarsAnimationDuration));
        foreach (var (index, star) in Stars.Take(AwardedStars).Index())
        {
            var popIn = star.Icon.Node.ScaleTo(1, StarsAnimationDuration).WithEase(StarsScaleCurve);
            popIn.OnComplete(() => UpdateProgress(index));
            sequence.Insert(StarsAnimationDuration + StarsAnimationTimeOffset * index, popIn);
        }

        sequence.OnComplete(() => StarsRewardButtonGroup.FadeTo(1, ButtonShowHideDelay).WithId(this));
        StarsRewardedButton.SetInteractable(true);
    }

    protected virtual void UpdateProgress(int starIndex)
    {
        var star = Stars[starIndex];
        StarSounds.ElementAtOrDefault(starIndex)?.Play();
        star.Particle.Restart();
        if (isStarsRewardActive)
            StarsFlightController.ProcessCoinsAnimation(star.Icon.Node, LandStar);
        else
            LandStar();
    }

    protected virtual void FillRewardProgress(int starsCount)
    {
        currentStarsCount += starsCount;
        onGetStars?.Invoke(starsCount);

        // Stars that land on a full picture are carried over to the next.
        if (starsToUnlock <= 0 || isUnlockPending)
            return;

        ShowProgress(Math.Min(currentStarsCount, starsToUnlock));
        punch?.Kill(complete: true);
        punch = ShapeImageTransform
            .ScaleTo(ReceiveScale, ReceiveDuration)
            .WithEase(ReceiveCurve)
            .WithLoops(2, LoopType.Yoyo);
        if (currentStarsCount >= starsToUnlock)
            GiveRewardToUser();
    }

    protected virtual void GiveRewardToUser()
    {
        isUnlockPending = true;
        RewardParticle.Restart();
        ConfettiDropSound?.Play();
        After(UnlockPopupDelay, PresentPicture);
    }

    protected virtual void SetRewardImage(Sprite? rewardSprite, Sprite? rewardBackSprite)
    {
        RewardImage.Sprite = rewardSprite ?? ErrorSpriteFront;
        RewardBackImage.Sprite = rewardBackSprite ?? ErrorSpriteBack;
    }

    protected virtual void StartBonusStarsAnimation() =>
        StarsFlightController.ProcessCoinsAnimation(StarsRewardedButton.Node, LandStar);

    /// <summary>Offers bonus stars only when there is a picture for them to go to.</summary>
    protected virtual void SetStarsRewardAvailability()
    {
        isStarsRewardActive =
            starsToUnlock > 0 && (currentStarsCount + starsReward < starsToUnlock || nextShapeStarsCount() > 0);
        StarsRewardRoot.Active = StarsRewardedButtonObject.Active = isStarsRewardActive;
        StarsContinueButton.Node.Active = !isStarsRewardActive;
    }

    protected virtual void StarsRewardedButton_OnRewardButtonClick(
        RewardedVideoShowingAdsState adsState,
        AdActionResultType type,
        float reward
    )
    {
        SendAnalyticsEvent(adsState, type, StarsRewardCount, StarsRewardName, StarsButtonPlacement);
        if (type != AdActionResultType.Success)
            return;

        StarsRewardedButton.SetInteractable(false);
        starsToLand += StarsRewardCount;
        StartBonusStarsAnimation();
        for (var i = 1; i < StarsRewardCount; i++)
            After(StarsAnimationTimeOffset * i, StartBonusStarsAnimation);
        After(StarsAnimationTimeOffset * (StarsRewardCount - 1) + ScreenSwitchDelay, LeaveStars);
    }

    protected virtual void StarsRewardedButton_OnSkipButtonClick() => LeaveStars();

    private void LeaveStars()
    {
        wasStarsGot = true;
        SwitchStarsToCoins();
    }

    private void LandStar()
    {
        // A closing game counts the stars in flight at once, and those flights may still end as the scene goes.
        if (starsToLand <= 0)
            return;

        starsToLand--;
        FillRewardProgress(1);
        SwitchStarsToCoins();
    }

    private void PresentPicture()
    {
        currentStarsCount -= starsToUnlock;
        onGetStars?.Invoke(-starsToUnlock);
        var picture = rewardImageSettings.RewardImage ?? ErrorSpriteFront;
        var popups = Services.GetRequiredService<IUiManager>().PopupManager;
        popups.Show<UiPopupUnlock>(
            UiPopupType.Unlock,
            isOverlayPopup: true,
            popup => popup.Initialize(picture, TurnToNextPicture)
        );
    }

    private void TurnToNextPicture()
    {
        isUnlockPending = false;
        onRewardComplete?.Invoke();
        rewardImageSettings = nextRewardImageSettings();
        SetRewardImage(rewardImageSettings.RewardImage, rewardImageSettings.RewardBackImage);
        starsToUnlock = nextShapeStarsCount();
        SetStarsRewardAvailability();
        FillRewardProgress(0);
        SwitchStarsToCoins();
    }

    private void ShowProgress(int stars)
    {
        RewardImage.FillAmount = starsToUnlock > 0 ? Maths.Clamp01((float)stars / starsToUnlock) : 1;
        StarsCountLabel.Text = $"{stars}/{starsToUnlock}";
    }

    private void EmptyStars()
    {
        foreach (var star in Stars)
            (star.Back.Color, star.Icon.Node.LocalScale) = (star.Back.Color.WithAlpha(0), Vector3.Zero);
    }

    /// <summary>A star's socket, the star in it, and what plays when it has popped in.</summary>
    public sealed record LevelCompleteStar(Image Back, Image Icon, ParticleSystem Particle);

    /// <summary>A picture to unlock, and what is seen where it is not filled yet.</summary>
    public sealed record RewardImageSettings(Sprite? RewardImage, Sprite? RewardBackImage);
}
