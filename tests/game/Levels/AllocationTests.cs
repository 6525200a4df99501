/*
 * Checks that steady play allocates nothing, first while no hose is touched, then while a held one
 * is swung about and the picture is recorded.
 */
namespace Ductlander.Game.Tests;

public sealed class AllocationTests
{
    [Fact]
    public void Neither_idling_nor_dragging_allocates_while_the_princess_is_being_drained()
    {
        using var game = TestLevels.Start(TestLevels.Cage);
        var picture = new DrawList();

        // The hero ponders every six seconds, which makes an effect. In between, nothing new happens.
        var hero = game.Cast.Hero!.Node.RequireInChildren<IdleVariation>();
        game.Run(6);
        game.Host.RunUntil(hero.IsPlayingVariation);
        // Measuring starts just as a variation ends, to have the longest quiet stretch ahead.
        game.Host.RunUntil(() => !hero.IsPlayingVariation());
        Assert.Equal(0, game.Host.MeasureAllocations());

        game.Host.Pointer.Press(game.ToScreen(game.EndOf("green")));
        // This first wave gets one-time allocations out of the way, so that the second shows only
        // what repeats.
        Wave();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Wave();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Wave()
        {
            game.Host.Pointer.MoveTo(game.ToScreen(TestLevels.CageTop), seconds: 0.5f);
            picture.Record();
            game.Host.Pointer.MoveTo(game.ToScreen(new(5, 1)), seconds: 0.5f);
            picture.Record();
        }
    }
}
