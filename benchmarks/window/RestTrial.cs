/*
 * Launches the published game on a prepared data folder and reads its processor use twice. Run
 * skips the saved progress to the level, learns where Play lies from a rehearsal without a window,
 * and then clicks there with xdotool. The game's own analytics events show when each stage has
 * begun, and a settling time passes before Share measures.
 */
namespace Ductlander.Speed;

/// <summary>What the published game takes of the processor while nobody touches it: in the menu, and in a level.</summary>
internal static class RestTrial
{
    private const double MenuTarget = 25;
    private const double LevelTarget = 40;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(5);

    public static void Run(string program, int level)
    {
        var home = new TempFolder();
        using (new HeadlessHost(home["Ductlander"]))
            GameSession.SkipTo(level);

        string play;
        using (var rehearsal = new GameSession(level))
        {
            rehearsal.Click("Main/Play");
            play = Display.MoveTo(rehearsal.Host.Pointer.Position);
        }

        // The child takes over the folder and disposes of it, so Run does not.
        using var game = new Child([program], home);
        game.WaitUntil(() => game.HasReported("session_start"));
        Thread.Sleep(Settling);
        Table.AtMost("Share of a core at rest in the menu", Share(game), MenuTarget, "%");

        Child.Xdotool($"{play} click 1");
        game.WaitUntil(() => game.HasReported("level_start"));
        Thread.Sleep(Settling);
        Table.AtMost($"Share of a core at rest in level {level}", Share(game), LevelTarget, "%");
    }

    private static double Share(Child game)
    {
        var before = game.ProcessorTime;
        Thread.Sleep(Watch);
        // Processor time sums all threads: 1.25 s used in the 5 s watch gives 25 %, and several
        // busy cores can pass 100 %.
        return 100 * ((game.ProcessorTime - before) / Watch);
    }
}
