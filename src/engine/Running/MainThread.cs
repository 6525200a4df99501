using System.Collections.Concurrent;

namespace Rendo;

/// <summary>The road from any thread onto the one that runs the frames.</summary>
public static class MainThread
{
    public static bool IsCurrent => Engine.Current.MainContext.IsCurrentThread;

    public static SynchronizationContext Context => Engine.Current.MainContext;

    /// <summary>
    /// Runs <paramref name="work"/> early in a coming frame: never inline, and in the order of posting.
    /// </summary>
    public static void Post(Action work) => Context.Post(static state => ((Action)state!)(), work);
}

/// <summary>The queue behind <see cref="MainThread"/>, to which awaits on that thread come back too.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private readonly int threadId = Environment.CurrentManagedThreadId;

    public bool IsCurrentThread => Environment.CurrentManagedThreadId == threadId;

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override void Send(SendOrPostCallback callback, object? state) =>
        throw new NotSupportedException("Waiting for the main thread can deadlock: post instead.");

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // Work that posts more work waits for the next frame, or it could keep this one from ending.
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
            Log.Guard(work, static work => work.Callback(work.State));
    }
}
