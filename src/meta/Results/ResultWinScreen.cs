namespace Ductlander.Meta;

/// <summary>
/// Shows the stars and the tickets of a won level, pays them, and hands over to the way out of the level.
/// </summary>
public sealed class ResultWinScreen : UiScreen
{
    private const float CountUpDuration = 0.7f;
    private const float HideDuration = 0.5f;

    private bool isSettled;

    // What the win on show has earned and not been paid yet: the level's tickets, and a video's extra once it has won it.
    private int? unpaidTickets;

    /// <summary>The stages of the screen.</summary>
    public enum ResultStateType
    {
        None,
        ShowSoftCurrencyReward,
        HideSoftCurrencyReward,
    }

    /// <summary>Plays when the buttons appear.</summary>
    public required ParticleSystem ConfettiVfx { get; init; }
    public required StarsResultController StarsResultController { get; init; }
    public required AutomaticSoftCurrencyCounter SoftCurrencyCounter { get; init; }

    /// <summary>Where the tickets that fly to the counter start.</summary>
    public required Scenode RewardIconRoot { get; init; }

    /// <summary>The reward's panel, which grows from nothing and shrinks away again.</summary>
    public required Scenode RewardRoot { get; init; }
    public required Label[] RewardCounterLabels { get; init; }
    public required ResultButtonsController ResultButtonsController { get; init; }

    private static ServicesHub Hub => ServicesHub.Instance;

    public void SetResultState(ResultStateType stateType)
    {
        switch (stateType)
        {
            case ResultStateType.ShowSoftCurrencyReward:
                isSettled = false;
                unpaidTickets = Hub.ResultService.TotalSoftCurrencyReward;
                StarsResultController
                    .Show(Math.Min(Hub.ResultService.StarsReward, StarsResultController.GetAvailableStarsCount()))
                    .WithId(this)
                    .Insert(0, ShowSoftCurrencyReward(Hub.ResultService.TotalSoftCurrencyReward, ticketsHave: 0))
                    .AppendCallback(ConfettiVfx.Restart)
                    .Append(ResultButtonsController.Show(stateType));
                break;
            case ResultStateType.HideSoftCurrencyReward:
                isSettled = true;
                HideReward(HideDuration).WithId(this).AppendCallback(() => StartWaitline(LeaveOnceTicketsHaveLanded()));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(stateType));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ResultButtonsController.SetCallbacks(OnContinue, OnExtraSoftCurrencyGot, starsGotAction: null);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Read at every showing: the plan of the placement changes with the player's level.
        var (adsState, extra) = GetExtraSoftCurrencyRewardInfo();
        ResultButtonsController.SetSoftCurrencyRewardShowingAdsState(adsState);
        ResultButtonsController.SetExtraSoftCurrencyReward(adsState == RewardedVideoShowingAdsState.None ? -1 : extra);
        SoftCurrencyCounter.SetFlyAnimationRoot(RewardIconRoot);
        RewardRoot.LocalScale = Vector3.Zero;
        SetRewardCounterText(MoneyFormat.GetString(0));
        ResultButtonsController.Hide(isAnimated: false);
        StarsResultController.Hide();
        SetResultState(ResultStateType.ShowSoftCurrencyReward);
    }

    protected override void OnDisable()
    {
        AdvertisingLockReasons.SetLockedForRateUs(false);
        base.OnDisable();
    }

    // A game closed on a win keeps it: paid as going on without a video pays it, and the level counted as passed, or
    // left after its chest at the next start where the payment owed one.
    protected override void OnApplicationQuit()
    {
        if (unpaidTickets is null)
            return;

        Pay();
        PaidWin.OfTheGame.LeaveIfPaid();
    }

    private static (RewardedVideoShowingAdsState State, int Extra) GetExtraSoftCurrencyRewardInfo()
    {
        var settings = Services
            .GetRequiredService<IAdvertisingManager>()
            .GetPlacementSettings(RewardedVideoPlacements.ResultSoftCurrency);
        return (settings.ShowAdsState, (int)settings.Reward);
    }

    private static void ShowRateUs()
    {
        if (Hub.RateUs.TryShowRateUs())
            AdvertisingLockReasons.SetLockedForRateUs(true);
    }

    // The pay flies to the counter and counts up there, which takes longer than the panel takes to shrink: the player
    // is to see the tickets arrive before the screen goes.
    private IEnumerator<Wait> LeaveOnceTicketsHaveLanded()
    {
        while (SoftCurrencyCounter.IsAnimating())
            yield return Wait.Frame;

        ShowRateUs();
        Hub.LevelExitService.RunAfterResult();
    }

    private Sequence ShowSoftCurrencyReward(int ticketsReward, int ticketsHave) =>
        Tweens
            .Sequence()
            .Append(RewardRoot.ScaleTo(1, CountUpDuration))
            .Join(MoneyTweens.Count(ticketsHave, ticketsHave + ticketsReward, CountUpDuration, SetRewardCounterText));

    private Sequence HideReward(float duration) => Tweens.Sequence().Append(RewardRoot.ScaleTo(0, duration));

    private void SetRewardCounterText(string text)
    {
        foreach (var label in RewardCounterLabels)
            label.Text = text;
    }

    private void OnContinue()
    {
        if (TrySettle())
            PayAndLeave();
    }

    private void OnExtraSoftCurrencyGot()
    {
        if (!TrySettle())
            return;

        var total = Hub.ResultService.TotalSoftCurrencyReward;
        var extra = GetExtraSoftCurrencyRewardInfo().Extra;
        unpaidTickets = total + extra;
        PaidWin.OfTheGame.Owe(total + extra);
        ShowSoftCurrencyReward(extra, total).AppendCallback(PayAndLeave);
    }

    // A video may answer after the player has gone on without it: whichever comes first decides the pay.
    private bool TrySettle()
    {
        if (isSettled)
            return false;

        isSettled = true;
        ResultButtonsController.Hide(isAnimated: true);
        return true;
    }

    private void PayAndLeave()
    {
        Pay();
        SetResultState(ResultStateType.HideSoftCurrencyReward);
    }

    private void Pay()
    {
        var tickets = unpaidTickets ?? 0;
        unpaidTickets = null;
        PaidWin.OfTheGame.Pay(Hub.CurrencyService, tickets);
    }
}
