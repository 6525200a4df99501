/*
 * Tests the camera's path through the intro, from the hero to the princess and on to the whole
 * level, and that kicks do not leave it off its final size.
 */
namespace Ductlander.Game.Tests;

public sealed class CameraTests
{
    [Fact]
    public void The_intro_visits_the_princess_and_her_drain_waits_for_its_end()
    {
        using var game = GameSession.WithLevel(TestLevels.Cage);
        Assert.Equal(game.Cast.Hero!.Node.Position.XY() + Vector2.UnitY, game.Camera.Node.Position.XY());
        game.Play(waitsForIntro: false);

        game.Run(1.8f);
        Assert.Equal(CameraSizes.IngamePrincessFocus, game.Camera.OrthographicSize, 1e-3f);
        Assert.Equal(game.Cast.Princess!.Node.Position.XY() + Vector2.UnitY, game.Camera.Node.Position.XY());

        // RunUntil returns the time it took: the princess starts losing health about 1.8 + 1 = 2.8
        // seconds after play begins, with the camera already back at the centre.
        Assert.Equal(1, game.Host.RunUntil(() => game.Cast.Princess.GetHealth() < 1), 0.05f);
        Assert.Equal(Vector2.Zero, game.Camera.Node.Position.XY());
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(2.6f)]
    [InlineData(2.75f)]
    [InlineData(4)]
    public void The_camera_rests_on_the_whole_level_whenever_it_was_kicked(float seconds)
    {
        using var game = GameSession.WithLevel(TestLevels.Cage);
        game.Play(waitsForIntro: false);
        game.Run(seconds);

        game.Camera.GetOrAddShakesContainer().ShakeZoom();
        game.Host.Step(3);
        // The second kick comes three frames after the first, so a zoom in progress must not be
        // taken for the size to return to.
        game.Camera.GetOrAddShakesContainer().ShakeZoom();
        game.Run(3);

        Assert.Equal(CameraSizes.Ingame, game.Camera.OrthographicSize, 1e-3f);
    }
}
