namespace Ductlander.Game;

/// <summary>Starts the menu music with the game, and again with every result screen.</summary>
public sealed class MenuMusicSoundsController : GameScenelet
{
    protected override void OnCreate() => Hub.Sounds.PlayMusic(AudioKeys.Music.Menu);

    protected override void OnEnable() => GameStateManager.OnGameStateWillChange += OnGameStateWillChange;

    protected override void OnDisable() => GameStateManager.OnGameStateWillChange -= OnGameStateWillChange;

    private void OnGameStateWillChange(GameStateManager manager, GameStateType next)
    {
        if (next is GameStateType.ResultWin or GameStateType.ResultLose)
            Hub.Sounds.PlayMusic(AudioKeys.Music.Menu);
    }
}
