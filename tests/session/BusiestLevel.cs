using Ductlander.Content;

namespace Ductlander.Testing;

/// <summary>The level with the most going on, which is the one that benchmarks play.</summary>
public static class BusiestLevel
{
    /// <summary>Plays the start of every level, and gives the number of the one with the most components.</summary>
    public static int Find()
    {
        int count;
        using (new HeadlessHost())
            count = LevelCatalogue.Names().Count;
        return Enumerable.Range(1, count).MaxBy(CountComponents);
    }

    private static int CountComponents(int level)
    {
        using var game = new GameSession(level);
        game.Play();
        game.Run(3);
        return game.LevelRoot.GetAllInChildren<Scenelet>().Count;
    }
}
