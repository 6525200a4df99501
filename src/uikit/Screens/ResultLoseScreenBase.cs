namespace Ductlander.UiKit;

/// <summary>A lose screen whose continue button leads through an interstitial.</summary>
public class ResultLoseScreenBase : UiScreen
{
    public required Button ContinueButton { get; init; }

    protected override void OnEnable() => ContinueButton.Clicked += ContinueButton_OnClick;

    protected override void OnDisable()
    {
        ContinueButton.Clicked -= ContinueButton_OnClick;
        base.OnDisable();
    }

    protected virtual void ContinueButton_OnClick() =>
        Services
            .GetRequiredService<IUiAdsController>()
            .TryShowResultFailInterstitial(ResultLoseScreen_OnRewardedVideoShow);

    /// <summary>The way on from the continue button, whether or not there was an ad.</summary>
    protected virtual void ResultLoseScreen_OnRewardedVideoShow(AdActionResultType type) { }
}
