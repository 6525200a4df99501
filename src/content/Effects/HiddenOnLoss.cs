namespace Ductlander.Content;

/// <summary>
/// Puts away a hint once the level is lost, so that it does not go on pointing through the closing shot.
/// </summary>
internal sealed class HiddenOnLoss : GameScenelet
{
    protected override void OnCreate() => LevelEvents.LevelLost += Hide;

    protected override void OnDestroy() => LevelEvents.LevelLost -= Hide;

    private void Hide(LevelLostEventArgs args) => Node.Active = false;
}
