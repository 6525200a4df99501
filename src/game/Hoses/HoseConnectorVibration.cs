/*
 * Plays a heavy impact for each connection that the level events report and a medium one for each
 * disconnection, without checking which connector changed.
 */
namespace Ductlander.Game;

/// <summary>The haptics of any hose being plugged or unplugged.</summary>
public sealed class HoseConnectorVibration : GameScenelet
{
    protected override void OnEnable() => LevelEvents.HoseConnectedStateChanged += OnConnectedStateChanged;

    protected override void OnDisable() => LevelEvents.HoseConnectedStateChanged -= OnConnectedStateChanged;

    private void OnConnectedStateChanged(HoseConnectedStateChangedEventArgs args) =>
        Hub.VibrationService.PlayVibration(args.IsConnected ? HapticType.HeavyImpact : HapticType.MediumImpact);
}
