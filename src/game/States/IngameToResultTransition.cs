namespace Ductlander.Game;

/// <summary>Offers an interstitial after a delay and then, whatever came of it, requests a result state.</summary>
public sealed class IngameToResultTransition(IGameEventService events, GameStateType targetGameState)
{
    public void Run(float delay) => Tweens.After(delay, EnterResult).WithId(this);

    public void Clear() => Tweens.Kill(this);

    private void EnterResult()
    {
        events.ResultEvents.PrepareResultEnter();
        Services.AdvertisingManager!.TryShowAdByModule(
            AdModule.Interstitial,
            AdPlacementType.BeforeResult,
            _ => GameStateManager.Instance.RequestGameState(targetGameState)
        );
    }
}
