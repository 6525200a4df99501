/*
 * Checks two helpers of TaskExtensions against a headless engine. Posted actions must wait for a
 * frame of the host, and delays must end without an exception. The tests step the host by hand, so
 * what has happened before and after a frame can be told apart.
 */
namespace Ductlander.Platform.Tests;

public sealed class TaskExtensionsTests
{
    [Fact]
    public void A_post_is_never_inline_and_needs_a_context()
    {
        using var host = new HeadlessHost();
        List<int> posted = [];
        Exception? refusal = null;

        TaskExtensions.PostToOnRendoThread(posted.Add, 1);
        // The worker has no synchronization context, so its call throws before 2 can reach the
        // list. The exception is caught on that thread and checked at the end.
        new WorkerThread("bare").Post(() =>
            refusal = Record.Exception(() => TaskExtensions.PostToOnRendoThread(posted.Add, 2))
        );
        Assert.Empty(posted);
        host.Step();

        Assert.Equal([1], posted);
        Assert.IsType<NullReferenceException>(refusal);
    }

    [Fact]
    public void A_delay_succeeds_when_it_is_invalid_or_cancelled()
    {
        using var host = new HeadlessHost();
        using var cancellation = new CancellationTokenSource();
        Assert.True(TaskExtensions.DelayWithoutException(-5, default).IsCompletedSuccessfully);

        // Task.Delay takes -1 as endless, unlike -5, which it rejects. Only the token can end this
        // one, and it must then count as completed, not as cancelled.
        var endless = TaskExtensions.DelayWithoutException(-1, cancellation.Token);
        host.Run(5);
        Assert.False(endless.IsCompleted);
        cancellation.Cancel();
        host.WaitFor(() => endless.IsCompleted);

        Assert.True(endless.IsCompletedSuccessfully);
    }
}
