namespace Ductlander.Meta;

/// <summary>What is over a level while it is played: its number, and a video that skips it.</summary>
public sealed class IngameScreen : UiScreen
{
    public required Label LevelLabel { get; init; }
    public required RewardedVideoAdvertisingButton RewardedVideoButton { get; init; }

    /// <summary>Plays when the camera turns to the winner.</summary>
    public required ParticleSystem ConfettiVfx { get; init; }

    // The closing shot is a close-up, and the caption would lie over whatever plumbing it comes near. It is gone before
    // the camera sets off, or it drifts over the pipes as they grow towards it.
    private const float CaptionFadeSeconds = 0.3f;

    private static IGameEventService Events => ServicesHub.Instance.GameEventService;

    protected override void OnEnable()
    {
        base.OnEnable();
        ConfettiVfx.Stop();
        ConfettiVfx.Clear();
        LevelLabel.Text = $"LEVEL {Services.GetRequiredService<IStatisticsManager>().CurrentLevelNumber}";
        Tweens.Kill(LevelLabel);
        LevelLabel.Color = LevelLabel.Color.WithAlpha(1);
        RewardedVideoButton.Initialize(RewardedVideoPlacements.LevelSkip);
        RewardedVideoButton.SetInteractable(true);

        RewardedVideoButton.OnRewardedVideoButtonShow += OnVideoResult;
        Events.CameraEvents.LevelWonCharacterFocusStarted += ConfettiVfx.Play;
        Events.LevelEvents.LevelWon += OnDecided;
        Events.LevelEvents.LevelLost += OnLevelLost;
    }

    protected override void OnDisable()
    {
        RewardedVideoButton.OnRewardedVideoButtonShow -= OnVideoResult;
        Events.CameraEvents.LevelWonCharacterFocusStarted -= ConfettiVfx.Play;
        Events.LevelEvents.LevelWon -= OnDecided;
        Events.LevelEvents.LevelLost -= OnLevelLost;
        base.OnDisable();
    }

    protected override void OnHide()
    {
        base.OnHide();
        WithdrawSkip();
    }

    private static void OnVideoResult(AdActionResultType result)
    {
        if (result == AdActionResultType.Success)
            Events.LevelEvents.RequestLevelWin();
    }

    private void OnLevelLost(LevelLostEventArgs args) => OnDecided();

    private void OnDecided()
    {
        WithdrawSkip();
        LevelLabel.FadeTo(0, CaptionFadeSeconds);
    }

    // A level that is decided cannot be skipped, so its video would be watched for nothing.
    private void WithdrawSkip()
    {
        RewardedVideoButton.ResetButtonCondition();
        RewardedVideoButton.SetInteractable(false);
    }
}
