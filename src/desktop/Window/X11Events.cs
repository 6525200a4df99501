using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Ductlander.Desktop.Xlib;

namespace Ductlander.Desktop;

/// <summary>
/// A connection of its own to the X server, which hears when the game's window is uncovered and must be drawn again;
/// and the handler of a lost connection, which closes the game as a close request does in place of Xlib's, which ends
/// the program at once.
/// </summary>
internal sealed unsafe partial class X11Events : IDisposable
{
    private const nint ExposureMask = 1 << 15;
    private const int Expose = 12;
    private const nint Cardinal = 6;

    // An event is a union as large as 24 longs. The window manager's frame holds the window, and may be held in turn.
    private const int EventLongs = 24;
    private const int SearchDepth = 3;

    private readonly nint connection;

    private X11Events(nint connection) => this.connection = connection;

    /// <summary>
    /// From now on, a connection to the display that breaks, the game's or this one, closes the game: Xlib ends the
    /// program as soon as its handler returns, so the handler does not.
    /// </summary>
    public static void WatchForLostDisplay() => XSetIOErrorHandler(&OnLostDisplay);

    /// <summary>Starts to watch the window that this process has shown, or gives null where none is found.</summary>
    public static X11Events? Open()
    {
        var connection = XOpenDisplay(0);
        if (connection == 0)
            return null;

        // A window may go while it is looked at, and the default handler of that error ends the program.
        var previous = XSetErrorHandler(IgnoreErrors);
        var pid = XInternAtom(connection, "_NET_WM_PID", 0);
        var window = FindOwn(connection, XDefaultRootWindow(connection), pid, SearchDepth);
        if (window != 0)
            XSelectInput(connection, window, ExposureMask);
        XSync(connection, 0);
        XSetErrorHandler(previous);

        if (window != 0)
            return new X11Events(connection);
        XCloseDisplay(connection);
        return null;
    }

    /// <summary>Whether part of the window has been uncovered since the last call.</summary>
    public bool TakeExposed()
    {
        var exposed = false;
        var xEvent = stackalloc nint[EventLongs];
        while (XPending(connection) > 0)
        {
            XNextEvent(connection, xEvent);
            exposed |= *(int*)xEvent == Expose;
        }

        return exposed;
    }

    public void Dispose() => XCloseDisplay(connection);

    /// <summary>The first window under <paramref name="parent"/> that says it belongs to this process.</summary>
    private static nint FindOwn(nint connection, nint parent, nint pidAtom, int depth)
    {
        if (XQueryTree(connection, parent, out _, out _, out var children, out var count) == 0)
            return 0;

        try
        {
            var windows = new ReadOnlySpan<nint>((void*)children, (int)count);
            foreach (var window in windows)
            {
                if (PidOf(connection, window, pidAtom) == Environment.ProcessId)
                    return window;
            }

            if (depth > 1)
            {
                foreach (var window in windows)
                {
                    if (FindOwn(connection, window, pidAtom, depth - 1) is not 0 and var found)
                        return found;
                }
            }

            return 0;
        }
        finally
        {
            if (children != 0)
                XFree(children);
        }
    }

    private static long PidOf(nint connection, nint window, nint pidAtom)
    {
        var status = XGetWindowProperty(
            connection,
            window,
            pidAtom,
            0,
            1,
            0,
            Cardinal,
            out _,
            out var format,
            out var items,
            out _,
            out var value
        );
        if (status != 0 || value == 0)
            return -1;

        // A property of 32-bit items comes as longs.
        var pid = format == 32 && items == 1 ? *(long*)value : -1;
        XFree(value);
        return pid;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLostDisplay(nint display)
    {
        WindowWatch.End($"The display {Environment.GetEnvironmentVariable("DISPLAY")} went away, so the game closed.");
        return 0;
    }

    [LibraryImport(Library)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XQueryTree(
        nint display,
        nint window,
        out nint root,
        out nint parent,
        out nint children,
        out uint count
    );

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(
        nint display,
        nint window,
        nint property,
        nint offset,
        nint length,
        int delete,
        nint type,
        out nint actualType,
        out int format,
        out nuint items,
        out nuint bytesAfter,
        out nint value
    );

    [LibraryImport(Library)]
    private static partial int XSelectInput(nint display, nint window, nint mask);

    [LibraryImport(Library)]
    private static partial int XPending(nint display);

    [LibraryImport(Library)]
    private static partial int XNextEvent(nint display, nint* xEvent);

    [LibraryImport(Library)]
    private static partial delegate* unmanaged[Cdecl]<nint, int> XSetIOErrorHandler(
        delegate* unmanaged[Cdecl]<nint, int> handler
    );
}
