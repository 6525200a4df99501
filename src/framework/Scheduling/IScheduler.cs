namespace Ductlander.Framework;

/// <summary>
/// Timed calls on the main thread, known by their target (by identity) and their method. Additions and removals take
/// effect at the start of the scheduler's next pass, and a task fires at most once in a frame.
/// </summary>
public interface IScheduler
{
    /// <summary>
    /// Calls a method at an interval, by default every frame. One already scheduled gets the interval and starts over.
    /// </summary>
    void ScheduleMethod(object target, Action selector, float interval = 0, bool isNeedUnscaledDeltaTime = false);

    /// <summary>Calls a method once. Any thread may use this to hand work to the main one.</summary>
    SchedulerTask CallMethodWithDelay(
        object target,
        Action selector,
        float delay,
        bool isNeedUnscaledDeltaTime = false
    );

    void UnscheduleAllMethodForTarget(object target);

    void UnscheduleMethod(object target, Action selector);

    void UnscheduleTask(SchedulerTask? task);

    void PauseMethod(object target, Action selector);

    void UnpauseMethod(object target, Action selector);

    void PauseAllMethodForTarget(object target);

    void UnpauseAllMethodForTarget(object target);
}
