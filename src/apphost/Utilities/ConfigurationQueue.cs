namespace Ductlander.Hosting;

/// <summary>Steps that adjust a configuration, each of which starts when the one before has finished.</summary>
public sealed class ConfigurationQueue<T>
{
    private readonly Queue<Func<T, Task>> queue = [];

    public void Add(Func<T, Task> step) => queue.Enqueue(step);

    public void Add(Action<T> action) =>
        Add(config =>
        {
            action(config);
            return Task.CompletedTask;
        });

    /// <summary>Runs the steps until none is left. When one fails, those after it stay queued.</summary>
    public async Task Process(T config)
    {
        while (queue.TryDequeue(out var step))
            await step(config);
    }
}
