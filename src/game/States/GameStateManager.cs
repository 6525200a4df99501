/*
 * Turns state requests into screen and level changes, at most one per frame. RequestGameState only
 * stores the wish; LateUpdate compares it with GameState, raises OnGameStateWillChange, lets Enter
 * do the work, stores the new state and raises OnGameStateChanged. Handlers of the first event
 * therefore still read the old GameState, and those of the second read the new one.
 */
namespace Ductlander.Game;

/// <summary>
/// The top-level states of the game. <see cref="Reset"/> is only ever requested: it leads to <see cref="Main"/>.
/// </summary>
public enum GameStateType
{
    None,
    Reset,
    Main,
    Game,
    ResultWin,
    ResultLose,
}

/// <summary>Applies the last state requested in a frame, once that frame's updates are over.</summary>
public sealed class GameStateManager : GameScenelet
{
    private static readonly RunLocal<GameStateManager?> Current = new();
    private static readonly RunLocal<Action<GameStateManager, GameStateType>?> WillChange = new();
    private static readonly RunLocal<Action<GameStateManager>?> Changed = new();

    private GameStateType requestedGameState;

    /// <summary>Raised with the state that is about to be applied.</summary>
    public static event Action<GameStateManager, GameStateType> OnGameStateWillChange
    {
        add => WillChange.Value += value;
        remove => WillChange.Value -= value;
    }

    public static event Action<GameStateManager> OnGameStateChanged
    {
        add => Changed.Value += value;
        remove => Changed.Value -= value;
    }

    /// <summary>
    /// The first access creates the manager on a persistent node, so callers need no setup.
    /// </summary>
    public static GameStateManager Instance =>
        Current.Value ??= Scenode.CreatePersistent(nameof(GameStateManager)).Add<GameStateManager>();

    public GameStateType GameState { get; private set; }

    public void RequestGameState(GameStateType newGameState) => requestedGameState = newGameState;

    protected override void LateUpdate()
    {
        // Works on a copy, so a request made by a handler during an ordinary change stays in the
        // field and is taken up by the next LateUpdate. Requesting the current state does nothing.
        var next = requestedGameState;
        if (next == GameState)
            return;

        WillChange.Value?.Invoke(this, next);
        if (next == GameStateType.Reset)
        {
            // GameState never becomes Reset and OnGameStateChanged is not raised for it. From
            // Game, this frame rebuilds and leaves GameState at Game; the next LateUpdate finds
            // Main requested and enters it.
            Rebuild();
            requestedGameState = GameStateType.Main;
            return;
        }

        Enter(next);
        GameState = next;
        Changed.Value?.Invoke(this);
    }

    private static void Enter(GameStateType state)
    {
        switch (state)
        {
            case GameStateType.Main:
                Rebuild();
                Show(UiScreenType.Main);
                OfferRoulette();
                break;
            case GameStateType.Game:
                // A level built on entering Main is reused; one is built here only if none is
                // active.
                if (Hub.LevelService.ActiveRuntimeLevel is null)
                    Rebuild();
                Show(UiScreenType.Ingame);
                LevelEvents.StartLevel();
                break;
            case GameStateType.ResultWin:
                Show(UiScreenType.ResultWin);
                break;
            case GameStateType.ResultLose:
                Show(UiScreenType.ResultLose);
                break;
        }
    }

    private static void Rebuild()
    {
        Hub.ResultService.Reset();
        Hub.RouletteService.TryRefresh();
        Hub.LevelService.RestartRuntimeLevel();
    }

    private static void Show(UiScreenType.ScreenDefinition screen) =>
        UiManager.Instance.ScreenManager.HideCurrentAndShow(screen);

    private static void OfferRoulette()
    {
        if (!Hub.RouletteService.ShouldShowRouletteAutomatically())
            return;

        Hub.RouletteService.WriteRouletteShow();
        UiManager.Instance.PopupManager.Show(PopupType.Roulette);
    }
}
