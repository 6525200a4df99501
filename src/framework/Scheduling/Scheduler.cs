/*
 * Runs repeating and delayed calls from a per-frame Update. New tasks go into a concurrent queue,
 * and Update moves them to the active list, drops the unscheduled ones and advances the rest.
 * Unscheduling only sets a flag on the task, so callbacks can add or cancel tasks while the list
 * is being walked. Instance uses the registered service, or else creates a scheduler and puts it
 * into the scene itself.
 */
using System.Collections.Concurrent;

namespace Ductlander.Framework;

/// <summary>The module service that advances timed calls once a frame.</summary>
public sealed class Scheduler : Scenelet, IScheduler, IRegisterable
{
    /// <summary>
    /// Set through compare-and-exchange, so threads that ask at the same time agree on one
    /// scheduler.
    /// </summary>
    private static readonly RunLocal<IScheduler?> Found = new();

    /// <summary>
    /// Changed only in Update before its loop; changing it during the loop would make the
    /// enumeration throw.
    /// </summary>
    private readonly List<SchedulerTask> active = [];
    private readonly ConcurrentQueue<SchedulerTask> added = new();

    /// <summary>The registered scheduler, or one of its own if it is first asked before there is any.</summary>
    public static IScheduler Instance => Found.Value ?? Find();

    public int Order => -250;
    public int ServiceId => -250;

    public void Register(
        IServiceContainer container,
        Action? onCompleteCallback,
        Action<IRegisterable, InitializationStatus>? onErrorCallback
    )
    {
        container.CreateService<IScheduler>(this).BindTo<IScheduler>().AsSingleton();
        onCompleteCallback?.Invoke();
    }

    public void ScheduleMethod(object target, Action selector, float interval = 0, bool isNeedUnscaledDeltaTime = false)
    {
        // The search covers queued tasks too, so scheduling a method twice before the next pass
        // restarts the first task instead of adding a second.
        var scheduled = TasksOf(target, selector);
        if (scheduled.Count == 0)
            added.Enqueue(new SchedulerTask(target, selector, interval, isNeedUnscaledDeltaTime));

        foreach (var task in scheduled)
        {
            CustomDebug.Log($"Scheduler: update interval for method {selector} from: {task.Interval} to: {interval}");
            task.Restart(interval);
        }
    }

    public SchedulerTask CallMethodWithDelay(
        object target,
        Action selector,
        float delay,
        bool isNeedUnscaledDeltaTime = false
    )
    {
        // There is no search for an existing task here, so two calls with the same method fire
        // twice. Only the queue is touched, which is what lets other threads call this.
        var task = new SchedulerTask(target, selector, delay, isNeedUnscaledDeltaTime, autoRemove: true);
        added.Enqueue(task);
        return task;
    }

    public void UnscheduleAllMethodForTarget(object target) => TasksOf(target).ForEach(UnscheduleTask);

    public void UnscheduleMethod(object target, Action selector) => TasksOf(target, selector).ForEach(UnscheduleTask);

    /// <summary>
    /// The task leaves the list in the next Update; if a callback cancels one that comes later in
    /// the running pass, that one may still fire.
    /// </summary>
    public void UnscheduleTask(SchedulerTask? task) => task?.IsUnscheduled = true;

    public void PauseMethod(object target, Action selector) => SetPaused(TasksOf(target, selector), true);

    public void UnpauseMethod(object target, Action selector) => SetPaused(TasksOf(target, selector), false);

    public void PauseAllMethodForTarget(object target) => SetPaused(TasksOf(target), true);

    public void UnpauseAllMethodForTarget(object target) => SetPaused(TasksOf(target), false);

    protected override void Update()
    {
        // The count is read once, so tasks queued by other threads during the drain can't prolong
        // it.
        for (var due = added.Count; due > 0 && added.TryDequeue(out var task); due--)
            active.Add(task);
        // Runs after the drain so that a task cancelled while still queued never fires. Single
        // calls that fired in the last pass flagged themselves and leave here.
        active.RemoveAll(static task => task.IsUnscheduled);

        var (scaled, unscaled) = (Time.DeltaTime, Time.UnscaledDeltaTime);
        // With an interval of 1 and steps of 0.4, a task fires on the third pass and keeps 0.2; an
        // interval of 0 fires on every pass.
        foreach (var task in active)
            task.CustomUpdate(task.IsNeedUnscaledDeltaTime ? unscaled : scaled);
    }

    private static IScheduler Find()
    {
        // The exchange returns the earlier value, which is null when this thread stored its own.
        if (Services.GetService<IScheduler>() is { } registered)
            return Interlocked.CompareExchange(ref Found.Value, registered, null) ?? registered;

        var own = new Scheduler();
        // The loser's scheduler is dropped before it enters the scene, so only the stored one gets
        // updates.
        if (Interlocked.CompareExchange(ref Found.Value, own, null) is { } raced)
            return raced;

        // It takes tasks at once, but only the main thread may touch the scene.
        if (MainThread.IsCurrent)
            own.EnterScene();
        else
            MainThread.Post(own.EnterScene);
        return own;
    }

    private static void SetPaused(List<SchedulerTask> tasks, bool paused)
    {
        foreach (var task in tasks)
            task.Paused = paused;
    }

    private void EnterScene() => Scenode.CreatePersistent(nameof(Scheduler)).Add(this);

    private List<SchedulerTask> TasksOf(object target) =>
        [.. active.Concat(added).Where(task => task.Target == target && !task.IsUnscheduled)];

    /// <summary>
    /// Delegates are equal when method and target match, so a newly made delegate for the same
    /// instance method still finds its task.
    /// </summary>
    private List<SchedulerTask> TasksOf(object target, Action selector) =>
        TasksOf(target).FindAll(task => task.Method == selector);
}
