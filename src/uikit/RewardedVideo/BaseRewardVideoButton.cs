namespace Ductlander.UiKit;

/// <summary>A rewarded-video button that the player may decline.</summary>
public class BaseRewardVideoButton : SingleRewardedVideoButton
{
    /// <summary>Raised when the player declines, before the button is reset.</summary>
    public event Action? OnSkipButtonClick;

    public Button? SkipButton { get; init; }

    public override void SetInteractable(bool isOn)
    {
        base.SetInteractable(isOn);
        SkipButton?.Interactable = isOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SkipButton?.Clicked += SkipButton_OnClick;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SkipButton?.Clicked -= SkipButton_OnClick;
    }

    protected void SkipButton_OnClick()
    {
        OnSkipButtonClick?.Invoke();
        ResetButtonCondition();
    }
}
