namespace Ductlander.Hosting;

/// <summary>The status and the errors of a pipeline, whatever its tasks.</summary>
public abstract class PipelineBase : IExecutablePipeline
{
    private readonly List<Exception> exceptions = [];

    public PipelineStatus Status { get; protected set; }

    public bool IsCompleted => Status is PipelineStatus.Succeeded or PipelineStatus.Failed or PipelineStatus.Canceled;

    public bool IsCancellationRequested { get; private set; }

    public bool HasFailedTasks { get; protected set; }

    public AggregateException Exceptions => new(exceptions);

    public void RegisterError(string description) => exceptions.Add(new Exception(description));

    public void Cancel() => IsCancellationRequested = true;

    /// <summary>Claims the pipeline for an executor, unless it has been claimed or started before.</summary>
    public bool TrySetWaitingToRun()
    {
        if (Status != PipelineStatus.None)
            return false;

        Status = PipelineStatus.WaitingToRun;
        return true;
    }

    public abstract Task<PipelineStatus> ExecuteAsync();
}
