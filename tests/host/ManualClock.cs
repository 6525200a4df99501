using Microsoft.Extensions.Time.Testing;

namespace Ductlander.Testing;

/// <summary>A clock that moves only when told to, and whose date can be set either way, as a player's can.</summary>
public sealed class ManualClock : TimeProvider
{
    private readonly FakeTimeProvider elapsed = new(new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero));
    private TimeSpan dateOffset;

    public override long TimestampFrequency => elapsed.TimestampFrequency;

    /// <summary>Lets time pass, firing the timers that fall due.</summary>
    public void Advance(TimeSpan time) => elapsed.Advance(time);

    /// <summary>Changes the date, forwards or backwards, while no time passes.</summary>
    public void Jump(TimeSpan offset) => dateOffset += offset;

    public override DateTimeOffset GetUtcNow() => elapsed.GetUtcNow() + dateOffset;

    public override long GetTimestamp() => elapsed.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        elapsed.CreateTimer(callback, state, dueTime, period);
}
