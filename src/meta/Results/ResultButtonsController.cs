namespace Ductlander.Meta;

/// <summary>The ways on from the win screen: with the extra tickets of a video, or without them.</summary>
public sealed class ResultButtonsController : GameScenelet
{
    private const float ScaleDuration = 0.5f;

    private Action? onContinue;
    private Action? onExtraSoftCurrencyGot;
    private Action? onStarsGot;
    private RewardedVideoShowingAdsState softCurrencyRewardShowingAdsState;
    private int extraSoftCurrencyReward = -1;
    private bool areButtonsEnabled;

    public required CompositeRewardedVideoButton GetSoftCurrencyButton { get; init; }

    /// <summary>The labels inside that button which name the extra amount.</summary>
    public required Label[] SoftCurrencyCounters { get; init; }

    /// <summary>A video for stars. Neither of the two arrangements shows it.</summary>
    public CompositeRewardedVideoButton? GetStarsButton { get; init; }

    /// <summary>Stands alone when there is no extra worth offering.</summary>
    public required Button ContinueButton { get; init; }

    private static ResultEvents ResultEvents => Hub.GameEventService.ResultEvents;

    private bool IsOfferValid =>
        softCurrencyRewardShowingAdsState == RewardedVideoShowingAdsState.None || extraSoftCurrencyReward >= 1;

    public void SetCallbacks(Action? continueAction, Action? extraSoftCurrencyGotAction, Action? starsGotAction) =>
        (onContinue, onExtraSoftCurrencyGot, onStarsGot) = (continueAction, extraSoftCurrencyGotAction, starsGotAction);

    public void SetSoftCurrencyRewardShowingAdsState(RewardedVideoShowingAdsState adsState) =>
        softCurrencyRewardShowingAdsState = adsState;

    public void SetExtraSoftCurrencyReward(int reward) => extraSoftCurrencyReward = reward;

    /// <summary>
    /// Arranges and enables the buttons at once, as the placements' plans are now, and gives the tween that makes them
    /// grow.
    /// </summary>
    public Tween Show(ResultWinScreen.ResultStateType state)
    {
        InitializeVideoButtons();
        if (state == ResultWinScreen.ResultStateType.ShowSoftCurrencyReward && IsOfferValid)
            MakeOffer();
        else
            MakeContinueOnly();

        SetButtonsEnabled(true);
        Tweens.Kill(Node);
        return Node.ScaleTo(1, ScaleDuration);
    }

    public void Hide(bool isAnimated)
    {
        SetButtonsEnabled(false);
        // One that is still waiting for its video would start it with no button left to ask for it.
        GetSoftCurrencyButton.ResetButtonCondition();
        GetStarsButton?.ResetButtonCondition();
        Tweens.Kill(Node);
        if (isAnimated)
            Node.ScaleTo(0, ScaleDuration);
        else
            Node.LocalScale = Vector3.Zero;
    }

    public void MakeContinueOnly() => Arrange(isOffered: false);

    public void SetButtonsEnabled(bool isEnabled)
    {
        areButtonsEnabled = isEnabled;
        GetSoftCurrencyButton.SetInteractable(isEnabled);
        GetStarsButton?.SetInteractable(isEnabled);
        ContinueButton.Enabled = isEnabled;
    }

    protected override void OnCreate() => Node.LocalScale = Vector3.Zero;

    protected override void OnEnable()
    {
        GetSoftCurrencyButton.OnRewardedVideoButtonShow += OnSoftCurrencyVideoResult;
        GetSoftCurrencyButton.OnSkipButtonClick += Continue;
        GetStarsButton?.OnRewardedVideoButtonShow += OnStarsVideoResult;
        GetStarsButton?.OnSkipButtonClick += Continue;
        ContinueButton.Clicked += Continue;
    }

    protected override void OnDisable()
    {
        GetSoftCurrencyButton.OnRewardedVideoButtonShow -= OnSoftCurrencyVideoResult;
        GetSoftCurrencyButton.OnSkipButtonClick -= Continue;
        GetStarsButton?.OnRewardedVideoButtonShow -= OnStarsVideoResult;
        GetStarsButton?.OnSkipButtonClick -= Continue;
        ContinueButton.Clicked -= Continue;
    }

    private void InitializeVideoButtons()
    {
        GetSoftCurrencyButton.Initialize(RewardedVideoPlacements.ResultSoftCurrency);
        GetStarsButton?.Initialize(RewardedVideoPlacements.ResultStars);
    }

    private void MakeOffer()
    {
        Arrange(isOffered: true);
        if (softCurrencyRewardShowingAdsState == RewardedVideoShowingAdsState.None)
            return;

        foreach (var label in SoftCurrencyCounters)
            label.Text = MoneyFormat.GetAdditionString(extraSoftCurrencyReward);
    }

    private void Arrange(bool isOffered)
    {
        GetSoftCurrencyButton.Node.Active = isOffered;
        GetStarsButton?.Node.Active = false;
        ContinueButton.Node.Active = !isOffered;
    }

    private void Continue() => onContinue?.Invoke();

    private void OnSoftCurrencyVideoResult(
        RewardedVideoShowingAdsState state,
        AdActionResultType result,
        float reward
    ) =>
        Answer(result, ResultEvents.AdReceiveMoney, RewardedVideoPlacements.ResultSoftCurrency, onExtraSoftCurrencyGot);

    private void OnStarsVideoResult(RewardedVideoShowingAdsState state, AdActionResultType result, float reward) =>
        Answer(result, ResultEvents.AdReceiveStars, RewardedVideoPlacements.ResultStars, onStarsGot);

    private void Answer(AdActionResultType result, Action<string> report, string placement, Action? onRewarded)
    {
        // An answer that comes after the buttons have gone pays nothing, so it is not reported as a reward either.
        if (!areButtonsEnabled)
        {
            GetSoftCurrencyButton.ResetButtonCondition();
        }
        else if (result == AdActionResultType.Skip)
        {
            Continue();
        }
        else if (result == AdActionResultType.Success)
        {
            report(placement);
            onRewarded?.Invoke();
        }
    }
}
