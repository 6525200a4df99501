namespace Ductlander.Meta;

/// <summary>The roulette's small helpers.</summary>
public static class RouletteUtil
{
    /// <summary>Switches an object on or off. One that is so already notices nothing.</summary>
    public static void SetObjectActive(Scenode node, bool isActive) => node.Active = isActive;

    /// <summary>
    /// Formats the whole hours, the minutes and the seconds of a span. One that has run out is all zeros.
    /// </summary>
    public static string ToTotalHHMMSS(this TimeSpan span, string mask) =>
        span > TimeSpan.Zero
            ? string.Format(mask, (int)span.TotalHours, span.Minutes, span.Seconds)
            : string.Format(mask, 0, 0, 0);
}
