namespace Rendo;

/// <summary>
/// A component of a <see cref="Scenode"/>. Its life is <see cref="OnCreate"/>, <see cref="OnEnable"/>,
/// <see cref="OnStart"/>, the per-frame calls, <see cref="OnDisable"/> and <see cref="OnDestroy"/>. None of it happens
/// in a templet. What one of these calls throws is logged, and the frame goes on.
/// </summary>
public abstract class Scenelet : IDestroyable
{
    private Scenode? node;
    private bool enabled = true;
    private bool hasStarted;
    private bool hasWaitlines;
    private bool isMarked;

    public Scenode Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated)
                Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Whether <see cref="OnCreate"/> has been reached.</summary>
    public bool IsCreated { get; private set; }

    public bool IsDestroyed { get; private set; }

    private protected bool IsAttached => node is not null;

    internal FrameCalls ListedFor { get; set; }

    /// <summary>
    /// Runs a routine up to its first wait now, and on from there in later frames. It ends early when this component
    /// is destroyed or its object is deactivated, but not when the component is merely disabled.
    /// </summary>
    public Waitline StartWaitline(IEnumerator<Wait> routine)
    {
        var waitline = new Waitline(this, routine);
        if (Node is { ActiveInHierarchy: true, Scene: { } scene } && !isMarked)
        {
            hasWaitlines = true;
            scene.Add(waitline);
            waitline.Resume();
        }
        else
        {
            Log.Warning($"A waitline cannot start on {this}, which is not active.");
            waitline.Stop();
        }

        return waitline;
    }

    public void StopAllWaitlines()
    {
        if (hasWaitlines)
            Node.Scene?.StopWaitlinesOf(this);
        hasWaitlines = false;
    }

    /// <summary>Disables this component now and removes it at the end of the frame. Its object stays.</summary>
    public void Destroy()
    {
        if (Node.Scene is not { } scene)
            DestroyImmediately();
        else if (!isMarked)
        {
            isMarked = true;
            Refresh();
            scene.Mark(this);
        }
    }

    public void DestroyImmediately()
    {
        if (IsDestroyed)
            return;

        isMarked = true;
        Refresh();
        IsDestroyed = true;
        if (IsCreated)
            Log.Guard(this, static self => self.OnDestroy());
        Node.Remove(this);
    }

    public override string ToString() => $"{node?.Name} ({GetType().Name})";

    /// <summary>
    /// Once, when the object is first active, even if this component is disabled. The whole tree exists.
    /// </summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the end of the frame in which it was first enabled, and before any per-frame call.</summary>
    protected virtual void OnStart() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool focused) { }

    protected virtual void OnApplicationQuit() { }

    internal void AttachTo(Scenode owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{this} is already on an object.");
        node = owner;
        OnPlaced(keptWorldPose: false);
    }

    /// <summary>
    /// It was put on an object, or its object under another parent. Unlike the rest, templets get this too.
    /// </summary>
    internal virtual void OnPlaced(bool keptWorldPose) { }

    internal Scenelet CloneDetached()
    {
        if (IsCreated)
            throw new InvalidOperationException($"{this} has already run. Copy a templet or a never-active object.");

        var clone = (Scenelet)MemberwiseClone();
        clone.node = null;
        return clone;
    }

    /// <summary>
    /// Makes the calls that its own state and its object's ask for. Any of them may change that state again.
    /// </summary>
    internal void Refresh()
    {
        if (!IsCreated && MayRun)
        {
            IsCreated = true;
            Log.Guard(this, static self => self.OnCreate());
        }

        if (IsActiveAndEnabled != (enabled && MayRun))
        {
            IsActiveAndEnabled = !IsActiveAndEnabled;
            if (IsActiveAndEnabled)
                Enable();
            else
                Log.Guard(this, static self => self.OnDisable());
        }

        if (!MayRun)
            StopAllWaitlines();
    }

    internal void StartIfDue()
    {
        if (hasStarted || !IsActiveAndEnabled)
            return;

        hasStarted = true;
        Node.Scene!.ScheduleFrameCalls(this);
        Log.Guard(this, static self => self.OnStart());
    }

    internal void CallFixedUpdate() => FixedUpdate();

    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void CallPause(bool paused) => Log.Guard(() => OnApplicationPause(paused));

    internal void CallFocus(bool focused) => Log.Guard(() => OnApplicationFocus(focused));

    internal void CallQuit() => Log.Guard(OnApplicationQuit);

    private bool MayRun => !isMarked && Node.ActiveInHierarchy;

    private void Enable()
    {
        if (hasStarted)
            Node.Scene!.ScheduleFrameCalls(this);
        else
            Node.Scene!.ScheduleStart(this);
        Log.Guard(this, static self => self.OnEnable());
    }
}
