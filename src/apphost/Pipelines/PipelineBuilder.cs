namespace Ductlander.Hosting;

/// <summary>Begins a pipeline: <c>PipelineBuilder.Create(context).AddTask(first).BuildAndSubmit()</c>.</summary>
public static class PipelineBuilder
{
    public static PipelineBuilder<IPipelineContext> Create() => new(new NullPipelineContext());

    public static PipelineBuilder<T> Create<T>()
        where T : IPipelineContext, new() => new(new T());

    public static PipelineBuilder<T> Create<T>(T context)
        where T : IPipelineContext => new(context);
}

/// <summary>Collects the tasks of one pipeline, which takes over the builder's queue.</summary>
public sealed class PipelineBuilder<T>(T context)
    where T : IPipelineContext
{
    private readonly Queue<IPipelineTask<T>> tasks = [];

    public T Context => context;

    /// <summary>Where the pipeline is submitted, if not to the shared executor.</summary>
    public PipelineExecutor? Executor { get; private set; }

    public PipelineBuilder<T> AddTask(IPipelineTask<T> task)
    {
        tasks.Enqueue(task);
        return this;
    }

    public PipelineBuilder<T> SetExecutor(PipelineExecutor? executor)
    {
        Executor = executor;
        return this;
    }

    public Pipeline<T> Build() => new(context, tasks);

    public Pipeline<T> BuildAndSubmit()
    {
        var pipeline = Build();
        (Executor ?? PipelineExecutor.Instance).Add(pipeline);
        return pipeline;
    }
}
