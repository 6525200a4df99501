namespace Ductlander.Game;

/// <summary>What the three characters' animation controllers share.</summary>
public abstract class CharacterAnimations : GameScenelet
{
    private Animator animator = null!;
    private CharacterTriggerEventWrapper triggers = null!;
    private JoyStateBehaviour? awaitedJoy;

    protected Character Character { get; private set; } = null!;

    /// <summary>
    /// How far past its pose at rest the character reaches while it idles, with the variation that breaks the idle:
    /// sideways, either way, and upwards, in world units.
    /// </summary>
    public abstract Vector2 IdleReach { get; }

    protected override void OnCreate()
    {
        Character = Node.RequireInParent<Character>();
        animator = Node.RequireInChildren<Animator>();
        triggers = new CharacterTriggerEventWrapper(Hub.GameEventService, Character, animator);
    }

    protected override void OnEnable() => CameraEvents.LevelWonCharacterFocusCompleted += OnWinnerFramed;

    protected override void OnDisable()
    {
        CameraEvents.LevelWonCharacterFocusCompleted -= OnWinnerFramed;
        StopAwaitingJoy();
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    protected void Trigger(int triggerHash) => triggers.SetTrigger(triggerHash);

    /// <summary>Starts the loop that breaks the idle, after a delay and for a duration, with another state.</summary>
    protected IdleVariation LaunchIdleVariation(int state, int trigger, float delay, float duration)
    {
        var currentState = new AnimatorCurrentStateHashProvider(animator);
        var variation = IdleVariation.Create(
            triggers,
            currentState,
            States.Idle,
            Triggers.Idle,
            state,
            trigger,
            delay,
            duration
        );
        variation.Node.SetParent(Node, keepWorldPose: false);
        variation.Launch();
        return variation;
    }

    protected void Dissolve() => Jelly.ReplaceCharacter(Character.Node, Hub.AssetServices.Character);

    private void OnWinnerFramed(Character winner)
    {
        if (winner != Character)
            return;

        awaitedJoy =
            animator.GetBehaviour<JoyStateBehaviour>()
            ?? throw new InvalidOperationException($"{this} has no {nameof(JoyStateBehaviour)}.");
        awaitedJoy.StateExit += OnJoyOver;
        Trigger(Triggers.Joy);
    }

    private void OnJoyOver(JoyStateBehaviour joy)
    {
        StopAwaitingJoy();
        LevelEvents.CompleteCharacterLevelWinAnimation();
    }

    private void StopAwaitingJoy() => awaitedJoy?.StateExit -= OnJoyOver;
}
