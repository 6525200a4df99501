namespace Ductlander.UiKit;

/// <summary>The triggers that an item sets on its animator.</summary>
public static class TransitionConditionKeys
{
    public const string Show = "show";
    public const string Hide = "hide";
}

/// <summary>Builds the animator controller of a screen or popup.</summary>
public static class UiItemAnimation
{
    private const float InterruptionFade = 0.08f;

    /// <summary>
    /// A controller that plays each clip once and then leaves its state, which is what ends a show or a hide. A hide
    /// may cut a show short.
    /// </summary>
    /// <param name="idle">What plays between the two.</param>
    public static AnimatorController Controller(AnimationClip show, AnimationClip hide, AnimationClip? idle = null) =>
        new AnimatorController()
            .State("Hidden")
            .State("Show", show, () => new UiItemShowStateMachineBehaviour())
            .State("Shown", idle)
            .State("Hide", hide, () => new UiItemHideStateMachineBehaviour())
            .OnTrigger(TransitionConditionKeys.Show, from: "Hidden", to: "Show")
            .OnEnd("Show", "Shown")
            .OnTrigger(TransitionConditionKeys.Hide, from: "Show", to: "Hide", fade: InterruptionFade)
            .OnTrigger(TransitionConditionKeys.Hide, from: "Shown", to: "Hide")
            .OnEnd("Hide", "Hidden");
}

/// <summary>Marks an item's show state: entering it begins the show, and leaving it ends it.</summary>
public sealed class UiItemShowStateMachineBehaviour : StateBehaviour
{
    public event Action? OnUiItemShow;

    public event Action? OnUiItemShown;

    protected override void OnStateEnter(Animator animator) => OnUiItemShow?.Invoke();

    protected override void OnStateExit(Animator animator) => OnUiItemShown?.Invoke();
}

/// <summary>Marks an item's hide state: entering it begins the hide, and leaving it ends it.</summary>
public sealed class UiItemHideStateMachineBehaviour : StateBehaviour
{
    public event Action? OnUiItemHide;

    public event Action? OnUiItemHidden;

    protected override void OnStateEnter(Animator animator) => OnUiItemHide?.Invoke();

    protected override void OnStateExit(Animator animator) => OnUiItemHidden?.Invoke();
}
