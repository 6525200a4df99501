namespace Ductlander.UiKit;

/// <summary>
/// A button that shows a rewarded video. When none is ready it waits, with a loader and a count-down, and shows the
/// video as soon as there is one, without a second tap.
/// </summary>
public class SingleRewardedVideoButton : Scenelet
{
    private const float ButtonTimerValue = 10;
    private const int ButtonLabelCounterValue = 9;

    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    private string placement = "";
    private int currentCounterValue = ButtonLabelCounterValue;
    private float remainingTime = ButtonTimerValue;

    public required Button RewardButton { get; init; }

    /// <summary>The video icon, which gives way to the loader.</summary>
    public required Scenode VideoImageComponent { get; init; }

    public required Scenode AdvertisingLoaderComponent { get; init; }

    /// <summary>The count-down. Put it under the loader, so that it is seen only while the button waits.</summary>
    public required Label Counter { get; init; }

    /// <summary>Whether it is waiting for a video. There is no time-out: the count-down merely disappears.</summary>
    protected bool IsTimerStarted { get; set; }

    /// <summary>Makes the button offer the video of a placement, afresh.</summary>
    public virtual void Initialize(string buttonPlacement)
    {
        placement = buttonPlacement;
        ResetButtonCondition();
    }

    public virtual void SetInteractable(bool isOn) => RewardButton.Interactable = isOn;

    /// <summary>Stops waiting and winds the count-down back.</summary>
    public virtual void ResetButtonCondition()
    {
        IsTimerStarted = false;
        currentCounterValue = ButtonLabelCounterValue;
        remainingTime = ButtonTimerValue;
    }

    protected override void OnEnable() => RewardButton.Clicked += RequestVideo;

    protected override void OnDisable() => RewardButton.Clicked -= RequestVideo;

    protected override void Update()
    {
        if (!IsTimerStarted)
            return;

        if (Services.AdvertisingManager?.IsAdModuleByPlacementAvailable(AdModule.RewardedVideo, placement) == true)
        {
            RequestVideo();
            if (!IsTimerStarted)
                return;
        }

        var wholeSeconds = (int)MathF.Floor(remainingTime);
        if (wholeSeconds < currentCounterValue)
        {
            currentCounterValue = wholeSeconds;
            UpdateLabelValue();
        }

        remainingTime -= Time.DeltaTime;
    }

    protected virtual void OnRewardedVideoShow(AdActionResultType type)
    {
        switch (type)
        {
            case AdActionResultType.Success or AdActionResultType.Skip:
                ResetButtonCondition();
                break;
            case AdActionResultType.NoInternet:
                ResetButtonCondition();
                var ui = Services.GetService<IUiManager>() ?? UiManager.InstanceIfExist;
                ui?.PopupManager.Show(UiPopupType.NoInternet, isOverlayPopup: true);
                break;
            case AdActionResultType.Error or AdActionResultType.NotAvailable:
                StartWaiting();
                break;
        }
    }

    /// <summary>Gives the button the look that it has before any tap.</summary>
    protected void ShowVideoOffer()
    {
        VideoImageComponent.Active = true;
        Counter.Node.Active = true;
        AdvertisingLoaderComponent.Active = false;
    }

    private void RequestVideo()
    {
        if (Services.AdvertisingManager is not { } ads)
            return;

        IsTimerStarted = false;
        ads.TryShowAdByModule(AdModule.RewardedVideo, placement, OnRewardedVideoShow);
    }

    private void StartWaiting()
    {
        if (IsTimerStarted)
            currentCounterValue = Math.Min((int)MathF.Floor(remainingTime), ButtonLabelCounterValue);

        VideoImageComponent.Active = false;
        AdvertisingLoaderComponent.Active = true;
        IsTimerStarted = true;
        UpdateLabelValue();
    }

    private void UpdateLabelValue()
    {
        if (currentCounterValue >= 0)
            Counter.Text = Digits[currentCounterValue];
        else
            Counter.Node.Active = false;
    }
}
