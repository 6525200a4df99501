using System.Text;

namespace Ductlander.Desktop;

/// <summary>
/// Keeps this run's log in <c>game.log</c>, and the last run's beside it in <c>game.previous.log</c>, so that a run that
/// crashed or was killed still tells what went wrong once the game has been started again. It shows errors on the
/// console too. Where the file cannot be written, that is said once and the game plays on.
/// </summary>
internal sealed class LogFile : IDisposable
{
    // An error in every frame must not fill the disk; the last run's log, which is only renamed, is no larger.
    private const long LargestSize = 8 << 20;

    internal const string Name = "game.log";
    internal const string PreviousName = "game.previous.log";

    private readonly Lock gate = new();
    private readonly TimeProvider clock;
    private FileStream? file;

    public LogFile(string folder, TimeProvider clock)
    {
        this.clock = clock;
        var movedAside = new List<string>();
        var path = Path.Combine(folder, Name);
        KeepPrevious(path, Path.Combine(folder, PreviousName), movedAside.Add);
        Attempt(() => file = AtomicFile.Create(path, movedAside.Add));
        foreach (var message in movedAside)
            Write(new LogEntry(LogLevel.Warning, message));
    }

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (entry.Level >= LogLevel.Error)
                Console.Error.WriteLine(entry);

            var line = $"{clock.GetLocalNow():HH:mm:ss.fff} {entry}{Environment.NewLine}";
            if (file is { Position: < LargestSize })
                Attempt(() => file.Write(Encoding.UTF8.GetBytes(line)));
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    // Only a plain file is kept: a link or a folder in the log's place is set aside when the new log takes it.
    private static void KeepPrevious(string path, string previous, Action<string> warn)
    {
        try
        {
            if (File.Exists(path) && !AtomicFile.IsLink(path))
                AtomicFile.Move(path, previous, warn);
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            warn($"The last run's log could not be kept: {exception.Message}");
        }
    }

    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            Console.Error.WriteLine($"The log cannot be written: {exception.Message}");
            Dispose();
        }
    }
}
