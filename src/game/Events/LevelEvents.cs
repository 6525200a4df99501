namespace Ductlander.Game;

/// <summary>What happens in the level that is being played.</summary>
public sealed class LevelEvents
{
    public event Action<GasTouchEventArgs>? CharacterGasTouchStarted;
    public event Action<GasTouchEventArgs>? CharacterGasTouchFinished;
    public event Action<GasTouchEventArgs>? CharacterKilledByGas;
    public event Action<CharacterAnimationTriggerEventArgs>? CharacterAnimationTriggered;
    public event Action? LevelStarted;
    public event Action? LevelWon;
    public event Action<LevelLostEventArgs>? LevelLost;
    public event Action? CharacterLevelWinAnimationCompleted;

    /// <summary>Raised twice for a plug or an unplug: for the hose's free end, then for the socket.</summary>
    public event Action<HoseConnectedStateChangedEventArgs>? HoseConnectedStateChanged;

    /// <summary>Any press on the level, with its screen position, whether or not it hit a hose.</summary>
    public event Action<Vector3>? HoseInputPointerDowned;

    /// <summary>The release of such a press.</summary>
    public event Action<Vector3>? HoseInputPointerUpped;

    /// <summary>The player has earned a skip.</summary>
    public event Action? LevelWinRequested;

    /// <summary>The intro has shown the princess. A level without one never raises it.</summary>
    public event Action? CameraZoomCompleted;

    public void StartCharacterGasTouch(GasTouchEventArgs args) => CharacterGasTouchStarted?.Invoke(args);

    public void FinishCharacterGasTouch(GasTouchEventArgs args) => CharacterGasTouchFinished?.Invoke(args);

    public void KillCharacterByGas(GasTouchEventArgs args) => CharacterKilledByGas?.Invoke(args);

    public void TriggerCharacterAnimation(CharacterAnimationTriggerEventArgs args) =>
        CharacterAnimationTriggered?.Invoke(args);

    public void StartLevel() => LevelStarted?.Invoke();

    public void WinLevel() => LevelWon?.Invoke();

    public void LoseLevel(LevelLostEventArgs args) => LevelLost?.Invoke(args);

    public void CompleteCharacterLevelWinAnimation() => CharacterLevelWinAnimationCompleted?.Invoke();

    public void ChangeHoseConnectedState(HoseConnectedStateChangedEventArgs args) =>
        HoseConnectedStateChanged?.Invoke(args);

    public void HoseInputPointerDown(Vector3 position) => HoseInputPointerDowned?.Invoke(position);

    public void HoseInputPointerUp(Vector3 position) => HoseInputPointerUpped?.Invoke(position);

    public void RequestLevelWin() => LevelWinRequested?.Invoke();

    public void CompleteCameraZoom() => CameraZoomCompleted?.Invoke();
}
