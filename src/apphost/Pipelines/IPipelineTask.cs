namespace Ductlander.Hosting;

/// <summary>How a task ended. A task that was skipped has no status.</summary>
public enum PipelineTaskStatus
{
    None = 0,
    Succeeded = 1,
    Failed = 2,
    Canceled = 3,
}

/// <summary>The troubles in which a task still runs. While there is none, every task does.</summary>
[Flags]
public enum PipelineTaskRunCase
{
    None = 0,
    OnSuccess = 1,
    OnFailure = 2,
    OnCancel = 4,
    Always = OnSuccess | OnFailure | OnCancel,
}

/// <summary>One step of a pipeline.</summary>
public interface IPipelineTask<in TPipeline, in TContext>
    where TPipeline : IPipeline
{
    PipelineTaskRunCase RunCase { get; }

    PipelineTaskStatus Status { get; }

    /// <summary>
    /// Does the step. Throwing counts as failing; reporting a cancellation does not cancel the pipeline.
    /// </summary>
    Task<PipelineTaskStatus> ExecuteAsync(TPipeline pipeline, TContext context);
}

/// <inheritdoc cref="IPipelineTask{TPipeline, TContext}"/>
public interface IPipelineTask<in TContext> : IPipelineTask<IPipeline<TContext>, TContext>;
