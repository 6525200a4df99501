namespace Ductlander.Game;

/// <summary>Remembers how its level ended, and moves on to that result when the closing shot is over.</summary>
public sealed class RuntimeLevelResultTransition : GameScenelet
{
    private const float Delay = 0.3f;

    private GameStateType targetGameState;

    protected override void OnEnable()
    {
        LevelEvents.LevelWon += OnLevelWon;
        LevelEvents.LevelLost += OnLevelLost;
        LevelEvents.CharacterLevelWinAnimationCompleted += RunTransition;
        CameraEvents.LevelLostCharacterFocusCompleted += RunTransition;
    }

    protected override void OnDisable()
    {
        LevelEvents.LevelWon -= OnLevelWon;
        LevelEvents.LevelLost -= OnLevelLost;
        LevelEvents.CharacterLevelWinAnimationCompleted -= RunTransition;
        CameraEvents.LevelLostCharacterFocusCompleted -= RunTransition;
    }

    // A game closed while its win is celebrated, before the win screen takes the win over, keeps it as that screen would.
    protected override void OnApplicationQuit()
    {
        if (targetGameState != GameStateType.ResultWin || GameStateManager.Instance.GameState != GameStateType.Game)
            return;

        PaidWin.OfTheGame.Pay(Hub.CurrencyService, Hub.ResultService.TotalSoftCurrencyReward);
        PaidWin.OfTheGame.LeaveIfPaid();
    }

    private void OnLevelWon() => SetTarget(GameStateType.ResultWin);

    private void OnLevelLost(LevelLostEventArgs args) => SetTarget(GameStateType.ResultLose);

    private void SetTarget(GameStateType state)
    {
        if (targetGameState != GameStateType.None)
            throw new InvalidOperationException("The level has been decided already.");
        targetGameState = state;
    }

    private void RunTransition()
    {
        if (targetGameState == GameStateType.None)
            throw new InvalidOperationException("The level has not been decided.");
        new IngameToResultTransition(Hub.GameEventService, targetGameState).Run(Delay);
    }
}
