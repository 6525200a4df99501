/*
 * Adds a second skip button to RewardedVideoButton, wired to the same inherited handler, so a
 * click on either raises OnSkipButtonClick and then resets the button.
 */
namespace Ductlander.UiKit;

/// <summary>
/// A rewarded-video button with a second skip button, which stands alone when the placement offers nothing.
/// </summary>
public class CompositeRewardedVideoButton : RewardedVideoButton
{
    public Button? CompositeSkipButton { get; init; }

    public Scenode? CompositeSkipButtonComponent { get; init; }

    /// <summary>
    /// Narrower than the base rule, which also accepts None: for that offer the inherited secondary
    /// object hides and ShowOffer activates the composite one in its place.
    /// </summary>
    private protected override bool ShowsSecondaryButton => Offer == RewardedVideoShowingAdsState.Rewarded;

    public override void SetInteractable(bool isOn)
    {
        base.SetInteractable(isOn);
        CompositeSkipButton?.Interactable = isOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CompositeSkipButton?.Clicked += SkipButton_OnClick;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CompositeSkipButton?.Clicked -= SkipButton_OnClick;
    }

    private protected override void ShowOffer()
    {
        base.ShowOffer();
        CompositeSkipButtonComponent?.Active = Offer == RewardedVideoShowingAdsState.None;
    }
}
