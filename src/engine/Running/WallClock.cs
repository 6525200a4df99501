namespace Rendo;

/// <summary>
/// Countdowns kept on the wall clock, which the player may set either way. None of them waits longer than the length
/// that it was started with, whether it was started while the clock ran ahead or the clock was set back since.
/// </summary>
public static class WallClock
{
    /// <summary>When a countdown that began at <paramref name="start"/> counts as begun: now at the latest.</summary>
    public static DateTime Start(DateTime start)
    {
        var now = NowLike(start);
        return start > now ? now : start;
    }

    /// <summary>
    /// When a countdown of <paramref name="length"/> that ends at <paramref name="finish"/> ends: at the latest, that
    /// length from now. A negative length, as a damaged start gives, ends it now.
    /// </summary>
    public static DateTime Finish(DateTime finish, TimeSpan length)
    {
        var now = NowLike(finish);
        var longest = length > TimeSpan.Zero ? length : TimeSpan.Zero;
        return finish - now > longest ? now + longest : finish;
    }

    // In the same kind as the date it is compared with, since comparing dates ignores their kinds.
    private static DateTime NowLike(DateTime date) => date.Kind == DateTimeKind.Utc ? Time.UtcNow : Time.Now;
}
