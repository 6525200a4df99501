using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ductlander.Desktop;

/// <summary>What of Xlib both the display check and the window's watch call.</summary>
internal static unsafe partial class Xlib
{
    public const string Library = "libX11.so.6";

    /// <summary>An error handler that lets every error pass, in place of the default one, which ends the program.</summary>
    public static delegate* unmanaged[Cdecl]<nint, nint, int> IgnoreErrors => &Ignore;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Ignore(nint display, nint error) => 0;

    [LibraryImport(Library)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    public static partial void XCloseDisplay(nint display);

    [LibraryImport(Library)]
    public static partial int XSync(nint display, int discard);

    [LibraryImport(Library)]
    public static partial int XFree(nint data);

    [LibraryImport(Library)]
    public static partial delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, nint, int> handler
    );
}
