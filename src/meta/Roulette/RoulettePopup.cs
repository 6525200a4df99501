namespace Ductlander.Meta;

/// <summary>The wheel of prizes: one free spin after each refresh, and one more for every video.</summary>
public sealed class RoulettePopup : UiPopup
{
    private const string CountdownMask = "{0:D2}:{1:D2}:{2:D2}";

    // The sparks stop this long before the wheel does.
    private const float SpinEffectLead = 1;
    private const float RestAfterSpin = 1;

    private readonly NewItemAnnouncer announcer = new();
    private RouletteElement? lastWinElement;

    // The prize of a spin that a video has paid for, from the draw until the wheel stops on it.
    private RouletteRewardInfo? unpaidPrize;
    private IAudioSourceWrapper? spinSound;
    private long? shownSeconds;
    private bool isIdle = true;

    /// <summary>
    /// The wheel. It turns anticlockwise, so its segments must follow each other clockwise, the first one starting
    /// at the pointer.
    /// </summary>
    public required Scenode RotateTransform { get; init; }
    public required ParticleSystem SpinEffect { get; init; }
    public required Label TimeForNextRefreshText { get; init; }
    public required Scenode TimerContainer { get; init; }
    public required Button CloseButton { get; init; }
    public required CompositeRewardedVideoButton RewardedVideoButton { get; init; }
    public required Button FreeSpinButton { get; init; }

    /// <summary>One for each prize of a pack, in the same order.</summary>
    public required RouletteElement[] Elements { get; init; }

    private static ServicesHub Hub => ServicesHub.Instance;
    private static IRouletteService Roulette => Hub.RouletteService;
    private static RouletteEvents Events => Hub.GameEventService.RouletteEvents;
    private static RouletteData Data => DataHub.Instance.Roulette;

    /// <summary>Puts a pack on the wheel, one prize on each segment.</summary>
    public void SetReward(IReadOnlyList<RouletteRewardInfo> pack)
    {
        foreach (var (i, element) in Elements.Index())
            element.SetupReward(pack[i]);

        RefreshVisual();
    }

    public void RefreshVisual()
    {
        foreach (var (i, element) in Elements.Index())
        {
            element.RefreshVisual();
            element.SetBackColor(Data.FindSegmentColor(i));
        }
    }

    public override void Deinitialize<T>(Action<T>? deinitializeCallback) =>
        announcer.Dismiss(then: () => base.Deinitialize(deinitializeCallback));

    protected override void OnEnable()
    {
        base.OnEnable();
        CloseButton.Clicked += Close;
        FreeSpinButton.Clicked += Spin;
        RewardedVideoButton.OnRewardedVideoButtonShow += OnVideoResult;
        Events.Refreshed += ShowCurrentPack;

        // The plan of the placement may have changed with the player's level since the last opening.
        RewardedVideoButton.Initialize(RewardedVideoPlacements.Roulette);
        isIdle = true;
        ShowCurrentPack();
        SpinEffect.Stop();
        Hub.Sounds.Play(AudioKeys.Ui.RouletteEnter);
    }

    protected override void Update()
    {
        if (TimerContainer.Active)
            ShowCountdown();
        if (isIdle)
            Roulette.TryRefresh();
    }

    protected override void OnHide()
    {
        base.OnHide();
        RewardedVideoButton.ResetButtonCondition();
    }

    protected override void OnDisable()
    {
        CloseButton.Clicked -= Close;
        FreeSpinButton.Clicked -= Spin;
        RewardedVideoButton.OnRewardedVideoButtonShow -= OnVideoResult;
        Events.Refreshed -= ShowCurrentPack;

        if (spinSound is not null)
            Hub.Sounds.Stop(spinSound);
        spinSound = null;
        base.OnDisable();
    }

    // A game closed while a spin paid with a video turns keeps its prize, given as the wheel's stop gives it. A free
    // spin is spent only by that stop, so it is still waiting at the next start.
    protected override void OnApplicationQuit()
    {
        if (unpaidPrize is not { } prize)
            return;

        unpaidPrize = null;
        Give(prize);
    }

    private void ShowCurrentPack()
    {
        SetReward(Roulette.LastRewardData);
        RefreshSpinButtons();
        RefreshTimerObjects();
    }

    private void RefreshSpinButtons()
    {
        RouletteUtil.SetObjectActive(FreeSpinButton.Node, Roulette.IsRouletteRefreshed);
        RouletteUtil.SetObjectActive(RewardedVideoButton.Node, !Roulette.IsRouletteRefreshed);
        RewardedVideoButton.ResetButtonCondition();
    }

    private void RefreshTimerObjects()
    {
        RouletteUtil.SetObjectActive(TimerContainer, !Roulette.IsRouletteRefreshed);
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        var timeLeft = Roulette.TimeUntilRefresh;
        var seconds = (long)timeLeft.TotalSeconds;
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        TimeForNextRefreshText.Text = timeLeft.ToTotalHHMMSS(CountdownMask);
    }

    private void OnVideoResult(RewardedVideoShowingAdsState state, AdActionResultType result, float reward)
    {
        if (result != AdActionResultType.Success || !isIdle)
            return;

        Spin();
        Events.SucceedRewardedVideo(new(RewardedVideoPlacements.Roulette, RewardedVideoRewards.Spin));
    }

    private void Spin()
    {
        isIdle = false;
        FreeSpinButton.Node.Active = false;
        RewardedVideoButton.Node.Active = false;
        lastWinElement?.HideWinEffect();
        spinSound = Hub.Sounds.Play(AudioKeys.Ui.RouletteStart);
        Hub.Sounds.Play(AudioKeys.Ui.RouletteWinFlyingCollect);

        var prize = Data.GetRandomSpinReward([
            .. Elements.Select(element => element.RouletteRewardInfo!).Where(record => record.IsAvailable),
        ]);
        var index = Array.FindIndex(Elements, element => ReferenceEquals(element.RouletteRewardInfo, prize));
        unpaidPrize = Roulette.IsRouletteRefreshed ? null : prize;
        var angles = new Vector3(0, 0, Data.AngleForSegment(index));

        SpinEffect.Play();
        Tweens.After(Data.RotateDuration - SpinEffectLead, SpinEffect.Stop).WithId(this);
        Tweens
            .Sequence(this)
            .Append(
                RotateTransform
                    .LocalRotateTo(angles, Data.RotateDuration, RotateMode.Beyond360)
                    .WithEase(Data.SpinCurve)
            )
            .AppendCallback(() => Win(Elements[index], prize))
            .AppendInterval(RestAfterSpin)
            .AppendCallback(BecomeIdle);
    }

    private void Win(RouletteElement element, RouletteRewardInfo prize)
    {
        Hub.Sounds.Play(AudioKeys.Ui.RouletteSectorWin);
        lastWinElement = element;
        element.ShowWinEffect();
        unpaidPrize = null;
        ApplyRewards(prize);
        Roulette.SetFreeSpinUnavailable();
    }

    private void ApplyRewards(RouletteRewardInfo prize)
    {
        if (Give(prize) is { } skin)
            announcer.Announce(skin, isOverlay: true);
    }

    // Pays tickets, or unlocks and puts on a skin, which it hands back to be shown.
    private static InventoryItem? Give(RouletteRewardInfo prize)
    {
        if (prize is CurrencyRouletteRewardInfo tickets)
        {
            Hub.CurrencyService.EarnSoftCurrency(tickets.Value);
            return null;
        }

        if (prize.CreateInventoryItem() is not { } skin)
            return null;

        Hub.GalleryService.TryUnlockItem(skin, select: true);
        return skin;
    }

    private void BecomeIdle()
    {
        Roulette.TryRefresh();
        ShowCurrentPack();
        isIdle = true;
    }

    private void Close()
    {
        // The prize is paid when the wheel stops, and a hidden wheel never would.
        if (!isIdle)
            return;

        Events.Close();
        UiManager.Instance.PopupManager.HideCurrent();
        Hub.LevelService.RestartRuntimeLevelIfActive();
    }
}
