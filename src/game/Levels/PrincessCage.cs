/*
 * Waits for gas to enter the cage's own pipe, reports it as a gas touch on the princess, and
 * drains her health in Update while that gas is poison. The drain begins only after the camera
 * zoom has completed. When her health runs out, a gas kill is reported, which LevelStateController
 * takes into account for a loss.
 */
namespace Ductlander.Game;

/// <summary>
/// Makes the gas that fills the cage on its object touch the princess, and drains her until a remedy comes.
/// </summary>
public sealed class PrincessCage : GameScenelet
{
    private GasEvents gasEvents = null!;
    private GasContext? gasContext;
    private bool isPrincessZoomed;

    /// <summary>
    /// Looked up on first use and not in OnCreate, because characters bind themselves to the level
    /// as they are created and she may not be bound by then.
    /// </summary>
    private Character Princess =>
        field ??= LevelContext.Get(this)?.Princess ?? throw new InvalidOperationException("The cage has no princess.");

    protected override void OnCreate() => gasEvents = GasEvents.Get(this);

    protected override void OnEnable()
    {
        gasEvents.CageFillStarted += OnCageFillStarted;
        LevelEvents.CameraZoomCompleted += OnCameraZoomCompleted;
    }

    protected override void Update()
    {
        if (!isPrincessZoomed || gasContext is not { GasType: GasType.Poison })
            return;
        // Stops the kill below from being raised again in later frames, once her health is gone.
        if (Princess.GetHealth() <= 0 || AbTestData.isPrincessDeathless)
            return;

        // Each frame takes its share of the time to kill, so the amounts add up to 1 after that
        // many seconds of scaled time.
        Princess.ReduceHealth(Hub.TimeService.DeltaTime() / CharacterGasConstants.PrincessPoisonTimeToKill);
        if (Princess.GetHealth() <= 0)
            LevelEvents.KillCharacterByGas(new GasTouchEventArgs(Princess, gasContext));
    }

    protected override void OnDisable()
    {
        gasEvents.CageFillStarted -= OnCageFillStarted;
        LevelEvents.CameraZoomCompleted -= OnCameraZoomCompleted;
    }

    private void OnCageFillStarted(GasCageFillStartedEventArgs args)
    {
        if (args.Connector.GetPipe() != Node.Get<IGasPipe>())
            return;

        // A later fill replaces the earlier gas, so one that is not poison ends the drain without
        // giving back the health already lost.
        gasContext = args.GasContext;
        LevelEvents.StartCharacterGasTouch(new GasTouchEventArgs(Princess, gasContext));
    }

    private void OnCameraZoomCompleted() => isPrincessZoomed = true;
}
