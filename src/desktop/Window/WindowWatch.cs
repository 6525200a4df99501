namespace Ductlander.Desktop;

/// <summary>
/// What the window system says that Raylib does not pass on: that the window's picture was lost and is to be drawn
/// again, and that the display or the session ends, so that the game must close there and then, as it closes when the
/// player closes it.
/// </summary>
internal sealed class WindowWatch : IDisposable
{
    // Xlib's handler of a lost display and the window procedure are the process's, and reach the run through this.
    private static WindowWatch? current;

    private readonly Action<string> close;
    private readonly X11Events? x11;
    private readonly Win32Messages? win32;
    private volatile bool isExposed;
    private int hasEnded;

    /// <param name="close">
    /// Closes the game as a close request does, for the reason given, on the main thread; the process then ends.
    /// </param>
    public WindowWatch(Action<string> close)
    {
        this.close = close;
        current = this;
        if (OperatingSystem.IsLinux())
        {
            X11Events.WatchForLostDisplay();
            x11 = X11Events.Open();
        }
        else if (OperatingSystem.IsWindows())
        {
            win32 = new Win32Messages();
        }
    }

    /// <summary>The window procedure that was in place before the watch's own.</summary>
    internal static nint PreviousProcedure => current?.win32?.Previous ?? 0;

    /// <summary>Whether the window system has asked for the picture again since the last call.</summary>
    public bool TakeExposed()
    {
        var exposed = (x11?.TakeExposed() ?? false) | isExposed;
        isExposed = false;
        return exposed;
    }

    public void Dispose()
    {
        x11?.Dispose();
        win32?.Dispose();
        if (current == this)
            current = null;
    }

    internal static void OnExposed()
    {
        if (current is { } watch)
            watch.isExposed = true;
    }

    /// <summary>
    /// Closes the game for the reason given, and ends the process. It returns only where there is no run to close, or
    /// where it is closing already.
    /// </summary>
    internal static void End(string reason)
    {
        if (current is not { } watch || Interlocked.Exchange(ref watch.hasEnded, 1) == 1)
            return;

        try
        {
            watch.close(reason);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
        }

        // A start that was refused keeps its code.
        Environment.Exit(Environment.ExitCode);
    }
}
