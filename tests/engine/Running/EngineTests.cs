/*
 * Checks what belongs to one run of the engine: its run-local values, its queue of posted work and
 * its clock. Tests that compare runs dispose one host before they make the next.
 */
namespace Rendo.Tests;

public sealed class EngineTests
{
    private static readonly RunLocal<int> Counter = new();
    private static readonly RunLocal<MemoryStream> Stream = new(() => new MemoryStream());

    [Fact]
    public void Each_run_has_its_own_state_which_its_threads_share_and_its_shutdown_disposes()
    {
        MemoryStream stream;
        using (var first = new HeadlessHost())
        {
            // Kept in a local, because Stream.Value in the second run would no longer be this
            // object.
            stream = Stream.Value;
            var work = Task.Run(() => Counter.Value++);
            first.WaitFor(() => work.IsCompleted);
            Assert.Equal(1, Counter.Value);
        }

        using var second = new HeadlessHost();
        Assert.Equal(0, Counter.Value);
        // A disposed MemoryStream can't be read, which shows that the shutdown disposed it.
        Assert.False(stream.CanRead);
    }

    [Fact]
    public void Posted_work_is_never_inline_and_work_that_it_posts_waits_a_frame()
    {
        using var host = new HeadlessHost();
        List<int> frames = [];
        MainThread.Post(() =>
        {
            frames.Add(Time.FrameCount);
            MainThread.Post(() => frames.Add(Time.FrameCount));
        });
        Assert.Empty(frames);

        host.Step(3);

        // The inner post runs a frame after the outer one, and the third frame adds nothing.
        Assert.Equal([1, 2], frames);
    }

    [Fact]
    public void A_long_frame_counts_as_a_tenth_of_a_second_and_the_background_as_nothing()
    {
        using var host = new HeadlessHost();

        host.Step(frameSeconds: 5);
        host.Engine.SetPaused(true);
        host.Run(1);

        Assert.Equal(0.1f, Time.GameTime);
        // Real time counts the long frame in full and the paused second too: 5 + 1.
        Assert.Equal(6, Time.RealtimeSinceStartup, tolerance: 0.01f);
    }
}
