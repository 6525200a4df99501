namespace Ductlander.Hosting;

/// <summary>Keeps what the main thread logs while it is attached.</summary>
public sealed class RendoLogMessagesReceiver
{
    private readonly Dictionary<LogLevel, List<(string Message, string StackTrace)>> messages =
        Enum.GetValues<LogLevel>().ToDictionary(level => level, _ => new List<(string, string)>());

    public int ProblemsCount => messages[LogLevel.Error].Count + messages[LogLevel.Exception].Count;

    /// <summary>The errors, and after them the exceptions.</summary>
    public List<(string Message, string StackTrace)> Problems =>
        [.. messages[LogLevel.Error], .. messages[LogLevel.Exception]];

    public void Attach() => Log.MessageLogged += OnMessageLogged;

    public void Detach() => Log.MessageLogged -= OnMessageLogged;

    public void Reset()
    {
        foreach (var list in messages.Values)
            list.Clear();
    }

    public void ProcessLogMessage(string text, string stackTrace, LogLevel type) =>
        messages[type].Add((text, stackTrace));

    private void OnMessageLogged(LogEntry entry)
    {
        if (MainThread.IsCurrent)
            ProcessLogMessage(entry.Message, entry.Exception?.StackTrace ?? Environment.StackTrace, entry.Level);
    }
}
