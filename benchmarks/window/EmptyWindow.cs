using System.Diagnostics;
using Raylib_cs;

namespace Ductlander.Speed;

/// <summary>The yardstick: a window of the game's size that only clears itself.</summary>
internal static class EmptyWindow
{
    private const int Frames = 300;

    /// <summary>Shows it for some seconds, and prints the 99th percentile of its frames' milliseconds.</summary>
    public static void Show()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitWindow(540, 960, "Empty");

        List<double> times = [];
        while (times.Count < Frames)
        {
            var start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.DarkPurple);
            Raylib.EndDrawing();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            WindowedGame.SleepOutFrame(start);
        }

        Console.WriteLine(times.Percentile(99));
        Raylib.CloseWindow();
    }

    public static Child Start() => new([Child.Self, nameof(EmptyWindow)]);
}
