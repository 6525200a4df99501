namespace Ductlander.Meta;

/// <summary>A saved countdown on the wall clock, which runs on while the game is closed.</summary>
public sealed class RealtimeTimer(string prefsKey)
{
    /// <summary>Raised by the <see cref="Tick"/> that finds the time up, with the timer stopped.</summary>
    public event Action? OnTimeOver;

    public string StartTimeKey { get; } = prefsKey + PrefsKeys.Roulette.StartTimeKeyPostfix;

    public string FinishTimeKey { get; } = prefsKey + PrefsKeys.Roulette.FinishTimeKeyPostfix;

    public bool IsTimerActive => CustomStowbox.HasKey(StartTimeKey) && CustomStowbox.HasKey(FinishTimeKey);

    public DateTime StartTime
    {
        get
        {
            HoldToClock();
            return CustomStowbox.GetDateTime(StartTimeKey, Time.UtcNow);
        }
    }

    public DateTime FinishTime
    {
        get
        {
            HoldToClock();
            return CustomStowbox.GetDateTime(FinishTimeKey, DateTime.MinValue);
        }
    }

    /// <summary>Zero while it is not running, and negative once the time is up. It is never more than its length.</summary>
    public TimeSpan TimeLeft => IsTimerActive ? FinishTime - Time.UtcNow : TimeSpan.Zero;

    public bool IsTimeOver => TimeLeft <= TimeSpan.Zero;

    /// <summary>
    /// Any length will do: a negative one or NaN ends at once, and one that would run past the calendar's end stops a
    /// day before it.
    /// </summary>
    public void Start(float seconds)
    {
        if (IsTimerActive)
            throw new InvalidOperationException($"Trying to Start already active timer with key {prefsKey}");

        var now = Time.UtcNow;
        var longest = (DateTime.MaxValue - TimeSpan.FromDays(1) - now).TotalSeconds;
        CustomStowbox.SetDateTime(StartTimeKey, now);
        CustomStowbox.SetDateTime(FinishTimeKey, now.AddSeconds(seconds > 0 ? Math.Min(seconds, longest) : 0));
    }

    public void Stop()
    {
        CustomStowbox.DeleteKey(StartTimeKey);
        CustomStowbox.DeleteKey(FinishTimeKey);
    }

    public void Tick()
    {
        if (!IsTimerActive || !IsTimeOver)
            return;

        Stop();
        OnTimeOver?.Invoke();
    }

    // Started while the clock ran ahead, or with the clock set back since: it starts now, keeps its length, and the
    // store says so too.
    private void HoldToClock()
    {
        if (!IsTimerActive)
            return;

        var (start, finish) = (CustomStowbox.GetDateTime(StartTimeKey), CustomStowbox.GetDateTime(FinishTimeKey));
        var heldStart = CustomStowbox.GetStartDateTime(StartTimeKey);
        if (heldStart != start)
            CustomStowbox.SetDateTime(FinishTimeKey, WallClock.Finish(finish, finish - start));
    }
}
