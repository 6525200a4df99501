namespace Ductlander.Hosting;

/// <summary>How far a pipeline has come.</summary>
public enum PipelineStatus
{
    None = 0,
    WaitingToRun = 1,
    Running = 2,
    Succeeded = 3,
    Failed = 4,
    Canceled = 5,
}

/// <summary>Asynchronous tasks that run one after another, on the main thread.</summary>
public interface IPipeline
{
    PipelineStatus Status { get; }

    bool IsCompleted { get; }

    bool IsCancellationRequested { get; }

    bool HasFailedTasks { get; }

    /// <summary>The errors registered so far.</summary>
    AggregateException Exceptions { get; }

    /// <summary>Notes an error. That alone fails no task.</summary>
    void RegisterError(string description);

    /// <summary>
    /// Skips the coming tasks, except those that run on a cancellation. The current one is not stopped.
    /// </summary>
    void Cancel();
}

/// <summary>A pipeline whose tasks share a context.</summary>
public interface IPipeline<out T> : IPipeline
{
    T Context { get; }
}

/// <summary>A pipeline that can be started.</summary>
public interface IExecutablePipeline : IPipeline
{
    /// <summary>
    /// Runs the tasks and gives the final status. No error of theirs escapes. A second run is refused.
    /// </summary>
    Task<PipelineStatus> ExecuteAsync();
}

/// <summary>Marks what the tasks of a pipeline share.</summary>
public interface IPipelineContext;

/// <summary>The context of tasks that share nothing.</summary>
public sealed class NullPipelineContext : IPipelineContext;
