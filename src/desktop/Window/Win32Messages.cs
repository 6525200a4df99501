using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ductlander.Desktop;

/// <summary>
/// A window procedure of its own in front of the window's, which hears when Windows asks for the picture again and
/// when it ends the session, where the game closes as a close request does before the procedure returns, since Windows
/// may end the program at any time after that.
/// </summary>
internal sealed unsafe partial class Win32Messages : IDisposable
{
    private const string Library = "user32.dll";
    private const int WindowProcedureIndex = -4;
    private const uint Paint = 0x000F;
    private const uint QueryEndSession = 0x0011;
    private const uint EndSession = 0x0016;

    private readonly nint window = (nint)Raylib.GetWindowHandle();

    public Win32Messages() =>
        Previous = SetWindowLongPtrW(
            window,
            WindowProcedureIndex,
            (nint)(delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint>)&Procedure
        );

    /// <summary>The procedure that every message goes on to.</summary>
    public nint Previous { get; }

    public void Dispose() => SetWindowLongPtrW(window, WindowProcedureIndex, Previous);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint Procedure(nint window, uint message, nint wParam, nint lParam)
    {
        switch (message)
        {
            case QueryEndSession:
                return 1;
            case EndSession when wParam != 0:
                WindowWatch.End("Windows ends the session, so the game closed.");
                return 0;
            case Paint:
                WindowWatch.OnExposed();
                break;
        }

        return WindowWatch.PreviousProcedure is not 0 and var previous
            ? CallWindowProcW(previous, window, message, wParam, lParam)
            : DefWindowProcW(window, message, wParam, lParam);
    }

    [LibraryImport(Library)]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport(Library)]
    private static partial nint DefWindowProcW(nint window, uint message, nint wParam, nint lParam);

    [LibraryImport(Library)]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
