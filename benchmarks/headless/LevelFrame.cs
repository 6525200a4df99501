using Ductlander.Game;

namespace Ductlander.Benchmarks;

/// <summary>A frame of the real game, without a window, in whichever level has the most going on.</summary>
[IterationCount(30)]
[WarmupCount(3)]
public class LevelFrame
{
    // The stretch between two of the hero's ponderings, each of which makes an effect and so is no steady frame.
    private const int Frames = 150;

    private GameSession game = null!;
    private Vector2 hoseEnd;

    [ParamsSource(nameof(Busiest))]
    public int Level { get; set; }

    public static IEnumerable<int> Busiest() => [BusiestLevel.Find()];

    [IterationSetup(Target = nameof(Idling))]
    public void StartLevel()
    {
        game = new GameSession(Level);
        game.Play();
        game.Run(6);
        var hero = game.Cast.Hero!.Node.RequireInChildren<IdleVariation>();
        game.Host.RunUntil(hero.IsPlayingVariation);
        game.Host.RunUntil(() => !hero.IsPlayingVariation());
        game.Run(0.4f);
    }

    [IterationSetup(Target = nameof(Dragging))]
    public void GrabHose()
    {
        StartLevel();
        hoseEnd = game.ToScreen(game.Level.File.Solution[0].From);
        game.Host.Pointer.Press(hoseEnd);

        // Long enough for the gas that unplugging leaves behind to have faded.
        game.Run(3.5f);
        Circle();
    }

    [IterationCleanup]
    public void Quit() => game.Dispose();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void Idling() => Steady.Run(game.Host, static host => host.Step(Frames));

    [Benchmark(OperationsPerInvoke = Frames)]
    public void Dragging() => Steady.Run(this, static self => self.Circle());

    private void Circle()
    {
        for (var frame = 0; frame < Frames; frame++)
        {
            var (sin, cos) = MathF.SinCos(frame * 0.1f);
            Input.Feed.Move(hoseEnd + new Vector2(cos, sin) * 60);
            game.Host.Step();
        }
    }
}
