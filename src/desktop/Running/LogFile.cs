using System.Text;

namespace Ductlander.Desktop;

/// <summary>
/// Keeps this run's log in <c>game.log</c>, and shows errors on the console too. Where the file cannot be written,
/// that is said once and the game plays on.
/// </summary>
internal sealed class LogFile : IDisposable
{
    // An error in every frame must not fill the disk.
    private const long LargestSize = 8 << 20;

    private readonly Lock gate = new();
    private readonly TimeProvider clock;
    private FileStream? file;

    public LogFile(string folder, TimeProvider clock)
    {
        this.clock = clock;
        var movedAside = new List<string>();
        Attempt(() => file = AtomicFile.Create(Path.Combine(folder, "game.log"), movedAside.Add));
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
