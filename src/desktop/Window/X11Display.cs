using System.Runtime.InteropServices;

namespace Ductlander.Desktop;

/// <summary>
/// A connection that proves Linux has a display to draw on: without one, Raylib crashes instead of failing. It is held
/// until the window is open, because a server may reset when its last client leaves.
/// </summary>
internal sealed partial class X11Display : IDisposable
{
    private const string Library = "libX11.so.6";
    private const string OpenGl = "libGL.so.1";

    private readonly nint connection;

    public X11Display()
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (Array.Find([Library, OpenGl], library => !NativeLibrary.TryLoad(library, out _)) is { } missing)
            Problem = $"the library {missing} is not installed.";
        else if (string.IsNullOrEmpty(name))
            Problem = "there is no display (DISPLAY is not set).";
        else if ((connection = XOpenDisplay(0)) == 0)
            Problem = $"the display {name} does not answer.";
        else if (XQueryExtension(connection, "GLX", out _, out _, out _) == 0)
            Problem = $"the display {name} has no OpenGL.";
    }

    /// <summary>Why no window can be opened, or null.</summary>
    public string? Problem { get; }

    public void Dispose()
    {
        if (connection != 0)
            XCloseDisplay(connection);
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int code, out int events, out int errors);
}
