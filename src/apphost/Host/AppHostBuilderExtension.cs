namespace Ductlander.Hosting;

/// <summary>Starts a host from code that cannot await it.</summary>
public static class AppHostBuilderExtension
{
    /// <summary>Builds and runs. An error of the start-up goes to the log, and the task never faults.</summary>
    public static Task BuildAndRunAsync(this IAppHostBuilder builder) =>
        builder.Build().RunAsync().ApplyRendoExceptionLogger();

    /// <inheritdoc cref="BuildAndRunAsync(IAppHostBuilder)"/>
    public static Task BuildAndRunAsync(this IAppHostBuilder builder, IAppLifecycleHandler? handler) =>
        builder.AddAppLifecycleHandler(handler).BuildAndRunAsync();

    /// <summary>Logs the end of a task, and its error if it has one, on the current synchronization context.</summary>
    public static Task ApplyRendoExceptionLogger(this Task task) =>
        task.ContinueWith(LogOutcome, TaskScheduler.FromCurrentSynchronizationContext());

    private static void LogOutcome(Task task)
    {
        Log.Info($"Thread Id = {Environment.CurrentManagedThreadId}");
        if (task.Exception is { } exception)
            Log.Exception(exception);
    }
}
