namespace Ductlander.Meta;

/// <summary>How the lose screen tells one way of losing.</summary>
public sealed record ResultLoseReasonData(LevelLoseReason LoseReason, string Text, Scenode IconRoot);

/// <summary>Says why the level was lost, and leads back to the menu for another try.</summary>
public sealed class ResultLoseScreen : ResultLoseScreenBase
{
    public required Label HeaderLabel { get; init; }

    /// <summary>Exactly one for each reason.</summary>
    public required ResultLoseReasonData[] LoseReasonDatas { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        var reason = ServicesHub.Instance.ResultService.LevelLoseReason;
        HeaderLabel.Text = LoseReasonDatas.Single(data => data.LoseReason == reason).Text;
        foreach (var data in LoseReasonDatas)
            data.IconRoot.Active = data.LoseReason == reason;
    }

    protected override void ResultLoseScreen_OnRewardedVideoShow(AdActionResultType type) =>
        GameStateManager.Instance.RequestGameState(GameStateType.Main);
}
