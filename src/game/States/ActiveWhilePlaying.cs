namespace Ductlander.Game;

/// <summary>Keeps an object switched on in the state <see cref="GameStateType.Game"/> and off in all others.</summary>
public sealed class ActiveWhilePlaying : Scenelet
{
    public required Scenode Target { get; init; }

    protected override void OnCreate() => Target.Active = false;

    protected override void OnEnable() => GameStateManager.OnGameStateChanged += Follow;

    protected override void OnDisable() => GameStateManager.OnGameStateChanged -= Follow;

    private void Follow(GameStateManager manager) => Target.Active = manager.GameState == GameStateType.Game;
}
