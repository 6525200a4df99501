namespace Ductlander.Platform;

/// <summary>Posting and waiting, on the engine's clock.</summary>
public static class TaskExtensions
{
    private const string NoContextText = "Current SynchronizationContext is null.";

    private static readonly TimeSpan ReachabilityCheckPeriod = TimeSpan.FromSeconds(1);

    /// <summary>Posts a call to the calling thread's context: on the main thread, to a coming frame.</summary>
    public static void PostToOnRendoThread<T>(this Action<T>? action, T argument)
    {
        if (action is not null)
            GetSynchronizationContext().Post(_ => action(argument), null);
    }

    /// <inheritdoc cref="PostToOnRendoThread{T}"/>
    public static void PostToOnRendoThread<T1, T2>(this Action<T1, T2>? action, T1 first, T2 second)
    {
        if (action is not null)
            GetSynchronizationContext().Post(_ => action(first, second), null);
    }

    public static SynchronizationContext GetSynchronizationContext()
    {
        if (SynchronizationContext.Current is { } context)
            return context;

        Log.Error(NoContextText);
        throw new NullReferenceException(NoContextText);
    }

    /// <summary>
    /// Waits until the time is up or the wait is cancelled, and succeeds either way. -1 waits without end.
    /// </summary>
    public static async Task DelayWithoutException(int millisecondsTimeout, CancellationToken cancellationToken)
    {
        if (millisecondsTimeout < Timeout.Infinite)
            return;

        await Task.Delay(TimeSpan.FromMilliseconds(millisecondsTimeout), Time.Clock, cancellationToken)
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
    }

    /// <summary>Cancellation is noticed only while the device is offline.</summary>
    public static async Task WaitForInternetReachableAsync(CancellationToken cancellationToken)
    {
        while (Network.Reachability == NetworkReachability.NotReachable)
            await Task.Delay(ReachabilityCheckPeriod, Time.Clock, cancellationToken);
    }
}
