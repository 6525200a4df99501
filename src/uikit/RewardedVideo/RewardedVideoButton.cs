namespace Ductlander.UiKit;

/// <summary>A button whose placement decides what it offers: a reward for a video, a free reward, or nothing.</summary>
public class RewardedVideoButton : BaseRewardVideoButton
{
    private RewardedVideoPlacementSettings placementSettings = new();

    /// <summary>Raised with what was offered, how it went and the placement's reward: for failures too.</summary>
    public event Action<RewardedVideoShowingAdsState, AdActionResultType, float>? OnRewardedVideoButtonShow;

    public Button? FreeRewardButton { get; init; }

    /// <summary>Shown when the placement offers a video.</summary>
    public Scenode? RewardButtonComponent { get; init; }

    /// <summary>Holds the skip button. Shown unless the reward is free.</summary>
    public Scenode? SecondaryButtonComponent { get; init; }

    /// <summary>Shown when the reward is free.</summary>
    public Scenode? FreeRewardButtonComponent { get; init; }

    protected RewardedVideoShowingAdsState Offer => placementSettings.ShowAdsState;

    /// <summary>Whether the secondary object belongs to the present offer.</summary>
    private protected virtual bool ShowsSecondaryButton => Offer != RewardedVideoShowingAdsState.FreeReward;

    public override void Initialize(string buttonPlacement)
    {
        placementSettings = Services.GetRequiredService<IAdvertisingManager>().GetPlacementSettings(buttonPlacement);
        base.Initialize(buttonPlacement);
    }

    public override void SetInteractable(bool isOn)
    {
        base.SetInteractable(isOn);
        FreeRewardButton?.Interactable = isOn;
    }

    public override void ResetButtonCondition()
    {
        if (Enum.IsDefined(Offer))
            ShowOffer();
        base.ResetButtonCondition();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FreeRewardButton?.Clicked += FreeRewardButton_OnClick;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        FreeRewardButton?.Clicked -= FreeRewardButton_OnClick;
    }

    protected override void OnRewardedVideoShow(AdActionResultType type)
    {
        base.OnRewardedVideoShow(type);
        Report(RewardedVideoShowingAdsState.Rewarded, type);
    }

    protected virtual void FreeRewardButton_OnClick() =>
        Report(RewardedVideoShowingAdsState.FreeReward, AdActionResultType.Success);

    private protected virtual void ShowOffer()
    {
        RewardButtonComponent?.Active = Offer == RewardedVideoShowingAdsState.Rewarded;
        SecondaryButtonComponent?.Active = ShowsSecondaryButton;
        FreeRewardButtonComponent?.Active = Offer == RewardedVideoShowingAdsState.FreeReward;
        if (Offer == RewardedVideoShowingAdsState.Rewarded)
            ShowVideoOffer();
    }

    private void Report(RewardedVideoShowingAdsState state, AdActionResultType result) =>
        OnRewardedVideoButtonShow?.Invoke(state, result, placementSettings.Reward);
}
