namespace Ductlander.Game.Tests;

public sealed class GrowthTests
{
    // The kinds of level, of room and of chest each come round within this many levels.
    private const int Round = 8;

    [Fact]
    public void Level_after_level_leaves_no_objects_tweens_or_subscriptions_behind()
    {
        using var game = GameSession.WithLevel(
            File.ReadAllText(Path.Combine(EngineSetup.ShippedAssetsFolder, "levels", "04-the-princess.json"))
        );
        game.WinLevels(2 * Round);
        var earlier = new Census(game.Host.Engine);

        game.WinLevels(2 * Round);
        var later = new Census(game.Host.Engine);

        // Effects come and go, but whatever leaks is there once more for each level.
        Assert.DoesNotContain(later.ByType, kind => kind.Value - earlier.ByType.GetValueOrDefault(kind.Key) >= Round);
    }
}
