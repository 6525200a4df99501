namespace Ductlander.Game;

/// <summary>What the three characters' animation controllers share.</summary>
public abstract class CharacterAnimations : GameScenelet
{
    private CharacterTriggerEventWrapper triggers = null!;
    private JoyStateBehaviour? awaitedJoy;

    protected Character Character { get; private set; } = null!;

    protected Animator Animator { get; private set; } = null!;

    protected override void OnCreate()
    {
        Character = Node.RequireInParent<Character>();
        Animator = Node.RequireInChildren<Animator>();
        triggers = new CharacterTriggerEventWrapper(Hub.GameEventService, Character, Animator);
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
    protected IdleVariation LaunchIdleVariation(int trigger, float delay, float duration)
    {
        var variation = Node.AddChild(nameof(IdleVariation))
            .Add(new IdleVariation(triggers, Animator, trigger, delay, duration));
        variation.Launch();
        return variation;
    }

    protected void Dissolve(Vector3? position = null) =>
        Jelly.ReplaceCharacter(Character.Node, Hub.AssetServices.Character, position);

    private void OnWinnerFramed(Character winner)
    {
        if (winner != Character)
            return;

        awaitedJoy =
            Animator.GetBehaviour<JoyStateBehaviour>()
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
