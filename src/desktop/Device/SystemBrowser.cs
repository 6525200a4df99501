using System.Diagnostics;

namespace Ductlander.Desktop;

/// <summary>Opens an address in whatever the player's system has for it.</summary>
internal static class SystemBrowser
{
    /// <summary>The address is one argument of the system's opener: no shell ever reads it.</summary>
    public static void Launch(string url)
    {
        var opener =
            OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", url])
            : OperatingSystem.IsMacOS() ? new ProcessStartInfo("open", [url])
            : new ProcessStartInfo("xdg-open", [url]);
        Process.Start(opener)?.Dispose();
    }
}
