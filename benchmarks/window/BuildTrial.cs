using System.Diagnostics;
using Ductlander.Content;
using Ductlander.Framework;
using Ductlander.Game;

namespace Ductlander.Speed;

/// <summary>The time that it takes to replace a level with the next, whose file is yet unread, and run its first frame.</summary>
internal static class BuildTrial
{
    public static void Run()
    {
        using var game = new GameSession();
        var statistics = Services.GetRequiredService<IStatisticsManager>();
        List<double> times = [];
        foreach (var level in Enumerable.Range(2, LevelCatalogue.Names().Count - 1))
        {
            game.Run(1);
            statistics.CurrentLevelNumber = level;

            var start = Stopwatch.GetTimestamp();
            game.Hub.LevelService.RestartRuntimeLevel();
            game.Host.Step();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        Table.Note("Building a level: the median", times.Percentile(50), "ms");
        Table.AtMost("Building a level: the slowest", times.Max(), WindowedGame.Frame.TotalMilliseconds, "ms");
    }
}
