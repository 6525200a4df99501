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

/// <summary>The engine's log. It keeps nothing: the host listens and decides where messages go.</summary>
public static class Log
{
    private static readonly RunLocal<Listeners> Current = new(() => new Listeners());

    /// <summary>Raised on the thread that logged.</summary>
    public static event Action<LogEntry> MessageLogged
    {
        add => Current.Value.Logged += value;
        remove => Current.Value.Logged -= value;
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

    private sealed class Listeners
    {
        public event Action<LogEntry>? Logged;

        public void Raise(LogEntry entry) => Logged?.Invoke(entry);
    }
}
