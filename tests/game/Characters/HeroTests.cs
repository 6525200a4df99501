/*
 * Times the hero's moods by reading the name of his animator's current state while the test level
 * runs.
 */
namespace Ductlander.Game.Tests;

public sealed class HeroTests : IDisposable
{
    private readonly GameSession game = TestLevels.Start(TestLevels.Choice);

    private string Mood => game.Cast.Hero!.Node.RequireInChildren<Animator>().CurrentState.Name;

    public void Dispose() => game.Dispose();

    [Fact]
    public void He_ponders_after_three_idle_seconds_but_never_while_the_pointer_is_held()
    {
        game.Host.Pointer.Press(game.ToScreen(new(0, -7)));
        game.Run(1);
        // The timeout is the expected result: eight seconds held, well past the usual three,
        // without pondering.
        Assert.Throws<TimeoutException>(() => game.Host.RunUntil(() => Mood == "Pensive", timeout: 8));

        game.Host.Pointer.Release();

        Assert.Equal(3, game.Host.RunUntil(() => Mood == "Pensive"), 0.1f);
        Assert.Equal(3, game.Host.RunUntil(() => Mood == "Idle"), 0.1f);
    }

    [Fact]
    public void He_coughs_on_for_a_second_after_the_poison_has_stopped()
    {
        game.Drag("hose", new(2, 0.4f));
        game.Host.RunUntil(() => Mood == "Coughing");

        // Taking hold of the plugged end cuts off the poison, so the second is counted from here.
        game.Host.Pointer.Press(game.ToScreen(game.EndOf("hose")));

        Assert.Equal(1, game.Host.RunUntil(() => Mood == "Idle"), 0.1f);
    }
}
