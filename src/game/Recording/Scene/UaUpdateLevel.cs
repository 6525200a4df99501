/*
 * Asks for the Reset state on each change of the level override, switching it off included, but
 * only while this object is enabled.
 */
namespace Ductlander.Game;

/// <summary>Rebuilds the level whenever the level override changes.</summary>
public sealed class UaUpdateLevel : GameScenelet
{
    protected override void OnEnable() => Hub.UaService.Levels.OnUpdated += RequestReset;

    protected override void OnDisable() => Hub.UaService.Levels.OnUpdated -= RequestReset;

    private void RequestReset(ILevels levels) => GameStateManager.Instance.RequestGameState(GameStateType.Reset);
}
