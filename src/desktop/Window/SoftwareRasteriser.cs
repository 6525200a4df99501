using System.Runtime.InteropServices;

namespace Ductlander.Desktop;

/// <summary>Mesa's software rasteriser, which draws the game where there is no graphics card to.</summary>
internal static partial class SoftwareRasteriser
{
    private const string Tuning = "LP_PERF";
    private const string Threads = "LP_NUM_THREADS";

    // It paints on a thread for each processor. With fifteen, the busiest level's slowest frames came 2 ms sooner than
    // with this many, well within a frame either way, while at rest the picture cost a third more of the processors'
    // time and the threads held 4 MiB more.
    private const int MostThreads = 6;

    // Its shortcut for pictures in the window's order of colours, which it takes for some of what it draws into them,
    // paints wrongly over what was copied in: the changed parts of the window came out darker than a whole repaint.
    private const string WithoutShortcut = "no_rast_linear";

    /// <summary>
    /// Whether pictures may be drawn in the window's order of colours: on Linux, where the shortcut is off. The
    /// runtime's own copy of the environment is not what the driver reads, and it keeps what the user set.
    /// </summary>
    public static bool TakesWindowOrder =>
        OperatingSystem.IsLinux()
        && Environment.GetEnvironmentVariable(Tuning)?.Split(',').Contains(WithoutShortcut) != false;

    /// <summary>
    /// Turns the shortcut off and bounds its threads before any driver starts, unless the user tunes the rasteriser
    /// himself. Only Linux's drivers read these, and elsewhere pictures keep Raylib's order.
    /// </summary>
    public static void Prepare()
    {
        if (!OperatingSystem.IsLinux())
            return;

        if (Environment.GetEnvironmentVariable(Tuning) is null)
            setenv(Tuning, WithoutShortcut, overwrite: 0);
        if (Environment.GetEnvironmentVariable(Threads) is null)
            setenv(Threads, $"{Math.Min(Environment.ProcessorCount, MostThreads)}", overwrite: 0);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
