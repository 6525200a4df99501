using System.Text;

namespace Ductlander.Desktop;

/// <summary>
/// Keeps this run's log in <c>game.log</c>, and the last run's beside it in <c>game.previous.log</c>, so that a run that
/// crashed or was killed still tells what went wrong once the game has been started again. It shows errors on the
/// console too. Where the file cannot be written, that is said once and the game plays on; the lines are held meanwhile,
/// and the file is tried again every few seconds until it takes them.
/// </summary>
internal sealed class LogFile : IDisposable
{
    // An error in every frame must not fill the disk; the last run's log, which is only renamed, is no larger.
    private const long LargestSize = 8 << 20;

    // While the disk refuses the log, its first lines are kept for it, which tell what went wrong; of the rest only the
    // number is kept.
    private const int MostHeldBytes = 256 << 10;

    internal const string Name = "game.log";
    internal const string PreviousName = "game.previous.log";

    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    // The logs that this process has opened, by their paths. One whose run has ended before it was opened, with a line
    // written without it, is null there and is not opened after that.
    private static readonly Dictionary<string, LogFile?> opened = [];
    private static readonly Lock opening = new();

    private readonly Lock gate = new();
    private readonly TimeProvider clock;
    private readonly TextWriter console;
    private readonly string path;
    private readonly ITimer retry;
    private readonly List<string> held = [];
    private int heldBytes;
    private int lostLines;
    private (DateTimeOffset Since, string Why)? failure;
    private FileStream? file;
    private bool isDisposed;

    /// <param name="console">Where errors are shown too; by default the standard error.</param>
    public LogFile(string folder, TimeProvider clock, TextWriter? console = null)
    {
        (this.clock, this.console) = (clock, console ?? Console.Error);
        path = Path.GetFullPath(Path.Combine(folder, Name));
        retry = clock.CreateTimer(_ => Retry(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        lock (opening)
        {
            // The run is ending already, and its last line is in the log: that log stays as it is.
            isDisposed = opened.TryGetValue(path, out var was) && was is null;
            if (isDisposed)
            {
                retry.Dispose();
                return;
            }

            var movedAside = new List<string>();
            KeepPrevious(path, Path.Combine(folder, PreviousName), movedAside.Add);
            lock (gate)
                Open(movedAside.Add);
            opened[path] = this;
            foreach (var message in movedAside)
                Write(new LogEntry(LogLevel.Warning, message));
        }
    }

    /// <summary>
    /// Writes the line that ends a run which cannot go on, on whichever thread it has come to that: into this run's log
    /// where that is open, or else as the first line of a log of its own, and then this run opens no other. The line is
    /// on the console already. Until this run's log is open, nothing here names the engine, whose library may be the
    /// one that is damaged.
    /// </summary>
    /// <param name="folder">The game's data folder.</param>
    /// <param name="line">The line as the log has it, with its time and its end.</param>
    internal static void WriteLast(string folder, string line)
    {
        var path = Path.GetFullPath(Path.Combine(folder, Name));
        lock (opening)
        {
            if (opened.GetValueOrDefault(path) is { } log)
            {
                log.Finish(line);
                return;
            }

            WriteAlone(folder, line);
            opened[path] = null;
        }
    }

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (entry.Level >= LogLevel.Error)
                console.WriteLine(entry);
            if (isDisposed)
                return;

            Put(Stamped(entry));
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (isDisposed)
                return;

            // A close is the last chance for what was held.
            Resume();
            isDisposed = true;
            retry.Dispose();
            file?.Dispose();
            file = null;
        }
    }

    private void Put(string line)
    {
        if (failure is null && file is { Position: < LargestSize })
            TryAppend(line);
        if (failure is not null)
            Hold(line);
    }

    // Closed, the log has had the run's end already, and the line is on the console alone.
    private void Finish(string line)
    {
        lock (gate)
        {
            if (isDisposed)
                return;
            Put(line);
            Resume();
        }
    }

    // The last run's log is kept as a log of this run's would keep it. Nothing is written through a link or into what is
    // not a plain file: then the line is on the console alone.
    private static void WriteAlone(string folder, string line)
    {
        var log = Path.Combine(folder, Name);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(log) && new FileInfo(log).LinkTarget is null)
                File.Move(log, Path.Combine(folder, PreviousName), overwrite: true);
            using var file = new FileStream(log, FileMode.CreateNew, FileAccess.Write);
            file.Write(Encoding.UTF8.GetBytes(line));
            file.Flush(flushToDisk: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log cannot be written: {exception.Message}");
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

    private string Stamped(LogEntry entry) => $"{clock.GetLocalNow():HH:mm:ss.fff} {entry}{Environment.NewLine}";

    private void Open(Action<string> warn)
    {
        try
        {
            file = AtomicFile.Create(path, warn);
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            Fail(exception);
        }
    }

    private void TryAppend(string text)
    {
        if (Append(text) is { } exception)
            Fail(exception);
    }

    // A line that the disk takes only in part is cut off again, so that the file goes on from a whole line.
    private Exception? Append(string text)
    {
        try
        {
            AtomicFile.Append(file!, Encoding.UTF8.GetBytes(text));
            return null;
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            return exception;
        }
    }

    // Said once for each time that the disk refuses the log, and in the log too once it can be written again.
    private void Fail(Exception exception)
    {
        if (failure is not null)
            return;

        var why = file is null ? exception.Message : AtomicFile.MessageOf(exception, file.Name, path);
        console.WriteLine($"The log cannot be written: {why}");
        failure = (clock.GetLocalNow(), why);
        retry.Change(RetryDelay, RetryDelay);
    }

    private void Hold(string line)
    {
        var size = Encoding.UTF8.GetByteCount(line);
        if (heldBytes + size > MostHeldBytes)
        {
            lostLines++;
            return;
        }

        held.Add(line);
        heldBytes += size;
    }

    private void Retry()
    {
        lock (gate)
        {
            if (!isDisposed)
                Resume();
        }
    }

    // What was held goes to the disk in one piece, or stays held for the next try.
    private void Resume()
    {
        if (failure is not { } was)
            return;

        if (file is null)
            Open(message => Hold(Stamped(new LogEntry(LogLevel.Warning, message))));
        if (file is null)
            return;

        var lost = lostLines == 0 ? "" : $" The last {lostLines} lines logged meanwhile are lost.";
        var note = $"The log could not be written from {was.Since:HH:mm:ss.fff}: {was.Why.TrimEnd('.')}.{lost}";
        var text = string.Concat([.. held, Stamped(new LogEntry(LogLevel.Warning, note))]);
        if (file.Position < LargestSize && Append(text) is not null)
            return;

        retry.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        (failure, heldBytes, lostLines) = (null, 0, 0);
        held.Clear();
    }
}
