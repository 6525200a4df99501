using System.Runtime.InteropServices;
using static Ductlander.Desktop.Xlib;

namespace Ductlander.Desktop;

/// <summary>
/// A connection that proves Linux has a display to draw on, and a driver that offers the OpenGL context the window asks
/// for: without either, Raylib crashes instead of failing. It is held until the window is open, because a server may
/// reset when its last client leaves.
/// </summary>
internal sealed unsafe partial class X11Display : IDisposable
{
    private const string OpenGl = "libGL.so.1";

    // The attributes of a double-buffered colour window, and of a 3.3 core context; each list ends with a zero.
    private static readonly int[] WindowConfig = [0x8010, 1, 0x8011, 1, 0x8012, 1, 5, 1, 0];
    private static readonly int[] CoreContext = [0x2091, 3, 0x2092, 3, 0x9126, 1, 0];
    private static readonly Version Core = new(3, 3);

    // Asks for the newest core profile that the driver's renderer offers, as major, minor and release.
    private const int CoreProfileVersion = 0x818A;

    private readonly nint connection;

    public X11Display()
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        (string File, string Package)[] libraries = [(Library, "libx11-6"), (OpenGl, "libgl1")];
        if (Array.Find(libraries, library => !NativeLibrary.TryLoad(library.File, out _)) is ({ } file, { } package))
            Problem = $"the library {file} is not installed. Install it (on Debian and Ubuntu: {package}).";
        else if (string.IsNullOrEmpty(name))
            Problem = "there is no display (DISPLAY is not set). Start it from a desktop session.";
        else if ((connection = XOpenDisplay(0)) == 0)
            Problem = $"the display {name} does not answer. Start it from a desktop session, or set DISPLAY to one.";
        else if (XQueryExtension(connection, "GLX", out _, out _, out _) == 0)
            Problem = $"the display {name} has no OpenGL. Start it from a desktop session that has.";
        else if (!OffersCoreContext())
            Problem = GameWindow.NoOpenGl33;
    }

    /// <summary>Why no window can be opened, or null.</summary>
    public string? Problem { get; }

    public void Dispose()
    {
        if (connection != 0)
            XCloseDisplay(connection);
    }

    /// <summary>
    /// The newest core profile, where the driver can say so without a context: a software driver starts its drawing
    /// threads for every context, and the window's own would start them again. Null where it cannot say.
    /// </summary>
    private Version? CoreVersion()
    {
        var query = (delegate* unmanaged[Cdecl]<nint, int, int, int, uint*, int>)glXGetProcAddressARB(
            "glXQueryRendererIntegerMESA"
        );
        // The driver owns the text: it is read, never freed.
        var extensions = Marshal.PtrToStringUTF8(glXQueryExtensionsString(connection, XDefaultScreen(connection)));
        if (query is null || extensions is null || !extensions.Split(' ').Contains("GLX_MESA_query_renderer"))
            return null;

        var version = stackalloc uint[3];
        return query(connection, XDefaultScreen(connection), 0, CoreProfileVersion, version) != 0
            ? new Version((int)version[0], (int)version[1])
            : null;
    }

    /// <summary>
    /// Whether the driver has a configuration for the window, and a 3.3 core context in it: asked where the driver can
    /// say, or else made and thrown away.
    /// </summary>
    private bool OffersCoreContext()
    {
        nint configs;
        int count;
        fixed (int* attributes = WindowConfig)
            configs = glXChooseFBConfig(connection, XDefaultScreen(connection), attributes, &count);
        if (configs == 0)
            return false;

        try
        {
            return count > 0 && (CoreVersion() is { } version ? version >= Core : MakesCoreContext(*(nint*)configs));
        }
        finally
        {
            XFree(configs);
        }
    }

    /// <summary>Makes the context in that configuration, and throws it away.</summary>
    private bool MakesCoreContext(nint config)
    {
        var create = (delegate* unmanaged[Cdecl]<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB(
            "glXCreateContextAttribsARB"
        );
        if (create is null)
            return false;

        // A refusal is also reported to the error handler, whose default ends the program.
        var previous = XSetErrorHandler(IgnoreErrors);
        nint context;
        fixed (int* attributes = CoreContext)
            context = create(connection, config, 0, 1, attributes);
        XSync(connection, 0);
        XSetErrorHandler(previous);

        if (context != 0)
            glXDestroyContext(connection, context);
        return context != 0;
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int code, out int events, out int errors);

    [LibraryImport(Library)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(OpenGl, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);

    [LibraryImport(OpenGl)]
    private static partial nint glXQueryExtensionsString(nint display, int screen);

    [LibraryImport(OpenGl)]
    private static partial nint glXChooseFBConfig(nint display, int screen, int* attributes, int* count);

    [LibraryImport(OpenGl)]
    private static partial void glXDestroyContext(nint display, nint context);
}
