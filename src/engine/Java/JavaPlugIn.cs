namespace Rendo;

/// <summary>
/// The base of a stand-in that calls the game back as a Java plug-in does: later, from a thread of its own.
/// </summary>
public abstract class JavaPlugIn
{
    private const string CallbackMethod = "OnCallback";

    private readonly WorkerThread thread;

    protected JavaPlugIn() => thread = new WorkerThread(GetType().Name);

    /// <summary>Runs work on this plug-in's thread, after all that was posted before it.</summary>
    protected void Post(Action work) =>
        thread.Post(() =>
        {
            Java.AdoptCurrentThread();
            work();
        });

    /// <summary>Posts a call of a proxy's <c>OnCallback</c>. Without a proxy, nobody is listening.</summary>
    protected void CallBack(JavaProxy? proxy, params object?[] args)
    {
        if (proxy is not null)
            Post(() => proxy.Invoke(CallbackMethod, args));
    }
}
