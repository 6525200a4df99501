using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Ductlander.Testing;

/// <summary>
/// Runs the engine without a window, as fast as it goes, on a manual clock with a fixed seed. Each host is a fresh
/// process as far as the game can tell. An exception that the engine logs fails the test at the end of that frame.
/// Worker threads, the plug-ins' among them, run between frames only, until they are idle.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly ConcurrentQueue<Exception> unexpected = new();
    private readonly TempFolder? ownDataFolder;

    /// <param name="dataFolder">
    /// A folder that outlives this host, to start again on; by default a new, empty one.
    /// </param>
    /// <param name="clock">The clock of an earlier host, to start again at its time.</param>
    /// <param name="assetsFolder">A folder of the test's own, in place of the game's assets.</param>
    public HeadlessHost(
        string? dataFolder = null,
        ManualClock? clock = null,
        int seed = 1,
        bool isDebugBuild = true,
        string? assetsFolder = null
    )
    {
        Clock = clock ?? new ManualClock();
        Engine = new Engine(
            new EngineSetup
            {
                DataFolder = dataFolder ?? (ownDataFolder = new TempFolder()).Path,
                AssetsFolder = assetsFolder ?? EngineSetup.ShippedAssetsFolder,
                Clock = Clock,
                Seed = seed,
                IsDebugBuild = isDebugBuild,
                AudioOutput = Speaker,
                UrlLauncher = OpenedUrls.Add,
                HapticMotor = PlayedHaptics.Add,
                HoldsWorkerThreads = true,
            }
        );
        Pointer = new ScriptedPointer(this);
        Log.EveryMessageLogged += Record;
    }

    public Engine Engine { get; }

    public Scene Scene => Engine.Scene;

    public ManualClock Clock { get; }

    public ScriptedPointer Pointer { get; }

    public RecordingSpeaker Speaker { get; } = new();

    public List<string> OpenedUrls { get; } = [];

    public List<HapticType> PlayedHaptics { get; } = [];

    /// <summary>Everything logged so far, from any thread.</summary>
    public IReadOnlyCollection<LogEntry> Logged => log;

    /// <summary>The texts of <see cref="Logged"/>.</summary>
    public IEnumerable<string> Messages => log.Select(entry => entry.Message);

    public void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        // For a host made in a test class's constructor, xunit wraps the engine's context in its own, and after the
        // test waits for whatever was started on that: for ever, since no more frames come.
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);

        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(frameSeconds));
            WorkerThread.WaitUntilAllIdle();
            Engine.RunFrame(frameSeconds);
            WorkerThread.WaitUntilAllIdle();
            ThrowIfAnythingFailed();
        }
    }

    /// <summary>Runs the frames of so many seconds on the manual clock.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until something holds, and returns the seconds that it took on the manual clock.</summary>
    public float RunUntil(
        Func<bool> condition,
        float timeout = 30,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds > timeout)
                throw new TimeoutException($"Still not true after {timeout} s: {description}");
            Step();
        }

        return frames * FrameSeconds;
    }

    /// <summary>
    /// Runs frames in which no time passes until something holds that depends on another thread or on the network,
    /// so that a slow machine never trips a timeout of the game's.
    /// </summary>
    /// <param name="frameSeconds">
    /// The time that does pass in each frame, where the other side waits for that too.
    /// </param>
    public void WaitFor(
        Func<bool> condition,
        float frameSeconds = 0,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(60))
                throw new TimeoutException($"Still not true after {waited.Elapsed}: {description}");
            Thread.Sleep(1);
            Step(frameSeconds: frameSeconds);
        }
    }

    /// <summary>Waits for a task as <see cref="WaitFor"/> does, and gives its result or throws its error.</summary>
    public T Await<T>(Task<T> task)
    {
        WaitFor(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Runs something in which the engine is meant to log exceptions, and returns them instead of failing.
    /// </summary>
    public List<Exception> CatchLogged(Action action)
    {
        List<Exception> caught = [];
        Log.EveryMessageLogged -= Record;
        Log.EveryMessageLogged += Catch;
        try
        {
            action();
            return caught;
        }
        finally
        {
            Log.EveryMessageLogged -= Catch;
            Log.EveryMessageLogged += Record;
        }

        void Catch(LogEntry entry)
        {
            log.Enqueue(entry);
            if (entry.Exception is not { } exception)
                return;
            lock (caught)
                caught.Add(exception);
        }
    }

    /// <summary>What a window would show now.</summary>
    public DrawList Draw()
    {
        var picture = new DrawList();
        picture.Record();
        return picture;
    }

    /// <summary>
    /// The bytes that this thread allocates in a number of frames, each of them recorded for drawing too.
    /// </summary>
    public long MeasureAllocations(int frames = 60)
    {
        var picture = new DrawList();
        StepAndDraw();
        var before = GC.GetAllocatedBytesForCurrentThread();
        StepAndDraw();
        return GC.GetAllocatedBytesForCurrentThread() - before;

        void StepAndDraw()
        {
            for (var i = 0; i < frames; i++)
            {
                Step();
                picture.Record();
            }
        }
    }

    public void Dispose()
    {
        Engine.Dispose();
        ownDataFolder?.Dispose();
        ThrowIfAnythingFailed();
    }

    private void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Exception is { } exception)
            unexpected.Enqueue(exception);
    }

    private void ThrowIfAnythingFailed()
    {
        if (unexpected.IsEmpty)
            return;

        var failure = new AggregateException("The engine logged an exception.", unexpected);
        unexpected.Clear();
        throw failure;
    }
}
