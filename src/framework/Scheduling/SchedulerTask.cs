namespace Ductlander.Framework;

/// <summary>One timed call of the <see cref="IScheduler"/>. Without a target or a method it never runs.</summary>
public sealed class SchedulerTask(
    object? target,
    Action? method,
    float interval,
    bool isNeedUnscaledDeltaTime,
    bool autoRemove = false
)
{
    public object? Target => target;
    public Action? Method => method;

    /// <summary>The period of a repeating call or the delay of a single one, in seconds.</summary>
    public float Interval { get; private set; } = interval;

    public float Elapsed { get; private set; }

    /// <summary>Whether it fires only once.</summary>
    public bool AutoRemove => autoRemove;

    public bool Paused { get; set; }

    public bool IsNeedUnscaledDeltaTime => isNeedUnscaledDeltaTime;

    internal bool IsUnscheduled { get; set; }

    public float GetRemainingTime() => MathF.Max(0, Interval - Elapsed);

    internal void Restart(float newInterval) => (Interval, Elapsed) = (newInterval, 0);

    internal void CustomUpdate(float deltaTime)
    {
        if (target is null || method is null || Paused)
            return;

        Elapsed += deltaTime;
        if (Elapsed < Interval)
            return;

        // The remainder stays, so a task that is late catches up over the next frames.
        Elapsed -= Interval;
        IsUnscheduled |= autoRemove;
        Log.Guard(method);
    }
}
