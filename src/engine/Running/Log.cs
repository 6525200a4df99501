namespace Rendo;

/// <summary>How grave a message is, from least to most.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One message of the <see cref="Log"/>.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"[{Level}] {Exception?.ToString() ?? Message}";
}

/// <summary>
/// The engine's log. It keeps nothing: the host listens and decides where messages go. A warning or worse that comes
/// again while it is still recent is held back, and how many times it came is told once in a while, so that a fault in
/// every frame cannot flood the console or the log.
/// </summary>
public static class Log
{
    /// <summary>How long a warning or worse counts as recent, and how often its repeats are told.</summary>
    public static readonly TimeSpan RepeatWindow = TimeSpan.FromSeconds(5);

    private static readonly RunLocal<Listeners> Current = new(() => new Listeners(Time.Clock));

    /// <summary>Raised on the thread that logged, for what is to be written: repeats are held back.</summary>
    public static event Action<LogEntry> MessageLogged
    {
        add => Current.Value.Logged += value;
        remove => Current.Value.Logged -= value;
    }

    /// <summary>Raised for every message, repeats too, before any is held back: for a host that must judge each.</summary>
    public static event Action<LogEntry> EveryMessageLogged
    {
        add => Current.Value.Every += value;
        remove => Current.Value.Every -= value;
    }

    public static void Info(string message) => Current.Value.Raise(new(LogLevel.Info, message));

    public static void Warning(string message) => Current.Value.Raise(new(LogLevel.Warning, message));

    public static void Error(string message) => Current.Value.Raise(new(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Current.Value.Raise(new(LogLevel.Exception, exception.Message, exception));

    /// <summary>Runs a callback. What it throws is logged, so that the frame goes on.</summary>
    public static void Guard(Action callback) => Guard(callback, static call => call());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>
    /// Tells how often each held-back message came, once its window is over or, at shutdown, at once. The engine calls
    /// it.
    /// </summary>
    internal static void ReportRepeats(bool isShuttingDown = false) => Current.Value.ReportRepeats(isShuttingDown);

    private sealed class Listeners(TimeProvider clock)
    {
        private readonly Lock gate = new();
        private readonly Dictionary<(LogLevel, string, string?), Recent> recent = [];

        public event Action<LogEntry>? Logged;

        public event Action<LogEntry>? Every;

        public void Raise(LogEntry entry)
        {
            Every?.Invoke(entry);
            if (entry.Level >= LogLevel.Warning)
            {
                var key = (entry.Level, entry.Message, entry.Exception?.ToString());
                lock (gate)
                {
                    if (recent.TryGetValue(key, out var known))
                    {
                        known.Repeats++;
                        return;
                    }

                    recent[key] = new Recent(entry, clock.GetTimestamp());
                }
            }

            Logged?.Invoke(entry);
        }

        public void ReportRepeats(bool isShuttingDown)
        {
            List<LogEntry>? reports = null;
            lock (gate)
            {
                foreach (var (key, known) in recent)
                {
                    if (clock.GetElapsedTime(known.Since) < RepeatWindow && !isShuttingDown)
                        continue;

                    if (known.Repeats == 0)
                        recent.Remove(key);
                    else
                    {
                        (reports ??= []).Add(known.Report(clock.GetElapsedTime(known.Since)));
                        (known.Repeats, known.Since) = (0, clock.GetTimestamp());
                    }
                }
            }

            if (reports is null)
                return;

            foreach (var report in reports)
                Logged?.Invoke(report);
        }
    }

    private sealed class Recent(LogEntry first, long since)
    {
        public long Since { get; set; } = since;

        public int Repeats { get; set; }

        public LogEntry Report(TimeSpan within) =>
            new(first.Level, $"The same came {Repeats} more times in {within.TotalSeconds:0} s: {first.Message}");
    }
}
