namespace Rendo;

/// <summary>
/// Plays the states of a controller on its object's tree. It changes state at most once an update, and at once: the
/// old state is left and the new one entered when their cross-fade begins.
/// </summary>
public sealed class Animator : Scenelet
{
    // One that was switched on late in a frame is posed before that frame is drawn.
    private static readonly RunLocal<Roster<Animator>> Playing = new(() =>
        new Roster<Animator>()
            .CallEachFrame(FramePhase.Animation, static animator => animator.Advance(animator.FrameSeconds))
            .CallEachFrame(FramePhase.FirstFrameCalls, static animator => animator.StartIfReset())
    );

    private readonly List<int> triggers = [];
    private List<(AnimatorState State, StateBehaviour Behaviour)>? behaviours;
    private Poser? poser;
    private AnimatorState? state;
    private double stateTime;
    private double eventsRaisedUntil;
    private float fade;

    public required AnimatorController Controller { get; init; }

    public bool UsesUnscaledTime { get; set; }

    /// <summary>Whether it resumes after its object was inactive. Otherwise it starts over.</summary>
    public bool KeepsStateWhenInactive { get; set; }

    public AnimatorState CurrentState => state ?? Controller.States[0];

    /// <summary>The <see cref="StringToHash"/> of the current state's name.</summary>
    public int CurrentStateHash => CurrentState.Hash;

    private float FrameSeconds => UsesUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;

    private List<(AnimatorState State, StateBehaviour Behaviour)> Behaviours =>
        behaviours ??= [.. Controller.States.SelectMany(each => each.Behaviours.Select(make => (each, make())))];

    /// <summary>The id of a trigger or a state, the same in every run.</summary>
    public static int StringToHash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public void SetTrigger(string name) => SetTrigger(StringToHash(name));

    /// <summary>Sets a trigger, which stays set until a transition uses it. Older triggers are used first.</summary>
    public void SetTrigger(int hash)
    {
        triggers.Remove(hash);
        triggers.Add(hash);
    }

    /// <summary>This animator's first behaviour of a type, on any state.</summary>
    public T? GetBehaviour<T>()
        where T : class => Behaviours.Select(entry => entry.Behaviour).OfType<T>().FirstOrDefault();

    /// <summary>Forgets its state and triggers, so that it starts over.</summary>
    public void Rebind()
    {
        state = null;
        triggers.Clear();
    }

    /// <summary>Updates it now, if its object is active. No time at all is enough to act on a trigger.</summary>
    public void Advance(float seconds)
    {
        if (!Node.ActiveInHierarchy)
            return;

        if (state is null)
        {
            Begin(CurrentState, fade: 0);
            Notify(CurrentState, static call => call.Behaviour.OnStateEnter(call.Animator));
        }

        stateTime += seconds;
        Play();

        if (state is { } left && Node.ActiveInHierarchy && TakeTransition(left) is { } transition)
        {
            Begin(transition.To, transition.Fade);
            Notify(left, static call => call.Behaviour.OnStateExit(call.Animator));

            // A behaviour that heard of the exit may have reset the animator, or moved it on again.
            if (state == transition.To)
                Notify(state, static call => call.Behaviour.OnStateEnter(call.Animator));
            Play();
        }
    }

    protected override void OnEnable() => Playing.Value.Add(this);

    protected override void OnDisable()
    {
        Playing.Value.Remove(this);
        if (!Node.ActiveInHierarchy && !KeepsStateWhenInactive)
            Rebind();
    }

    private void StartIfReset()
    {
        if (state is null)
            Advance(0);
    }

    private void Begin(AnimatorState next, float fade)
    {
        (state, stateTime, eventsRaisedUntil, this.fade) = (next, 0, double.NegativeInfinity, fade);
        (poser ??= new Poser(Node)).Begin(next.Clip);
    }

    private void Play()
    {
        if (state?.Clip is not { } clip || !Node.ActiveInHierarchy)
            return;

        var loopStart = clip is { Loops: true, Length: > 0 } ? stateTime - stateTime % clip.Length : 0;
        var weight = stateTime < fade ? Ease.OutSine.Evaluate((float)stateTime / fade) : 1;
        poser!.Write((float)(stateTime - loopStart), weight);

        var (from, until) = (eventsRaisedUntil, eventsRaisedUntil = stateTime);
        foreach (var (time, raise) in clip.Events)
        {
            var latest =
                loopStart + time <= until || loopStart == 0 ? loopStart + time : loopStart + time - clip.Length;
            if (latest > from && latest <= until)
                Log.Guard(Node, raise);
        }
    }

    private AnimatorTransition? TakeTransition(AnimatorState current)
    {
        for (var i = 0; i < triggers.Count; i++)
        {
            if (Controller.WayOut(current, triggers[i]) is not { } triggered)
                continue;

            triggers.RemoveAt(i--);
            if (triggered.To != current || !current.Clip.Loops)
                return triggered;
        }

        return Controller.WayOut(current, null) is { } timed && stateTime >= timed.ExitSeconds ? timed : null;
    }

    private void Notify(AnimatorState about, Action<(StateBehaviour Behaviour, Animator Animator)> call)
    {
        foreach (var (owner, behaviour) in Behaviours)
        {
            if (owner == about)
                Log.Guard((behaviour, this), call);
        }
    }
}
