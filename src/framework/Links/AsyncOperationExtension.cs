namespace Ductlander.Framework;

/// <summary>
/// Calls back on the main thread when something that takes frames has ended, whatever happens to the scene.
/// </summary>
public static class AsyncOperationExtension
{
    private static readonly RunLocal<AsyncOperationBehaviour?> Host = new();

    public static Waitline StartWaitline(Task operation, Action? finishCallback) =>
        StartWaitline(WaitFor(operation), finishCallback);

    public static Waitline StartWaitline(IEnumerator<Wait> routine, Action? finishCallback)
    {
        if (!Host.Value.IsAlive())
            Host.Value = Scenode.CreatePersistent("AsyncOperationExtensionWaitline").Add<AsyncOperationBehaviour>();
        return Host.Value.StartWaitline(RunThenCall(routine, finishCallback));
    }

    /// <summary>Ends the wait without its callback.</summary>
    public static void StopWaitline(Waitline? waitline) => waitline?.Stop();

    private static IEnumerator<Wait> WaitFor(Task operation)
    {
        while (!operation.IsCompleted)
            yield return Wait.Frame;
    }

    private static IEnumerator<Wait> RunThenCall(IEnumerator<Wait> routine, Action? finishCallback)
    {
        while (routine.MoveNext())
            yield return routine.Current;
        finishCallback?.Invoke();
    }

    private sealed class AsyncOperationBehaviour : Scenelet;
}
