/*
 * Tests when scheduled calls fire, by letting the host step frames and recording the frame number
 * of each firing. Fire is the shared callback: it appends the current frame count to the list, so
 * an expected list such as [2, 3, 5, 6] names the frames in which it ran. The tests use a
 * scheduler of their own, apart from the one with many threads, which posts to the global
 * instance.
 */
namespace Ductlander.Framework.Tests;

public sealed class SchedulerTests : HeadlessTest
{
    /// <summary>
    /// A sixteenth is exact in binary, so sums of ticks carry no rounding error and the expected
    /// frames are certain.
    /// </summary>
    private const float Tick = 1 / 16f;

    private readonly Scheduler scheduler;
    private readonly List<int> fired = [];

    // Not the global one, so that a task that looked for its scheduler there would be found out.
    public SchedulerTests() => scheduler = Scenode.Create("Own").Add<Scheduler>();

    [Fact]
    public void A_repeating_call_carries_its_remainder_and_allocates_nothing()
    {
        scheduler.ScheduleMethod(this, Fire, 9 * Tick);
        // This replaces the interval of 9 ticks, with which nothing would fire in six frames.
        // Calls fall due at 1.5, 3, 4.5 and 6 ticks, hence in frames 2, 3, 5 and 6; dropping the
        // remainder would give 2, 4 and 6.
        scheduler.ScheduleMethod(this, Fire, 1.5f * Tick);

        Host.Step(6, Tick);

        Assert.Equal([2, 3, 5, 6], fired);
        // Room is made beforehand so that growth of the list is not measured as an allocation by
        // the scheduler.
        fired.Capacity = 1000;
        Assert.Equal(0, Host.MeasureAllocations());
    }

    [Fact]
    public void A_call_posted_from_a_call_waits_for_the_next_frame()
    {
        scheduler.CallMethodWithDelay(this, () => scheduler.CallMethodWithDelay(this, Fire, 0), 0);
        Host.Step(4);
        // The outer call runs in frame 1 and posts the inner one, which runs in frame 2 even
        // though its delay is zero.
        Assert.Equal([2], fired);
    }

    [Fact]
    public void Only_unscaled_calls_advance_while_time_stands_still_and_paused_ones_never()
    {
        Time.TimeScale = 0;
        // A different target keeps this call out of the pause below, so only the time scale of
        // zero can hold it back.
        var scaled = scheduler.CallMethodWithDelay("other", Fire, Tick);
        scheduler.CallMethodWithDelay(this, Fire, 2 * Tick, isNeedUnscaledDeltaTime: true);

        scheduler.PauseAllMethodForTarget(this);
        Host.Step(3, Tick);
        scheduler.UnpauseMethod(this, Fire);
        Host.Step(5, Tick);

        // The three paused frames do not count towards the delay of two ticks, which pass in
        // frames 4 and 5.
        Assert.Equal([5], fired);
        Assert.Equal(Tick, scaled.GetRemainingTime());
    }

    [Fact]
    public void A_single_call_that_throws_is_gone_and_holds_nobody_up()
    {
        scheduler.CallMethodWithDelay(this, () => throw new IOException(), 0);
        scheduler.CallMethodWithDelay(this, Fire, 0);

        // Three frames with a single logged exception show that the failed call is not tried
        // again.
        Assert.Single(Host.CatchLogged(() => Host.Step(3)));
        Assert.Equal([1], fired);
    }

    [Fact]
    public void A_method_unscheduled_and_scheduled_in_one_frame_stays_scheduled()
    {
        scheduler.ScheduleMethod(this, Fire);
        Host.Step();
        scheduler.UnscheduleMethod(this, Fire);
        scheduler.ScheduleMethod(this, Fire);
        Host.Step(2);
        scheduler.UnscheduleAllMethodForTarget(this);
        Host.Step();

        Assert.Equal([1, 2, 3], fired);
    }

    [Fact]
    public void Calls_posted_from_many_threads_each_run_once_on_the_main_one()
    {
        const int Threads = 8;
        const int CallsEach = 5000;
        // Each call has its own element. It ends at 1 only after one run on the main thread: a
        // second run makes it 2, and a run elsewhere adds 100.
        var runs = new int[Threads * CallsEach];
        var posters = Enumerable
            .Range(0, Threads)
            .Select(thread => new Thread(() => Post(thread * CallsEach)))
            .ToList();

        posters.ForEach(poster => poster.Start());
        Host.WaitFor(() => !posters.Exists(poster => poster.IsAlive));
        Host.Step(3);

        Assert.Equal([1], runs.Distinct());

        void Post(int first)
        {
            foreach (var index in Enumerable.Range(first, CallsEach))
                Scheduler.Instance.CallMethodWithDelay(this, () => runs[index] += MainThread.IsCurrent ? 1 : 100, 0);
        }
    }

    private void Fire() => fired.Add(Time.FrameCount);
}
