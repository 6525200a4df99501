namespace Ductlander.Hosting;

/// <summary>
/// A pipeline over a queue of tasks. The queue is not copied, so what is added to it meanwhile runs too.
/// </summary>
public sealed class Pipeline<T>(T context, Queue<IPipelineTask<T>> tasksQueue) : PipelineBase, IPipeline<T>
{
    public Pipeline(T context, IEnumerable<IPipelineTask<T>> tasks)
        : this(context, new Queue<IPipelineTask<T>>(tasks)) { }

    public T Context => context;

    public override async Task<PipelineStatus> ExecuteAsync()
    {
        if (Status is not (PipelineStatus.None or PipelineStatus.WaitingToRun))
            throw new InvalidOperationException("The pipeline is already awaiting execution.");

        Status = PipelineStatus.Running;
        while (tasksQueue.TryDequeue(out var task))
        {
            if (
                await PipelineUtilities.ExecuteTaskAsync<IPipeline<T>, T>(this, task, context)
                == PipelineTaskStatus.Failed
            )
                HasFailedTasks = true;
        }

        return Status =
            IsCancellationRequested ? PipelineStatus.Canceled
            : HasFailedTasks ? PipelineStatus.Failed
            : PipelineStatus.Succeeded;
    }
}
