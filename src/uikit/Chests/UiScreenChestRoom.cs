/*
 * Initialize clears the previous room, deals the prizes and adds nine hidden chests that a tween
 * sequence reveals one by one. A tap leads to OpenChest, by way of a key or an interstitial, which
 * queues the next dealt prize; when the lid is off, the chest calls ClaimRevealedPrize, which
 * takes it from the queue and tells the host. UpdatePanels decides from the saved keys, the
 * openings and the queue what to show and when to close, so it must run after these change.
 * ClearRoom hands out whatever is still queued, however the room ends.
 */
using Ductlander.Platform;

namespace Ductlander.UiKit;

/// <summary>
/// Nine chests, each opened for a saved key or else for an interstitial. The prizes come in a dealt order, whichever
/// chest is tapped. The host grants each one as it is claimed, and hides the screen when the room has ended.
/// </summary>
public class UiScreenChestRoom : UiScreen
{
    /// <summary>The keys that a video is worth.</summary>
    protected const int MaxKeysValue = 3;
    protected const string RewardedButtonPlacement = "9ChestsReward";

    private const int ChestCount = 9;

    private readonly List<ChestItem> chests = [];

    /// <summary>The prizes of the chests that are paid for and still opening.</summary>
    private readonly Queue<ChestPrize> unclaimed = [];

    private List<ChestPrize> chestScreenItems = [];
    /// <summary>
    /// Both the number of openings so far and the index of the next prize in the dealt order.
    /// </summary>
    private int openedChests;
    private bool inInterstitialProgress;
    /// <summary>
    /// Keeps UpdatePanels, which has many callers, from scheduling the closing more than once for a
    /// room.
    /// </summary>
    private bool alreadyClosing;
    private Action<ChestPrize>? onClaimedCallback;
    private Action? onScreenHide;

    public required CanvasGroup NoThanksGroup { get; init; }

    /// <summary>The video for keys. Its skip button ends the room.</summary>
    public required RewardedVideoAdvertisingButton RewardVideoAdvertisingButton { get; init; }

    /// <summary>Holds the video button and its skip button.</summary>
    public required Scenode ButtonsRoot { get; init; }

    /// <summary>Presents the best prize, with its icon, its particles and the button that takes it.</summary>
    public required Scenode RewardPanel { get; init; }

    public required Image RewardIcon { get; init; }

    public required ParticleSystem BestPrizeParticles { get; init; }

    public required Button GetButton { get; init; }

    /// <summary>The best prize as it is promised.</summary>
    public required Image BestPrizeIcon { get; init; }

    public required KeysPanel KeysPanel { get; init; }

    /// <summary>The templet of a chest.</summary>
    public required ChestItem ChestItem { get; init; }

    /// <summary>The parent of the chests.</summary>
    public required Scenode ChestTransform { get; init; }

    public required MoneyWidget MoneyWidget { get; init; }

    public float ScreenAutomaticHideDuration { get; init; } = 1;

    /// <summary>The seconds between one chest's appearance and the next's.</summary>
    public float ChestsAppearanceOffset { get; init; } = 0.1f;

    public float NoThanksDelay { get; init; } = 1;

    public float NoThanksFadeDuration { get; init; } = 0.3f;

    public SoundSettings? OpenChestSoundSettings { get; init; }

    public SoundSettings? KeysShowSoundSettings { get; init; }

    private static IStatisticsManager Statistics => Services.GetRequiredService<IStatisticsManager>();

    /// <summary>
    /// With 5 prizes this holds after the fifth opening, with 12 after the ninth, and with none
    /// from the start.
    /// </summary>
    private bool IsEmptied => openedChests >= Math.Min(ChestCount, chestScreenItems.Count);

    /// <param name="chestPrizes">
    /// Nine, with sprites, one of them the best. With fewer the room ends when they run out.
    /// </param>
    /// <param name="bestPrizeOpenIndex">Which opening, counted from 0, reveals the best prize.</param>
    public virtual void Initialize(
        IReadOnlyList<ChestPrize>? chestPrizes,
        int bestPrizeOpenIndex,
        Action<ChestPrize>? onClaimedCallback,
        Action? onScreenHide
    )
    {
        // A null list becomes an empty room, which the first UpdatePanels already schedules to
        // close.
        chestPrizes ??= [];
        // A wrong setup is only logged; the room still runs with the prizes it was given.
        if (!IsValid(chestPrizes))
            CustomDebug.LogError(
                "Settings are empty or have incorrect setup! Check UiScreenChetRoom chestPrizes list!"
            );

        // Must come before the callbacks are replaced, so that prizes left from the previous room
        // go to the host that was waiting for them.
        ClearRoom();
        (openedChests, inInterstitialProgress, alreadyClosing) = (0, false, false);
        (this.onClaimedCallback, this.onScreenHide) = (onClaimedCallback, onScreenHide);
        MoneyWidget.Initialize();
        Deal(chestPrizes, bestPrizeOpenIndex);

        RewardPanel.Active = ButtonsRoot.Active = false;
        UpdatePanels();
        // Switched off again so that the UpdatePanels at the end of the appearance sees a change
        // and presents the keys, if any, once the chests are there.
        KeysPanel.Node.Active = false;

        var appearance = Tweens.Sequence(this).OnComplete(UpdatePanels);
        for (var i = 0; i < ChestCount; i++)
        {
            var safe = AddChest(i).Safe.Node;
            appearance.InsertCallback(ChestsAppearanceOffset * i, () => safe.Active = true);
        }
    }

    protected override void OnEnable()
    {
        GetButton.Clicked += CloseRewardPanel;
        RewardVideoAdvertisingButton.OnSkipButtonClick += RewardVideoButton_OnSkipButtonClick;
        RewardVideoAdvertisingButton.OnRewardedVideoButtonShow += RewardVideoButton_OnRewardedVideoButtonShow;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GetButton.Clicked -= CloseRewardPanel;
        RewardVideoAdvertisingButton.OnSkipButtonClick -= RewardVideoButton_OnSkipButtonClick;
        RewardVideoAdvertisingButton.OnRewardedVideoButtonShow -= RewardVideoButton_OnRewardedVideoButtonShow;
        // Covers a screen that is disabled without HideScreen. After HideScreen it finds the queue
        // and the list already empty.
        ClearRoom();
    }

    protected virtual void TryToShowInterstitialForKeys(int index)
    {
        if (inInterstitialProgress)
            return;

        // Set before the request, because the answer can come at once; set afterwards, it would
        // stay true and block later requests.
        inInterstitialProgress = true;
        var chest = chests[index];
        Services.GetRequiredService<IUiAdsController>().TryShowNineChestInterstitial(OnResult);

        void OnResult(AdActionResultType result)
        {
            inInterstitialProgress = false;
            // The room may have been cleared or dealt anew during the ad, and the index would then
            // be out of range or mean another chest.
            if (result != AdActionResultType.Success || !chests.Contains(chest))
                return;

            OpenChest(index);
            UpdatePanels();
        }
    }

    protected virtual void UpdatePanels()
    {
        var hasKeys = Statistics.CurrentKeysCount > 0;
        if (hasKeys != KeysPanel.Node.Active)
            ShowKeys(hasKeys);

        var hadButtons = ButtonsRoot.Active;
        ButtonsRoot.Active = !hasKeys && !IsEmptied;
        if (ButtonsRoot.Active)
        {
            RewardVideoAdvertisingButton.Initialize(RewardedButtonPlacement);
            // The skip button fades in only when the buttons newly appear, not on each update
            // while they are up.
            if (!hadButtons)
                NoThanksButtonAppearance();
        }

        // Closing waits until each opened chest has revealed its prize and the player has
        // dismissed the best prize's panel.
        if (IsEmptied && unclaimed.Count == 0 && !RewardPanel.Active && !alreadyClosing)
        {
            alreadyClosing = true;
            After(ScreenAutomaticHideDuration, HideScreen);
        }
    }

    protected virtual void OpenChest(int index)
    {
        // The n-th opening takes the n-th dealt prize; the index only picks the chest that shows
        // it. Chests take equally long to open, so the queue's order matches the order of the
        // reveals.
        var prize = chestScreenItems[openedChests++];
        unclaimed.Enqueue(prize);
        OpenChestSoundSettings?.Play();
        chests[index].Open(prize.PrizeSprite, ClaimRevealedPrize, prize.PrizeValue);
    }

    protected virtual void NoThanksButtonAppearance()
    {
        NoThanksGroup.Alpha = 0;
        // The id lets ClearRoom's Tweens.Kill(this) end the fade too. By default the group is
        // fully visible after 1 + 0.3 seconds.
        After(NoThanksDelay, () => NoThanksGroup.FadeTo(1, NoThanksFadeDuration).WithId(this));
    }

    protected virtual void HideScreen()
    {
        // Clearing first means the host has received each paid prize before it hears that the room
        // has ended.
        ClearRoom();
        onScreenHide?.Invoke();
    }

    protected virtual void SendAnalyticsEvent() =>
        CommonEvents.SendAdVideoReward(RewardedButtonPlacement, $"keys_{MaxKeysValue}");

    protected virtual void RewardVideoButton_OnSkipButtonClick()
    {
        RewardVideoAdvertisingButton.StopRewardRequest();
        HideScreen();
    }

    protected virtual void RewardVideoButton_OnRewardedVideoButtonShow(AdActionResultType result)
    {
        if (result != AdActionResultType.Success)
            return;

        SendAnalyticsEvent();
        // Saved before UpdatePanels, which reads the count to bring back the keys and remove the
        // video button.
        Statistics.CurrentKeysCount += MaxKeysValue;
        UpdatePanels();
    }

    private static bool IsBest(ChestPrize prize) => prize.ChestPrizeType == ChestPrizeType.Best;

    private static bool IsValid(IReadOnlyList<ChestPrize> prizes) =>
        prizes.Count == ChestCount && prizes.Count(IsBest) == 1 && prizes.All(prize => prize.PrizeSprite is not null);

    private void Deal(IReadOnlyList<ChestPrize> prizes, int bestIndex)
    {
        chestScreenItems = [.. prizes];
        chestScreenItems.Shuffle();
        if (prizes.FirstOrDefault(IsBest) is not { } best)
            return;

        chestScreenItems.Remove(best);
        // The best prize is already out of the list, so with nine prizes the last valid index is
        // 8, and a larger one, such as 12, becomes 8.
        chestScreenItems.Insert(Math.Clamp(bestIndex, 0, chestScreenItems.Count), best);
        BestPrizeIcon.Sprite = best.PrizeSprite ?? BestPrizeIcon.Sprite;
        ChestItem.FitHeight(BestPrizeIcon, BestPrizeIcon.Sprite);
        // Sized here from the promised sprite, although the icon receives its own only when the
        // prize is revealed.
        ChestItem.FitHeight(RewardIcon, BestPrizeIcon.Sprite);
    }

    /// <summary>
    /// The index must equal the number of chests already added, since the tap handler keeps it to
    /// find the chest in the list.
    /// </summary>
    private ChestItem AddChest(int index)
    {
        var chest = Scenode.Instantiate(ChestItem, ChestTransform);
        chest.Initialize();
        chest.Safe.Node.Active = false;
        chest.TurnOffButtonUntilAnimationEvent();
        chest.Button.Clicked += () => OnChestTapped(index);
        chests.Add(chest);
        return chest;
    }

    private void OnChestTapped(int index)
    {
        // With fewer than nine prizes some chests stay closed; a tap on one must neither spend a
        // key nor read past the last prize.
        if (IsEmptied)
            return;

        if (KeysPanel.TrySpendKey())
            OpenChest(index);
        else
            TryToShowInterstitialForKeys(index);
    }

    private void ClaimRevealedPrize()
    {
        // The prize leaves the queue before the host is told, so a host that hides the screen from
        // its callback does not get it twice.
        if (!unclaimed.TryDequeue(out var prize))
            return;

        onClaimedCallback?.Invoke(prize);
        if (IsBest(prize))
        {
            RewardIcon.Sprite = prize.PrizeSprite ?? RewardIcon.Sprite;
            RewardPanel.Active = BestPrizeParticles.Node.Active = true;
        }
        else
        {
            UpdatePanels();
        }
    }

    private void CloseRewardPanel()
    {
        RewardPanel.Active = false;
        UpdatePanels();
    }

    private void ShowKeys(bool isShown)
    {
        if (!isShown)
        {
            // The node stays active until the panel reports that it has hidden, and only then is
            // switched off.
            KeysPanel.Hide(() => KeysPanel.Node.Active = false);
            return;
        }

        KeysPanel.Node.Active = true;
        KeysPanel.Show();
        KeysShowSoundSettings?.Play();
    }

    private void ClearRoom()
    {
        // Goes first because the appearance sequence still refers to the chests that are destroyed
        // below.
        Tweens.Kill(this);
        while (unclaimed.TryDequeue(out var prize))
            onClaimedCallback?.Invoke(prize);
        chests.ForEach(chest => chest.Node.Destroy());
        chests.Clear();
    }
}
