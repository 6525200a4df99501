using System.Runtime.InteropServices;

namespace Ductlander.Desktop;

/// <summary>
/// Tells the player in one line why the game cannot start: on the console and in the log and, on Windows, where the
/// game has no console, in a message box too.
/// </summary>
internal static partial class FailedStart
{
    private const uint ErrorIcon = 0x10;

    /// <summary>Returns the exit code of a failed start, once the player has read the message.</summary>
    public static int Report(LogFile log, string title, string line)
    {
        log.Write(new LogEntry(LogLevel.Error, line));
        if (OperatingSystem.IsWindows())
            MessageBoxW(0, line, title, ErrorIcon);
        return 1;
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint style);
}
