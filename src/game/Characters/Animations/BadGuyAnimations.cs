/*
 * Turns level and gas events into animator triggers, while an IdleVariation has him gloat in
 * between. Fright only suspends that loop, whereas a lost level or a touch of killing gas goes
 * through EndWith, which drops the events and ends the loop for good.
 */
namespace Ductlander.Game;

/// <summary>The goblin gloats, takes fright at a hose plugged in near him, and dissolves in poison.</summary>
public sealed class BadGuyAnimations : CharacterAnimations
{
    private const float GloatDelay = 6;
    private const float GloatDuration = 2;
    private const float FearSeconds = 2;
    private const float CoughSeconds = 0.5f;

    public override Vector2 IdleReach => new(0.35f, 0.6f);

    private GasEvents gasEvents = null!;
    private IdleVariation idle = null!;

    public float HoseConnectionFearRadius { get; init; } = 2;

    protected override void OnCreate()
    {
        // The base finds the animator and makes the triggers that the idle loop is launched with,
        // so it goes first.
        base.OnCreate();
        gasEvents = GasEvents.Get(this);
        idle = LaunchIdleVariation(States.Joy, Triggers.Joy, GloatDelay, GloatDuration);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        LevelEvents.LevelLost += OnLevelLost;
        LevelEvents.CharacterGasTouchStarted += OnTouchStarted;
        gasEvents.HoseGasConnectorStatusChanged += OnHoseStatusChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopReacting();
    }

    private void StopReacting()
    {
        LevelEvents.LevelLost -= OnLevelLost;
        LevelEvents.CharacterGasTouchStarted -= OnTouchStarted;
        gasEvents.HoseGasConnectorStatusChanged -= OnHoseStatusChanged;
    }

    private void OnLevelLost(LevelLostEventArgs args) => EndWith(Triggers.Joy);

    private void OnHoseStatusChanged(HoseGasConnectorStatusChangedEventArgs args)
    {
        if (!args.IsConnected || Vector3.Distance(args.Position, Character.Node.Position) > HoseConnectionFearRadius)
            return;

        // Stopped first, the loop cannot set a trigger of its own over the fright. It asks for
        // idle again after 2 seconds.
        idle.StopAndLaunchAfter(FearSeconds);
        Trigger(Triggers.Fear);
    }

    private void OnTouchStarted(GasTouchEventArgs args)
    {
        if (args.Character != Character || !args.GasContext.GasType.IsKilling())
            return;

        EndWith(Triggers.Coughing);
        // The id lets the base's OnDestroy cancel a dissolve that is still pending.
        Tweens.After(CoughSeconds, () => Dissolve()).WithId(this);
    }

    private void EndWith(int trigger)
    {
        // Without this, a level lost during the cough would set off joy.
        StopReacting();
        idle.StopAndMakeNop();
        Trigger(trigger);
    }
}
