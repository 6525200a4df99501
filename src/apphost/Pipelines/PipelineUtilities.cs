namespace Ductlander.Hosting;

/// <summary>
/// Runs or skips one task of a pipeline. What the task throws is logged, and becomes the pipeline's error.
/// </summary>
public static class PipelineUtilities
{
    public static async Task<PipelineTaskStatus> ExecuteTaskAsync<TPipeline, TContext>(
        TPipeline pipeline,
        IPipelineTask<TPipeline, TContext> task,
        TContext context
    )
        where TPipeline : IPipeline
    {
        try
        {
            return Skips(pipeline, task.RunCase) ? PipelineTaskStatus.None : await task.ExecuteAsync(pipeline, context);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            pipeline.RegisterError(exception.Message);
            return PipelineTaskStatus.Failed;
        }
    }

    /// <summary>Also fails the task for every error and exception that is logged while it runs.</summary>
    public static async Task<PipelineTaskStatus> ExecuteTaskAsync<TPipeline, TContext>(
        TPipeline pipeline,
        IPipelineTask<TPipeline, TContext> task,
        TContext context,
        RendoLogMessagesReceiver receiver
    )
        where TPipeline : IPipeline
    {
        if (Skips(pipeline, task.RunCase))
            return PipelineTaskStatus.None;

        var status = PipelineTaskStatus.Failed;
        receiver.Reset();
        receiver.Attach();
        try
        {
            status = await task.ExecuteAsync(pipeline, context);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        receiver.Detach();
        foreach (var (message, stackTrace) in receiver.Problems)
            pipeline.RegisterError($"{message}\n{stackTrace}");
        return receiver.ProblemsCount > 0 ? PipelineTaskStatus.Failed : status;
    }

    private static bool Skips(IPipeline pipeline, PipelineTaskRunCase runCase) =>
        (pipeline.HasFailedTasks && !runCase.HasFlag(PipelineTaskRunCase.OnFailure))
        || (pipeline.IsCancellationRequested && !runCase.HasFlag(PipelineTaskRunCase.OnCancel));
}
