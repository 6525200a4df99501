using Ductlander.Platform;

namespace Ductlander.UiKit;

/// <summary>Tells a gallery's host which item something has happened to.</summary>
public delegate void GalleryItemCallback(int tab, int index, object? customData);

/// <summary>
/// A collection in tabs, where the player selects an open item, pays to open a random closed one, or watches a video
/// for coins. It lets go of its tabs when its hide begins, and ignores whatever is clicked from then on.
/// </summary>
public partial class GalleryPopupBase : UiPopup
{
    /// <summary>For the animator on the video button: there is nothing to buy, so it should draw attention.</summary>
    public const string NormalTrigger = "Normal";

    /// <summary>For the animator on the video button: it should keep still.</summary>
    public const string DisabledTrigger = "Disabled";

    protected const string RewardedButtonPlacement = "GalleryReward";

    private GalleryTabData[] tabsData = [];
    private int currentTabIndex;
    private GalleryItemCallback? onItemOpened;
    private GalleryItemCallback? onItemSelected;
    private Action<string, int>? rvRewardClaimedCallback;
    private int rewardValue;
    private bool? wasUnlockPossible;

    public required Button CloseButton { get; init; }

    public required MoneyWidget MoneyWidget { get; init; }

    public required Label TitleText { get; init; }

    /// <summary>The title when the host gives none.</summary>
    public string Title { get; init; } = "";

    /// <summary>Holds the buttons for a random item and for a video.</summary>
    public required Scenode ButtonsContainer { get; init; }

    public required RewardedVideoAdvertisingButton RewardedVideoAdvertisingButton { get; init; }

    public required Label RewardedVideoPrice { get; init; }

    public required Button RandomRewardButton { get; init; }

    public required Label RandomRewardPrice { get; init; }

    public required Scenode RandomRewardButtonInactiveIndicator { get; init; }

    /// <summary>
    /// Adds to the host's own currency, and gives the new balance. Without it the soft currency is used.
    /// </summary>
    public Func<int, int>? AddCurrency { get; set; }

    /// <summary>Whether the host's own currency covers an amount.</summary>
    public Func<int, bool>? HasCurrency { get; set; }

    private static IStatisticsManager Statistics => Services.GetRequiredService<IStatisticsManager>();

    private static IUiAdsController Ads => Services.GetRequiredService<IUiAdsController>();

    private GalleryTabData? CurrentTab => tabsData.ElementAtOrDefault(currentTabIndex);

    /// <param name="tabs">No more than there are toggles.</param>
    /// <param name="reward">The coins that a video is worth.</param>
    /// <param name="rowsCount">The cells in a row, if not as many as the templet has.</param>
    /// <param name="advertisingRewardCallback">Told the placement and the amount, after a video has paid.</param>
    public virtual void Initialize(
        GalleryTabData[] tabs,
        GalleryItemCallback? onItemOpened,
        GalleryItemCallback? onItemSelected,
        int reward,
        int rowsCount = 0,
        GalleryScrollDirection scrollDirection = GalleryScrollDirection.Default,
        string? title = null,
        int selectedTab = 0,
        Action<string, int>? advertisingRewardCallback = null
    )
    {
        (tabsData, this.onItemOpened, this.onItemSelected) = (tabs, onItemOpened, onItemSelected);
        (rewardValue, rvRewardClaimedCallback, wasUnlockPossible) = (reward, advertisingRewardCallback, null);
        TitleText.Text = string.IsNullOrEmpty(title) ? Title : title;
        SetUpTabs();
        SetUpScrolling(rowsCount, scrollDirection);
        Fill();
        SetActiveTab(selectedTab);

        RewardedVideoAdvertisingButton.Initialize(RewardedButtonPlacement);
        RewardedVideoPrice.Text = reward.ToString();
        MoneyWidget.Initialize(AddCurrency?.Invoke(0) ?? Statistics.SoftCurrency);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RandomRewardButton.Clicked += OnRandomRewardButtonClick;
        RewardedVideoAdvertisingButton.OnRewardedVideoButtonShow += OnRewardedVideoButtonShow;
        foreach (var (index, toggle) in TabsToggles.Index())
        {
            toggle.ValueChanged += isOn =>
            {
                if (isOn)
                    OnTabChanged(index);
            };
        }
    }

    protected override void OnShow()
    {
        CloseButton.Clicked += OnCloseButtonClick;
        Ads.TryShowGalleryScreenShowInterstitial(GalleryOpenAd_OnShow);
    }

    protected override void OnHide()
    {
        (tabsData, onItemOpened, onItemSelected) = ([], null, null);
        itemsPool.ForEach(cell => cell.TakesClicks = false);
        CloseButton.Clicked -= OnCloseButtonClick;
        Ads.TryShowGalleryScreenHideInterstitial(GalleryHideAd_OnShow);
    }

    protected virtual bool HasClosedItem(int tabIndex) => tabsData[tabIndex].ItemsData.Exists(item => item.CanBeOpened);

    protected virtual void CheckButtons()
    {
        if (CurrentTab is not { } tab)
            return;

        var isPossible = CanAfford(tab.RandomUnlockPrice) && HasClosedItem(currentTabIndex);
        RandomRewardButton.Interactable = isPossible;
        RandomRewardButtonInactiveIndicator.Active = !isPossible;
        if (isPossible == wasUnlockPossible)
            return;

        wasUnlockPossible = isPossible;
        var animator = RewardedVideoAdvertisingButton.RewardButton.Node.Get<Animator>();
        animator?.SetTrigger(isPossible ? DisabledTrigger : NormalTrigger);
    }

    protected virtual void SendAnalyticsEvent(int rewardValue) =>
        CommonEvents.SendAdVideoReward(RewardedButtonPlacement, $"coins_{rewardValue}");

    protected virtual void OnItemSelected(int index)
    {
        if (CurrentTab is not { ItemsData: var items })
            return;

        foreach (var cell in itemsPool.Where((_, other) => other != index))
            cell.IsSelected = false;
        foreach (var (other, item) in items.Index())
            item.IsSelected = other == index;
        onItemSelected?.Invoke(currentTabIndex, index, items[index].CustomData);
    }

    protected virtual void OnRandomRewardButtonClick()
    {
        if (CurrentTab is not { } tab || !CanAfford(tab.RandomUnlockPrice))
            return;

        var closed = tab.ItemsData.Index().Where(entry => entry.Item.CanBeOpened).ToList();
        if (closed.Count > 0)
        {
            var (index, item) = closed[Rng.Range(0, closed.Count)];
            item.IsOpened = true;
            itemsPool[index].Open();
            itemsPool[index].PopIn(ItemScaleAnimationTime).WithEase(Ease.OutBounce);
            ChangeBalance(-tab.RandomUnlockPrice);
            if (IsPaged)
                HorizontalScroll.SetActiveIndex(index / PageSize);
            onItemOpened?.Invoke(currentTabIndex, index, item.CustomData);
        }

        CheckButtons();
    }

    protected virtual void OnRewardedVideoButtonShow(AdActionResultType result)
    {
        if (result != AdActionResultType.Success)
            return;

        SendAnalyticsEvent(rewardValue);
        ChangeBalance(rewardValue);
        MoneyWidget.CreateVisualMoney(RewardedVideoAdvertisingButton.Node);
        CheckButtons();
        rvRewardClaimedCallback?.Invoke(RewardedButtonPlacement, rewardValue);
    }

    protected virtual void GalleryOpenAd_OnShow(AdActionResultType result) { }

    protected virtual void GalleryHideAd_OnShow(AdActionResultType result) { }

    protected virtual void OnCloseButtonClick() => Services.GetService<IUiManager>()?.PopupManager.HideCurrent();

    private bool CanAfford(int price) => HasCurrency?.Invoke(price) ?? Statistics.SoftCurrency >= price;

    private void ChangeBalance(int amount) =>
        MoneyWidget.SetValueWithBounce(AddCurrency?.Invoke(amount) ?? (Statistics.SoftCurrency += amount));
}
