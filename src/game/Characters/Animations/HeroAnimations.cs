/*
 * Turns level and gas events into the hero's triggers, while an IdleVariation has him ponder when
 * nothing happens. A cough suspends that loop until its observer elapses; the other reactions
 * suspend it for a fixed time and cut a cough short. Once the level is won or lost, EndPlay drops
 * the gas events and ends the loop for good, so that neither disturbs the closing mood.
 */
namespace Ductlander.Game;

/// <summary>How the hero takes what happens: he ponders, coughs, starts, dissolves, despairs or cheers.</summary>
public sealed class HeroAnimations : CharacterAnimations
{
    private const float PensiveDelay = 3;
    private const float PensiveDuration = 3;
    private const float ReactionSeconds = 2;
    private const float CoughInertia = 1;

    public override Vector2 IdleReach => new(0.15f, 0.2f);

    private GasEvents gasEvents = null!;
    private IdleVariation idle = null!;
    /// <summary>
    /// Set only while he coughs, so that further killing touches do not start the cough again.
    /// </summary>
    private KillingGasTouchFinishObserver? coughObserver;

    protected override void OnCreate()
    {
        base.OnCreate();
        gasEvents = GasEvents.Get(this);
        idle = LaunchIdleVariation(States.Pensive, Triggers.Pensive, PensiveDelay, PensiveDuration);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        LevelEvents.LevelWon += OnLevelWon;
        LevelEvents.LevelLost += OnLevelLost;
        LevelEvents.CharacterGasTouchStarted += OnTouchStarted;
        LevelEvents.CharacterKilledByGas += OnKilled;
        gasEvents.GasMixed += OnGasMixed;
    }

    /// <summary>
    /// A held pointer ends the pondering and keeps the countdown at its full 3 seconds.
    /// </summary>
    protected override void Update() => idle.SetVariationActive(!Input.IsPointerHeld);

    protected override void OnDisable()
    {
        base.OnDisable();
        LevelEvents.LevelWon -= OnLevelWon;
        LevelEvents.LevelLost -= OnLevelLost;
        StopReacting();
    }

    private void StopReacting()
    {
        LevelEvents.CharacterGasTouchStarted -= OnTouchStarted;
        LevelEvents.CharacterKilledByGas -= OnKilled;
        gasEvents.GasMixed -= OnGasMixed;
        DisposeObserver();
    }

    private void OnTouchStarted(GasTouchEventArgs args)
    {
        if (args.Character != Character)
            return;

        if (args.GasContext.GasType.IsKilling() && coughObserver is null)
            StartCoughing();
        else if (args.GasContext.GasType.IsHealing() && !AbTestData.isHeroDeathless)
            React(Triggers.Healed);
    }

    private void OnGasMixed(GasMixEventArgs args)
    {
        if (args.Target.GasType.IsKilling())
            React(Triggers.Fear);
    }

    private void OnKilled(GasTouchEventArgs args)
    {
        if (args.Character != Character)
            return;

        var skin = Node.RequireInParent<HeroSkin>().Worn;
        Jelly.ReplaceHero(
            Character.Node,
            skin,
            Hub.AssetServices.Character,
            Character.Node.Position - Character.Node.Forward
        );
    }

    private void OnLevelWon()
    {
        EndPlay();
        // EndPlay has just stopped the loop that would have ended the pondering, so he is sent
        // back to idle here. The base sets off his joy later, once the camera has framed him.
        if (idle.IsPlayingVariation())
            Trigger(Triggers.Idle);
    }

    private void OnLevelLost(LevelLostEventArgs args)
    {
        EndPlay();
        Trigger(Triggers.Failure);
    }

    private void EndPlay()
    {
        StopReacting();
        idle.StopAndMakeNop();
    }

    private void React(int trigger)
    {
        idle.StopAndLaunchAfter(ReactionSeconds);
        // If the observer were left to elapse, OnCoughOver would launch the loop at once and cut
        // the reaction short.
        DisposeObserver();
        Trigger(trigger);
    }

    private void StartCoughing()
    {
        // No relaunch is timed here, since the observer decides when the cough is over and
        // OnCoughOver then launches the loop.
        idle.Stop();
        Trigger(Triggers.Coughing);
        coughObserver = KillingGasTouchFinishObserver.Create(Character, CoughInertia);
        coughObserver.SetAsUnderKillingGas();
        coughObserver.Elapsed += OnCoughOver;
    }

    private void OnCoughOver(KillingGasTouchFinishObserver observer)
    {
        DisposeObserver();
        idle.Launch();
    }

    private void DisposeObserver()
    {
        // Does nothing when no cough is running, so OnDisable can come here again after EndPlay.
        coughObserver?.Elapsed -= OnCoughOver;
        coughObserver?.Destroy();
        coughObserver = null;
    }
}
