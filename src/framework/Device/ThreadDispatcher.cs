namespace Ductlander.Framework;

/// <summary>
/// Knows the main thread, and lets any other call into Java. Until it exists every thread counts as the main one.
/// </summary>
public sealed class ThreadDispatcher : Scenelet
{
    private static readonly RunLocal<ThreadDispatcher?> Instance = new();

    private readonly Thread mainThread = Thread.CurrentThread;

    /// <summary>Creates the dispatcher, unless there is one. To be called on the main thread.</summary>
    public static void Initialize()
    {
        if (!Instance.Value.IsAlive())
            Instance.Value = Scenode.CreatePersistent(nameof(ThreadDispatcher)).Add<ThreadDispatcher>();
    }

    public static bool IsMainThread(Thread currentThread) =>
        Instance.Value is not { IsDestroyed: false } dispatcher || dispatcher.mainThread == currentThread;

    /// <summary>
    /// Runs a callback on this thread, which is attached to the Java machine for that long if it has to be.
    /// </summary>
    public static void CheckThreadAttach(Action callback)
    {
        if (Java.IsCurrentThreadAttached)
        {
            callback();
            return;
        }

        Java.AttachCurrentThread();
        try
        {
            callback();
        }
        finally
        {
            Java.DetachCurrentThread();
        }
    }
}
