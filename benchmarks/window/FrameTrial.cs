/*
 * Measures frame times and allocations through one continuous session in a real window. Run first
 * gets the empty window's figure from a child process, then opens the game and plays three
 * stretches, each starting where the last one ended. Report measures a stretch, prints its row and
 * adds its frames to the list behind the closing totals.
 */
namespace Ductlander.Speed;

/// <summary>The frames of a first visit to the gallery, of a level and of its confetti, hitches and all.</summary>
internal static class FrameTrial
{
    public static void Run(int level)
    {
        double empty;
        using (var window = EmptyWindow.Start())
            empty = double.Parse(window.ReadOutput());

        using var windowed = new WindowedGame(level);
        var game = windowed.Session;
        // The result is dropped, so these first two seconds count in no figure.
        windowed.Measure(() => game.Run(2));

        List<FrameCost> all = [];
        Report("The gallery", () => Browse(game));
        Report(
            $"Level {level}, the busiest",
            () =>
            {
                game.Play();
                game.PlaySolution();
            }
        );
        Report(
            "The confetti and the win screen",
            () =>
            {
                game.RunUntilResult();
                game.Run(5);
            }
        );
        Table.Note("The median of all these frames", all.Select(cost => cost.Milliseconds).Percentile(50), "ms");
        Table.Note("The longest of them", all.Max(cost => cost.Milliseconds), "ms");
        // A limit of 0 on the median still lets up to half of the frames allocate.
        Table.AtMost("The median frame allocates", all.Select(cost => (double)cost.Bytes).Percentile(50), 0, "B");

        void Report(string name, Action play)
        {
            var costs = windowed.Measure(play);
            // Of 200 frames this is the 198th in rising order, so the two slowest do not affect
            // the verdict.
            var slow = costs.Select(cost => cost.Milliseconds).Percentile(99);
            Table.AtMost($"{name}: 99th percentile", slow, WindowedGame.Frame.TotalMilliseconds, "ms", empty);
            all.AddRange(costs);
        }
    }

    private static void Browse(GameSession game)
    {
        foreach (var button in (string[])["Main/Gallery", "HoseTab", "HeroTab"])
        {
            game.Click(button);
            game.Run(2);
        }

        game.Click("Gallery/Close");
        game.Run(0.5f);
    }
}
