namespace Ductlander.Game;

/// <summary>Freezes and silences the game for good when the player's personal data is being deleted.</summary>
public sealed class GameStopperOnPersonalDataDeleting : GameScenelet
{
    private ISubscriptionToken subscription = null!;

    protected override void OnEnable() =>
        subscription = EventDispatcher.Subscribe<PrivacyPersonalDataDeletingDetected>(StopGame);

    protected override void OnDisable() => EventDispatcher.Unsubscribe(subscription);

    private static void StopGame(PrivacyPersonalDataDeletingDetected notice)
    {
        Hub.TimeService.TimeScale = 0;
        Hub.Sounds.MuteAll(nameof(GameStopperOnPersonalDataDeleting));
    }
}
