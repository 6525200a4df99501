/*
 * Checks that ConfigurationQueue runs its steps one after another and can be processed again after
 * one has failed.
 */
namespace Ductlander.Hosting.Tests;

public sealed class ConfigurationQueueTests
{
    [Fact]
    public async Task Each_step_waits_for_the_last_and_those_after_a_failure_stay_queued()
    {
        var (queue, gate) = (new ConfigurationQueue<List<string>>(), new TaskCompletionSource());
        List<string> config = [];
        queue.Add(steps => steps.Add("first"));
        queue.Add(_ => gate.Task);
        queue.Add(steps => steps.Add("last"));

        var processing = queue.Process(config);
        gate.SetException(new IOException());
        await Assert.ThrowsAsync<IOException>(() => processing);
        Assert.Equal(["first"], config);

        // The gate's task is still faulted, so this succeeds only because the failed step has left
        // the queue.
        await queue.Process(config);
        Assert.Equal(["first", "last"], config);
    }
}
