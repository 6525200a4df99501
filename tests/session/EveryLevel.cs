using Ductlander.Content;

namespace Ductlander.Testing;

/// <summary>The levels that the game ships, for tests that go through every one of them.</summary>
public static class EveryLevel
{
    /// <summary>Their numbers, from 1.</summary>
    public static int[] Numbers()
    {
        using var host = new HeadlessHost();
        return [.. Enumerable.Range(1, LevelCatalogue.Names().Count)];
    }
}
