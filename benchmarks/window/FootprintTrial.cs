namespace Ductlander.Speed;

/// <summary>
/// What the published game takes of the machine: its memory over a visit to the gallery and a won level, and then its
/// processor time while it is minimised.
/// </summary>
internal static class FootprintTrial
{
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(5);

    public static void Run(string program, int level)
    {
        using var display = new Display();
        double emptyPeak;
        using (var window = EmptyWindow.Start())
        {
            window.WaitUntil(() => display.ShowsPicture);
            Thread.Sleep(Watch / 2);
            emptyPeak = window.PeakMebibytes;
        }

        var home = new TempFolder();
        using (new HeadlessHost(home["Ductlander"]))
            GameSession.SkipTo(level);

        var tour = Rehearse(level);
        using var game = new Child([program], home);
        game.WaitUntil(() => game.HasReported("session_start"));
        Child.Xdotool(tour);
        game.WaitUntil(() => game.HasReported("level_finish"));
        Thread.Sleep(Watch);
        Table.Within("Peak memory", game.PeakMebibytes, emptyPeak, 1.6, "MiB");

        using var windowManager = new Child(["openbox"]);
        Child.Xdotool("sleep 1 search --onlyvisible --name ^Ductlander$ windowminimize --sync sleep 2");
        var before = game.ProcessorTime;
        Thread.Sleep(Watch);
        Table.AtMost("Share of a core while minimised", 100 * ((game.ProcessorTime - before) / Watch), 2, "%");
    }

    /// <summary>
    /// Plays the tour without a window to learn where things lie, and gives it as xdotool's commands.
    /// </summary>
    private static string Rehearse(int level)
    {
        using var game = new GameSession(level);
        List<string> commands = [];
        foreach (var button in (string[])["Main/Gallery", "HoseTab", "Gallery/Close", "Main/Play"])
        {
            game.Click(button);
            commands.Add($"sleep 2 {Display.MoveTo(game.Host.Pointer.Position)} click 1");
        }

        const float introSeconds = 4;
        game.Run(introSeconds);
        commands.Add($"sleep {introSeconds}");
        foreach (var step in game.Level.File.Solution)
        {
            var (from, to) = (Display.MoveTo(game.ToScreen(step.From)), Display.MoveTo(game.ToScreen(step.To)));
            commands.Add($"{from} mousedown 1 sleep 0.1 {to} sleep 0.3 mouseup 1 sleep {0.25f + step.Wait}");
        }

        return string.Join(' ', commands);
    }
}
