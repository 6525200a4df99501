/*
 * Checks that rebuilding a level releases the old one and starts the new one fresh. Two tests take
 * a weak reference to the level's root, trigger a rebuild by a state request or by closing the
 * gallery, and pass both to AssertNothingIsLeft, which also plays the new level to a win. A third
 * follows the princess's tint across a rebuild.
 */
using System.Runtime.CompilerServices;

namespace Ductlander.Game.Tests;

public sealed class RebuildTests
{
    private static readonly string Level = TestLevels.Cage.WithTutorial("""{ "hose": "red", "pull": [1, 1] }""");

    [Theory]
    [InlineData(GameStateType.Main, 1.2f)]
    [InlineData(GameStateType.Reset, 1.2f)]
    [InlineData(GameStateType.Main, 5)]
    public void A_level_rebuilt_in_the_middle_of_play_leaves_nothing_behind(GameStateType request, float seconds)
    {
        using var game = GameSession.WithLevel(Level);
        game.Run(0.5f);
        // Taken before play moves the camera, as the size that the rebuilt level must return to.
        var menuShot = game.Camera.OrthographicSize;
        game.Play(waitsForIntro: false);
        game.Run(seconds);
        game.Drag("red", new(-5, 0.4f));
        var old = Watch(game);

        GameStateManager.Instance.RequestGameState(request);

        AssertNothingIsLeft(game, old, menuShot);
    }

    [Fact]
    public void A_level_rebuilt_by_a_closing_popup_leaves_nothing_behind()
    {
        using var game = GameSession.WithLevel(Level);
        game.Run(0.5f);
        var menuShot = game.Camera.OrthographicSize;
        game.Click("Main/Gallery");
        game.Run(1);
        var old = Watch(game);

        game.Click("Gallery/Close");
        game.Run(1);

        AssertNothingIsLeft(game, old, menuShot);
    }

    [Fact]
    public void The_princess_of_a_rebuilt_level_has_her_own_colour_back()
    {
        using var game = GameSession.WithLevel(Level);
        // The same colour table is kept and read again after the rebuild, so a tint left in it by
        // the first round would be seen at the end.
        var colours = game.LevelRoot.RequireInChildren<PrincessSkinColorChanges>().Material.Colors;
        var healthy = colours[PrincessSkinColorChanges.TintColor];
        game.Play();
        Assert.NotEqual(healthy, colours[PrincessSkinColorChanges.TintColor]);

        GameStateManager.Instance.RequestGameState(GameStateType.Main);
        game.Run(1);
        game.Play();
        game.PlaySolution();
        game.Run(1.1f);

        Assert.Equal(healthy, colours[PrincessSkinColorChanges.TintColor]);
    }

    /// <summary>
    /// Kept out of line so that no strong reference to the root lingers in the caller's stack
    /// frame, which could keep the tree alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Watch(GameSession game) => new(game.LevelRoot);

    private static void AssertNothingIsLeft(GameSession game, WeakReference old, float menuShot)
    {
        // Any handler, tween, waitline or collider that was left would keep the old tree in memory.
        game.Host.Step(4);
        GC.Collect();
        // Needs the frames stepped and the collection above to come first, since the weak
        // reference only clears once the collector has run.
        Assert.False(old.IsAlive);

        game.Run(3);
        Assert.Equal(["Remedy at (3, 2)"], game.Jets());
        Assert.Equal(menuShot, game.Camera.OrthographicSize, 1e-3f);
        game.Play();
        Assert.Equal(1, game.Cast.Princess!.GetHealth());
        Assert.Equal(Outcome.Won, game.PlaySolution());
        game.RunUntilResult();
    }
}
