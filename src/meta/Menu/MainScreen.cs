namespace Ductlander.Meta;

/// <summary>The menu, which lies over the level that is waiting to be played.</summary>
public sealed class MainScreen : MainScreenBase
{
    protected override void PlayButton_OnClick() => GameStateManager.Instance.RequestGameState(GameStateType.Game);
}
