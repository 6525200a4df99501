using System.Diagnostics;
using System.Text;

namespace Ductlander.Desktop.Tests;

/// <summary>A test that needs Xvfb, and so runs on Linux only.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Window tests need Xvfb.";
}

/// <summary>An X server of one test's own, on whichever display number is free.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;
    private Process? windowManager;
    private bool isEnded;

    /// <param name="options">More for Xvfb, such as "-extension GLX" for a display without OpenGL.</param>
    public VirtualDisplay(int width = 1920, int height = 1080, params string[] options)
    {
        server = Shell.Start([
            "Xvfb",
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{width}x{height}x24",
            "-noreset",
            .. options,
        ]);
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Without one, windows get input but cannot be minimised or lose the focus.</summary>
    public void StartWindowManager()
    {
        windowManager = Shell.Start(["openbox"], ("DISPLAY", Name));
        Shell.WaitUntil(() => Xdotool("get_num_desktops") != "");
    }

    /// <summary>Runs xdotool with arguments that are separated by spaces, and returns its answer.</summary>
    public string Xdotool(string arguments) =>
        Encoding.UTF8.GetString(Run(["xdotool", .. arguments.Split(' ')])).Trim();

    public byte[] Run(IEnumerable<string> command) => Shell.Run(command, ("DISPLAY", Name));

    /// <summary>Ends the server, as a desktop does when the player logs out; the first time only.</summary>
    public void Dispose()
    {
        if (isEnded)
            return;

        isEnded = true;
        if (windowManager is not null)
            Shell.End(windowManager);

        // Asked nicely, the server removes its socket.
        Shell.Run(["sh", "-c", $"kill {server.Id}"]);
        server.WaitForExit(Shell.Patience);
        Shell.End(server);
    }
}
