namespace Ductlander.Framework;

/// <summary>Time spans as clock faces. Only <see cref="ToShortTimeString"/> counts whole days.</summary>
public static class TimeSpanExtension
{
    public static string ToHHMMSS(this TimeSpan span) => NotNegative(span).ToString(@"hh\:mm\:ss");

    public static string ToHHMM(this TimeSpan span) => NotNegative(span).ToString(@"hh\:mm");

    public static string ToMMSS(this TimeSpan span) => NotNegative(span).ToString(@"mm\:ss");

    /// <summary>Minutes, with the hours counted into them, and seconds.</summary>
    public static string ToTimerString(this TimeSpan span) => $"{span.Hours * 60 + span.Minutes:D2}:{span.Seconds:D2}";

    /// <summary>Hours, with the days counted into them, minutes and seconds.</summary>
    public static string ToShortTimeString(this TimeSpan span) =>
        $"{span.Days * 24 + span.Hours}:{span.Minutes:D2}:{span.Seconds:D2}";

    private static TimeSpan NotNegative(TimeSpan span) => span > TimeSpan.Zero ? span : TimeSpan.Zero;
}
