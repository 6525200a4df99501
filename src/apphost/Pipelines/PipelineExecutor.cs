namespace Ductlander.Hosting;

/// <summary>Runs pipelines one at a time, in the order in which they are added, however each of them ends.</summary>
public interface IPipelineExecutor<in T>
    where T : IPipeline
{
    bool IsRunning { get; }

    /// <summary>Queues a pipeline that has been neither added nor started before. Call it on the main thread.</summary>
    void Add(T pipeline);
}

/// <inheritdoc cref="IPipelineExecutor{T}"/>
public sealed class PipelineExecutor : IPipelineExecutor<PipelineBase>
{
    private static readonly RunLocal<PipelineExecutor> Shared = new(() => new());

    private readonly Queue<PipelineBase> pipelines = [];

    public static PipelineExecutor Instance => Shared.Value;

    public bool IsRunning { get; private set; }

    public void Add(PipelineBase pipeline)
    {
        if (!pipeline.TrySetWaitingToRun())
            throw new InvalidOperationException("The pipeline is already added to another pipeline executor");

        pipelines.Enqueue(pipeline);
        Execute();
    }

    public void Execute()
    {
        if (IsRunning || pipelines.Count == 0)
            return;

        Log.Info("Executor: Started.");
        IsRunning = true;
        RunNext();
    }

    private void RunNext()
    {
        if (pipelines.TryDequeue(out var pipeline))
        {
            pipeline.ExecuteAsync().ContinueWith(_ => RunNext(), TaskScheduler.FromCurrentSynchronizationContext());
            return;
        }

        Log.Info("Executor: Finished.");
        IsRunning = false;
    }
}
