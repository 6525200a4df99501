/*
 * Looks for growth between two points of one long session that lie whole laps of the catalogue
 * apart. Run wins levels up to the first point, takes a census and a memory reading, wins the rest
 * and takes both again. A row is missed only if the later figure exceeds the earlier by more than
 * its slack.
 */
using Ductlander.Content;

namespace Ductlander.Speed;

/// <summary>Two hundred levels in a row: what is alive at the end, against the same level once all have been seen.</summary>
internal static class GrowthTrial
{
    private const int Levels = 200;

    public static void Run()
    {
        using var windowed = new WindowedGame(level: 1) { PaintsEvery = 120 };
        var game = windowed.Session;
        var lap = LevelCatalogue.Names().Count;
        // With 30 levels this is 30 + 200 % 30 = 50, which leaves 150, or five whole laps. At
        // least one lap remains only if the catalogue has at most 100 levels.
        var firstStretch = lap + Levels % lap;

        game.WinLevels(firstStretch);
        var earlier = new Census(game.Host.Engine, windowed.Painter);
        var earlierMemory = SettledMebibytes();
        game.WinLevels(Levels - firstStretch);
        var later = new Census(game.Host.Engine, windowed.Painter);

        var span = $"from level {firstStretch} to {Levels}";
        Table.Flat($"Memory in MiB {span}", earlierMemory, SettledMebibytes(), slack: 0.05);
        Compare<object>("Objects");
        Compare<Tween>("Tweens");
        Compare<Delegate>("Subscriptions and callbacks");
        Compare<Texture>("Textures");

        void Compare<T>(string name) => Table.Flat($"{name} {span}", earlier.Count<T>(), later.Count<T>(), slack: 0.01);
    }

    private static double SettledMebibytes()
    {
        // Garbage has to go first, or the working set would include it.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet / (double)(1 << 20);
    }
}
