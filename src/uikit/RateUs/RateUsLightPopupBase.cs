namespace Ductlander.UiKit;

/// <summary>A request for a rating with two buttons and no stars. A subclass decides what they do.</summary>
public class RateUsLightPopupBase : UiPopup
{
    public required Button CloseButton { get; init; }

    public required Button RateButton { get; init; }

    protected override void OnEnable()
    {
        CloseButton.Clicked += CloseButton_OnClick;
        RateButton.Clicked += RateButton_OnClick;
    }

    protected override void OnDisable()
    {
        CloseButton.Clicked -= CloseButton_OnClick;
        RateButton.Clicked -= RateButton_OnClick;
        base.OnDisable();
    }

    protected virtual void RateButton_OnClick() { }

    protected virtual void CloseButton_OnClick() { }
}
