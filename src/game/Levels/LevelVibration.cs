/*
 * Plays the Success haptic when a level is won and the Warning haptic when it is lost, through the
 * hub's vibration service, and listens only while the component is enabled.
 */
namespace Ductlander.Game;

/// <summary>The haptics of a win and of a loss.</summary>
public sealed class LevelVibration : GameScenelet
{
    protected override void OnEnable()
    {
        LevelEvents.LevelWon += OnLevelWon;
        LevelEvents.LevelLost += OnLevelLost;
    }

    protected override void OnDisable()
    {
        LevelEvents.LevelWon -= OnLevelWon;
        LevelEvents.LevelLost -= OnLevelLost;
    }

    private void OnLevelWon() => Hub.VibrationService.PlayVibration(HapticType.Success);

    private void OnLevelLost(LevelLostEventArgs args) => Hub.VibrationService.PlayVibration(HapticType.Warning);
}
