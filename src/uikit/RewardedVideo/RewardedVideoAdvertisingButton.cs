namespace Ductlander.UiKit;

/// <summary>A button that always offers a video, and leaves the reward to its screen.</summary>
public class RewardedVideoAdvertisingButton : BaseRewardVideoButton
{
    /// <summary>Raised with every result, failures too.</summary>
    public event Action<AdActionResultType>? OnRewardedVideoButtonShow;

    public override void ResetButtonCondition()
    {
        ShowVideoOffer();
        base.ResetButtonCondition();
    }

    /// <summary>Stops waiting for a video, and leaves the look as it is.</summary>
    public void StopRewardRequest() => IsTimerStarted = false;

    protected override void OnRewardedVideoShow(AdActionResultType type)
    {
        base.OnRewardedVideoShow(type);
        OnRewardedVideoButtonShow?.Invoke(type);
    }
}
