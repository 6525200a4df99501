namespace Ductlander.Game;

/// <summary>What happens to the roulette.</summary>
public sealed class RouletteEvents
{
    public event Action? Refreshed;
    public event Action<RewardedVideoSucceededInfo>? RewardedVideoSucceeded;
    public event Action<RouletteElement, VfxStatus>? OnStatusRouletteElementVfx;
    public event Action? Closed;

    public void Refresh() => Refreshed?.Invoke();

    public void SucceedRewardedVideo(RewardedVideoSucceededInfo info) => RewardedVideoSucceeded?.Invoke(info);

    public void SetStatusRouletteElementVfx(RouletteElement element, VfxStatus status) =>
        OnStatusRouletteElementVfx?.Invoke(element, status);

    public void Close() => Closed?.Invoke();

    /// <summary>What the win effect of a segment is asked to do.</summary>
    public enum VfxStatus
    {
        None,
        Play,
        Pause,
        Stop,
    }

    /// <summary>A video watched for a spin.</summary>
    public sealed record RewardedVideoSucceededInfo(string AdPlacement, string RewardName);
}
