using System.Runtime.CompilerServices;

namespace Rendo;

/// <summary>
/// One run of the application, from start to shutdown. It owns everything that looks process-wide (see
/// <see cref="RunLocal{T}"/>) and follows the execution context into tasks and threads, so several engines can live
/// in one process without seeing each other. The thread that creates it is its main thread.
/// </summary>
public sealed class Engine : IDisposable
{
    private static readonly AsyncLocal<Engine?> Running = new();

    private readonly List<Action>[] phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private readonly List<Action> idleSteps = [];
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly Engine? outerEngine = Running.Value;
    private readonly Lock localsLock = new();
    private readonly List<IStrongBox> localsByAge = [];
    private IStrongBox?[] locals = [];
    private bool isFocused = true;
    private bool isShutDown;
    private bool isRunningFrame;

    public Engine(EngineSetup setup)
    {
        Setup = setup;
        Clock = new FrameClock(setup.Clock);
        Running.Value = this;
        SynchronizationContext.SetSynchronizationContext(MainContext);

        // A run that was killed while it wrote a file left its temporary copy behind.
        if (setup.DataFolder != "")
            AtomicFile.RemoveLeftovers(setup.DataFolder);

        EachFrame(FramePhase.Input, Input.Feed.BeginFrame);
        EachFrame(FramePhase.PostedWork, MainContext.RunPosted);
        EachFrame(FramePhase.FixedUpdate, Scene.FixedUpdates.Run);
        EachFrame(FramePhase.Update, Scene.Updates.Run);
        EachFrame(FramePhase.Waitlines, Scene.AdvanceWaitlines);
        EachFrame(FramePhase.LateUpdate, Scene.LateUpdates.Run);
        EachFrame(FramePhase.Destruction, Scene.DestroyMarked);
        EachFrame(FramePhase.FirstFrameCalls, Scene.StartPending);
        EachFrame(FramePhase.Settle, () => Log.ReportRepeats());
    }

    public static Engine Current => Running.Value ?? throw new InvalidOperationException("No engine is running.");

    public EngineSetup Setup { get; }

    public Scene Scene { get; } = new();

    /// <summary>Whether the application is in the background, where no frame runs.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Raised with the new value of <see cref="IsPaused"/>, after the scene has been told.</summary>
    public event Action<bool>? PauseChanged;

    internal FrameClock Clock { get; }

    /// <summary>Whether this is the main thread, and no frame is running on it: no action is halfway done.</summary>
    internal bool IsBetweenFrames => MainContext.IsCurrentThread && !isRunningFrame;

    internal MainThreadContext MainContext { get; } = new();

    /// <summary>Has <paramref name="step"/> run in every frame, after the steps that its phase already has.</summary>
    public void EachFrame(FramePhase phase, Action step) => phases[(int)phase].Add(step);

    /// <summary>
    /// Has <paramref name="step"/> run also while the host runs no frames, for what keeps the pace of the clock and not
    /// of the frames, such as the stowbox's saves.
    /// </summary>
    public void EachIdleTurn(Action step) => idleSteps.Add(step);

    /// <summary>
    /// The host calls it on the main thread, a few times a second, while it runs no frames: paused, or standing still
    /// behind another window. Nothing of the scene moves.
    /// </summary>
    public void RunIdleTurn()
    {
        for (var i = 0; i < idleSteps.Count; i++)
            Log.Guard(idleSteps[i]);
    }

    /// <summary>Runs one frame, which took <paramref name="realSeconds"/> on the host's clock.</summary>
    public void RunFrame(float realSeconds)
    {
        if (IsPaused)
            return;

        Clock.BeginFrame(realSeconds);
        isRunningFrame = true;
        try
        {
            // What the host made between two frames must have started before it is updated.
            Scene.StartPending();

            Run(FramePhase.Input);
            Run(FramePhase.PostedWork);
            while (Clock.TryBeginFixedStep())
                Run(FramePhase.FixedUpdate);
            for (var phase = FramePhase.Update; phase <= FramePhase.Settle; phase++)
                Run(phase);
        }
        finally
        {
            isRunningFrame = false;
        }
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Input.Feed.CancelTouches();
        Scene.NotifyPause(paused);
        PauseChanged?.Invoke(paused);
    }

    /// <summary>The host tells whether its window has the keyboard. The scene hears of each change.</summary>
    public void SetFocused(bool focused)
    {
        if (isFocused == focused)
            return;

        isFocused = focused;
        Scene.NotifyFocus(focused);
    }

    /// <summary>
    /// Shuts down: the scene is told and destroyed, then the run's disposable state goes, newest first.
    /// </summary>
    public void Dispose()
    {
        if (isShutDown)
            return;

        isShutDown = true;
        Scene.Quit();
        Log.ReportRepeats(isShuttingDown: true);

        IStrongBox[] boxes;
        lock (localsLock)
            boxes = [.. localsByAge];
        for (var i = boxes.Length - 1; i >= 0; i--)
        {
            if (boxes[i].Value is IDisposable disposable)
                Log.Guard(disposable.Dispose);
        }

        SynchronizationContext.SetSynchronizationContext(outerContext);
        Running.Value = outerEngine;
    }

    internal StrongBox<T> Local<T>(int slot, Func<T> create)
    {
        var known = Volatile.Read(ref locals);
        return slot < known.Length && known[slot] is { } box ? (StrongBox<T>)box : CreateLocal(slot, create);
    }

    private StrongBox<T> CreateLocal<T>(int slot, Func<T> create)
    {
        lock (localsLock)
        {
            if (slot < locals.Length && locals[slot] is { } raced)
                return (StrongBox<T>)raced;

            var box = new StrongBox<T>(create());
            var grown = new IStrongBox?[Math.Max(locals.Length, slot + 1)];
            locals.CopyTo(grown, 0);
            grown[slot] = box;
            localsByAge.Add(box);
            Volatile.Write(ref locals, grown);
            return box;
        }
    }

    private void Run(FramePhase phase)
    {
        var steps = phases[(int)phase];
        for (var i = 0; i < steps.Count; i++)
            Log.Guard(steps[i]);
    }
}
