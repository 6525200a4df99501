namespace Ductlander.UiKit;

/// <summary>
/// A win screen that is left through a rewarded video, through an interstitial, or with a free reward.
/// </summary>
public class ResultWinScreenBase : UiScreen
{
    public required Button ContinueButton { get; init; }

    public required Button SecondaryContinueButton { get; init; }

    public Button? FreeRewardButton { get; init; }

    private static IUiAdsController Ads => Services.GetRequiredService<IUiAdsController>();

    protected override void OnEnable()
    {
        ContinueButton.Clicked += ContinueButton_OnClick;
        SecondaryContinueButton.Clicked += SecondaryContinueButton_OnClick;
        FreeRewardButton?.Clicked += FreeRewardButton_OnClick;
    }

    protected override void OnDisable()
    {
        ContinueButton.Clicked -= ContinueButton_OnClick;
        SecondaryContinueButton.Clicked -= SecondaryContinueButton_OnClick;
        FreeRewardButton?.Clicked -= FreeRewardButton_OnClick;
        base.OnDisable();
    }

    protected virtual void ContinueButton_OnClick() =>
        Ads.TryShowResultRewardVideo(ResultWinScreen_OnRewardedVideoShow);

    protected virtual void SecondaryContinueButton_OnClick() =>
        Ads.TryShowResultWinInterstitial(ResultWinScreen_OnInterstitialShow);

    protected virtual void FreeRewardButton_OnClick() { }

    /// <summary>The way on from the continue button, whether or not there was a video.</summary>
    protected virtual void ResultWinScreen_OnRewardedVideoShow(AdActionResultType type) { }

    /// <summary>The way on from the secondary button, whether or not there was an ad.</summary>
    protected virtual void ResultWinScreen_OnInterstitialShow(AdActionResultType type) { }
}
