using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ductlander.Desktop;

/// <summary>
/// Tells the player in one line why the game cannot start: on the console and in the log and, on Windows, where the
/// game has no console, in a message box too.
/// </summary>
internal static unsafe partial class FailedStart
{
    private const int Failed = 1;
    private const uint ErrorIcon = 0x10;
    private const int CallWindowProcedureHook = 4;
    private const uint EndSession = 0x0016;

    /// <summary>Returns the exit code of a failed start, once the player has read the message.</summary>
    public static int Report(LogFile log, string title, string line)
    {
        log.Write(new LogEntry(LogLevel.Error, line));
        return Show(title, line);
    }

    /// <summary>
    /// Shows the line in a message box on Windows, and returns the exit code of a failed start once the player has read
    /// it. The game ends with that code however it ends from here on: Windows, ending the session while the box shows,
    /// would end it with none.
    /// </summary>
    public static int Show(string title, string line)
    {
        Environment.ExitCode = Failed;
        if (!OperatingSystem.IsWindows())
            return Failed;

        // Windows tells every window of the box's thread that the session ends, the box's own and the game's if it is
        // open, and ends the program once they have heard it.
        var hook = SetWindowsHookExW(
            CallWindowProcedureHook,
            (nint)(delegate* unmanaged[Stdcall]<int, nint, nint, nint>)&OnMessage,
            0,
            GetCurrentThreadId()
        );
        try
        {
            MessageBoxW(0, line, title, ErrorIcon);
        }
        finally
        {
            if (hook != 0)
                UnhookWindowsHookEx(hook);
        }

        return Failed;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint OnMessage(int code, nint wParam, nint lParam)
    {
        if (code >= 0 && *(Sent*)lParam is { Message: EndSession, WParam: not 0 })
            Environment.Exit(Failed);
        return CallNextHookEx(0, code, wParam, lParam);
    }

    /// <summary>A message as a hook of the window procedure is given it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Sent
    {
        public readonly nint LParam;
        public readonly nint WParam;
        public readonly uint Message;
        public readonly nint Window;
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint style);

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowsHookExW(int kind, nint procedure, nint module, uint thread);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool UnhookWindowsHookEx(nint hook);

    [LibraryImport("user32.dll")]
    private static partial nint CallNextHookEx(nint hook, int code, nint wParam, nint lParam);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetCurrentThreadId();
}
