using Ductlander.Platform;

namespace Ductlander.UiKit;

/// <summary>
/// A win screen in two parts. First the level's stars fill up a picture, which is unlocked when it is full; then the
/// level's coins are paid out. Each part offers a video for more. The caller keeps the stars, and the screen the coins.
/// </summary>
public partial class UiScreenResultUnlock : UiScreen
{
    // The ad settings know each button by the other's name.
    protected const string StarsButtonPlacement = "ResultCoinsReward";
    protected const string CoinsButtonPlacement = "ResultStarsReward";
    protected const string StarsRewardName = "stars";
    protected const string CoinsRewardName = "coins";
    protected const int StarsRewardCount = 3;

    private int coinsReward;
    private int coinsRewardMultiplier;
    private bool isCoinsPart;
    private bool areCoinsPaid;
    private Action? onScreenHide;

    public required CompositeRewardedVideoButton CoinsRewardedButton { get; init; }

    public required Scenode CoinsRewardedButtonObject { get; init; }

    public required CanvasGroup CoinsRewardButtonGroup { get; init; }

    public required Label MoneyRewardMultiplierLabel { get; init; }

    public required MoneyWidget MoneyWidget { get; init; }

    /// <summary>The coins part. The coins fly from it.</summary>
    public required Scenode MoneyRewardComponent { get; init; }

    public required Label MoneyRewardLabel { get; init; }

    /// <summary>Played when the screen opens.</summary>
    public IReadOnlyList<ParticleSystem> StartParticles { get; init; } = [];

    /// <summary>Played for an unlock, and when the coins are taken.</summary>
    public required ParticleSystem RewardParticle { get; init; }

    public SoundSettings? ConfettiDropSound { get; init; }

    /// <summary>The seconds in which a group of buttons fades.</summary>
    public float ButtonShowHideDelay { get; init; } = 0.2f;

    public float ScreenHideDelay { get; init; } = 1;

    private static IStatisticsManager Statistics => Services.GetRequiredService<IStatisticsManager>();

    /// <param name="currentStarsCount">The stars collected so far towards the present picture.</param>
    /// <param name="starsReward">The stars that the level has earned.</param>
    /// <param name="currentShapeStarsCount">What the present picture costs.</param>
    /// <param name="nextShapeStarsCount">What the next picture costs: 0 when there is none.</param>
    /// <param name="onGetStars">Told of every change to the stars, with its sign.</param>
    /// <param name="onRewardComplete">Called when the player has seen a picture unlocked.</param>
    public virtual void Initialize(
        int currentStarsCount,
        int starsReward,
        int currentShapeStarsCount,
        Func<int> nextShapeStarsCount,
        int coinsReward,
        int coinsRewardMultiplier,
        RewardImageSettings rewardImageSettings,
        Func<RewardImageSettings> nextRewardImageSettings,
        Action<int>? onGetStars,
        Action? onRewardComplete,
        Action? onHide
    )
    {
        Tweens.Kill(this);
        (isUnlockPending, wasStarsGot, isCoinsPart, areCoinsPaid) = (false, false, false, false);
        (this.currentStarsCount, this.starsReward) = (currentStarsCount, starsReward);
        (starsToUnlock, this.nextShapeStarsCount) = (currentShapeStarsCount, nextShapeStarsCount);
        (this.coinsReward, this.coinsRewardMultiplier) = (coinsReward, coinsRewardMultiplier);
        (this.rewardImageSettings, this.nextRewardImageSettings) = (rewardImageSettings, nextRewardImageSettings);
        (this.onGetStars, this.onRewardComplete, onScreenHide) = (onGetStars, onRewardComplete, onHide);
        starsToLand = AwardedStars;

        StarsRewardButtonGroup.Alpha = CoinsRewardButtonGroup.Alpha = 0;
        StarsRewardedButton.SetInteractable(false);
        MoneyWidget.Initialize(Statistics.SoftCurrency);
        CoinsRewardedButton.Initialize(CoinsButtonPlacement);
        StarsRewardedButton.Initialize(StarsButtonPlacement);
        MoneyRewardMultiplierLabel.Text = $"x{coinsRewardMultiplier}";

        SetStarsRewardAvailability();
        SetRewardImage(rewardImageSettings.RewardImage, rewardImageSettings.RewardBackImage);
        ShowProgress(currentStarsCount);
        SwitchScreenComponents(isStarsPart: true);
        EmptyStars();
        foreach (var particles in StartParticles)
        {
            particles.Restart();
            ConfettiDropSound?.Play();
        }

        After(StarsAppearanceDelay, SetStars);
    }

    public virtual void Hide()
    {
        Services.GetRequiredService<IUiManager>().ScreenManager.HideCurrent();
        onScreenHide?.Invoke();
    }

    protected override void OnEnable()
    {
        CoinsRewardedButton.OnSkipButtonClick += CoinsRewardedButton_OnSkipButtonClick;
        StarsRewardedButton.OnSkipButtonClick += StarsRewardedButton_OnSkipButtonClick;
        CoinsRewardedButton.OnRewardedVideoButtonShow += CoinsRewardedButton_OnRewardButtonClick;
        StarsRewardedButton.OnRewardedVideoButtonShow += StarsRewardedButton_OnRewardButtonClick;
        StarsContinueButton.Clicked += StarsRewardedButton_OnSkipButtonClick;
        MoneyWidget.OnFlightEnd += MoneyWidget_OnFlightEnd;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CoinsRewardedButton.OnSkipButtonClick -= CoinsRewardedButton_OnSkipButtonClick;
        StarsRewardedButton.OnSkipButtonClick -= StarsRewardedButton_OnSkipButtonClick;
        CoinsRewardedButton.OnRewardedVideoButtonShow -= CoinsRewardedButton_OnRewardButtonClick;
        StarsRewardedButton.OnRewardedVideoButtonShow -= StarsRewardedButton_OnRewardButtonClick;
        StarsContinueButton.Clicked -= StarsRewardedButton_OnSkipButtonClick;
        MoneyWidget.OnFlightEnd -= MoneyWidget_OnFlightEnd;
    }

    // A game closed on the screen keeps what it has earned: the stars still on their way are counted as landed, and
    // the coins, unless they have been taken, are paid as taking them without a video pays them.
    protected override void OnApplicationQuit()
    {
        var stars = starsToLand;
        starsToLand = 0;
        if (stars > 0)
        {
            currentStarsCount += stars;
            onGetStars?.Invoke(stars);
        }
        PayCoins();
    }

    protected virtual void SwitchScreenComponents(bool isStarsPart)
    {
        StarsRoot.Active = ShapeImageTransform.Active = isStarsPart;
        StarsRewardedButtonObject.Active = isStarsPart && isStarsRewardActive;
        StarsContinueButton.Node.Active = isStarsPart && !isStarsRewardActive;
        MoneyRewardComponent.Active = CoinsRewardedButtonObject.Active = !isStarsPart;
    }

    /// <summary>
    /// Goes on to the coins, once the stars offer is answered, every star has landed and no unlock is pending.
    /// </summary>
    protected virtual void SwitchStarsToCoins()
    {
        if (!wasStarsGot || starsToLand > 0 || isUnlockPending || isCoinsPart)
            return;

        isCoinsPart = true;
        CoinsRewardedButton.SetInteractable(true);
        MoneyRewardLabel.Text = coinsReward.ToString();
        SwitchScreenComponents(isStarsPart: false);
        Tweens
            .Sequence(this)
            .Append(StarsRewardButtonGroup.FadeTo(0, ButtonShowHideDelay))
            .Append(CoinsRewardButtonGroup.FadeTo(1, ButtonShowHideDelay));
    }

    protected virtual void SendAnalyticsEvent(
        RewardedVideoShowingAdsState buttonState,
        AdActionResultType resultType,
        float reward,
        string rewardName,
        string placement
    )
    {
        if (buttonState == RewardedVideoShowingAdsState.Rewarded && resultType == AdActionResultType.Success)
            CommonEvents.SendAdVideoReward(placement, $"{rewardName}_{reward}");
    }

    protected virtual void CoinsRewardedButton_OnRewardButtonClick(
        RewardedVideoShowingAdsState adsState,
        AdActionResultType type,
        float reward
    )
    {
        if (type != AdActionResultType.Success)
            return;

        coinsReward *= coinsRewardMultiplier;
        SendAnalyticsEvent(adsState, type, reward, CoinsRewardName, CoinsButtonPlacement);
        CoinsRewardedButton_OnSkipButtonClick();
    }

    protected virtual void CoinsRewardedButton_OnSkipButtonClick()
    {
        CoinsRewardedButton.SetInteractable(false);
        PayCoins();
        RewardParticle.Restart();
        MoneyWidget.CreateVisualMoney(MoneyRewardComponent);
        After(ScreenHideDelay, Hide);
    }

    private void PayCoins()
    {
        if (areCoinsPaid)
            return;

        areCoinsPaid = true;
        Statistics.SoftCurrency += coinsReward;
    }

    protected virtual void MoneyWidget_OnFlightEnd() => MoneyWidget.SetValueWithBounce(Statistics.SoftCurrency);
}
