namespace Rendo;

/// <summary>
/// The states of an <see cref="Animator"/> and the ways between them, shared by all that play it. The first state is
/// the one to start in.
/// </summary>
public sealed class AnimatorController : Asset
{
    private readonly List<AnimatorState> states = [];
    private readonly List<AnimatorTransition> transitions = [];

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Adds a state. Each animator makes its own behaviours.</summary>
    public AnimatorController State(string name, AnimationClip? clip = null, params Func<StateBehaviour>[] behaviours)
    {
        states.Add(new AnimatorState(name, clip ?? new AnimationClip(0), behaviours));
        return this;
    }

    /// <summary>
    /// A trigger leads to a state, from one other or from any. In a state that loops, the trigger that leads to that
    /// very state is used up without restarting it.
    /// </summary>
    public AnimatorController OnTrigger(string trigger, string to, float fade = 0, string? from = null)
    {
        var source = from is null ? null : Named(from);
        transitions.Add(new AnimatorTransition(source, Named(to), Animator.StringToHash(trigger), 0, fade));
        return this;
    }

    /// <summary>
    /// A state leads to another by itself, once its clip has played <paramref name="exitTime"/> times.
    /// </summary>
    public AnimatorController OnEnd(string from, string to, float fade = 0, float exitTime = 1)
    {
        var source = Named(from);
        transitions.Add(new AnimatorTransition(source, Named(to), null, source.Clip.Length * exitTime, fade));
        return this;
    }

    /// <summary>The way out of a state for a trigger, or for none the way that it takes by itself.</summary>
    internal AnimatorTransition? WayOut(AnimatorState state, int? trigger)
    {
        foreach (var transition in transitions)
        {
            if (transition.Trigger == trigger && (transition.From ?? state) == state)
                return transition;
        }

        return null;
    }

    private AnimatorState Named(string name) =>
        states.Find(state => state.Name == name) ?? throw new ArgumentException($"There is no state '{name}' yet.");
}

/// <summary>A clip with a name, and the behaviours that hear of entering and leaving it.</summary>
public sealed class AnimatorState : Asset
{
    internal AnimatorState(string name, AnimationClip clip, Func<StateBehaviour>[] behaviours) =>
        (Name, Hash, Clip, Behaviours) = (name, Animator.StringToHash(name), clip, behaviours);

    public int Hash { get; }

    public AnimationClip Clip { get; }

    internal Func<StateBehaviour>[] Behaviours { get; }
}

internal sealed record AnimatorTransition(
    AnimatorState? From,
    AnimatorState To,
    int? Trigger,
    float ExitSeconds,
    float Fade
);
