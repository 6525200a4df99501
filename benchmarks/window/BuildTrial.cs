using System.Diagnostics;
using System.Runtime.InteropServices;
using Ductlander.Content;
using Ductlander.Framework;
using Ductlander.Game;

namespace Ductlander.Speed;

/// <summary>The time that it takes to replace a level with the next, whose file is yet unread, and run its first frame.</summary>
internal static partial class BuildTrial
{
    private const int ThreadProcessorClock = 3;

    public static void Run()
    {
        using var game = new GameSession();
        var statistics = Services.GetRequiredService<IStatisticsManager>();
        List<double> times = [];
        List<double> waits = [];
        foreach (var level in Enumerable.Range(2, LevelCatalogue.Names().Count - 1))
        {
            game.Run(1);
            statistics.CurrentLevelNumber = level;

            var (start, spent) = (Stopwatch.GetTimestamp(), ProcessorMilliseconds());
            game.Hub.LevelService.RestartRuntimeLevel();
            game.Host.Step();
            times.Add(ProcessorMilliseconds() - spent);
            waits.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        Table.Note("Building a level, processor time: the median", times.Percentile(50), "ms");
        Table.AtMost(
            "Building a level, processor time: the slowest",
            times.Max(),
            WindowedGame.Frame.TotalMilliseconds,
            "ms"
        );
        Table.Note("Building a level, by the clock: the slowest", waits.Max(), "ms");
    }

    /// <summary>What this thread has used so far, the garbage collections that it set off included.</summary>
    private static double ProcessorMilliseconds()
    {
        Span<long> secondsAndNanoseconds = stackalloc long[2];
        clock_gettime(ThreadProcessorClock, secondsAndNanoseconds);
        return secondsAndNanoseconds[0] * 1e3 + secondsAndNanoseconds[1] / 1e6;
    }

    [LibraryImport("libc")]
    private static partial void clock_gettime(int clock, Span<long> time);
}
