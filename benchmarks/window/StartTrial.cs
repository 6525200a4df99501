namespace Ductlander.Speed;

/// <summary>
/// How soon the published game shows a picture, and how soon an impatient click on Play starts a level.
/// </summary>
internal static class StartTrial
{
    private const int Launches = 9;

    public static void Run(string game)
    {
        using (var rehearsal = new GameSession())
        {
            rehearsal.Click("Main/Play");
            Child.Xdotool(Display.MoveTo(rehearsal.Host.Pointer.Position));
        }

        using var display = new Display();
        List<double> empty = [];
        List<double> pictures = [];
        List<double> clicks = [];
        using (new Child(["xdotool", "click", "--repeat", "100000", "--delay", "15", "1"]))
        {
            for (var i = 0; i < Launches; i++)
            {
                using (var window = EmptyWindow.Start())
                    empty.Add(window.WaitUntil(() => display.ShowsPicture));
                SpinWait.SpinUntil(() => !display.ShowsPicture);

                using (var launch = new Child([game]))
                {
                    pictures.Add(launch.WaitUntil(() => display.ShowsPicture));
                    clicks.Add(launch.WaitUntil(() => launch.HasReported("level_start")));
                }
                SpinWait.SpinUntil(() => !display.ShowsPicture);
            }
        }

        Child.Xdotool("mouseup 1");
        Table.Within("First picture", pictures.Percentile(50), empty.Percentile(50), 1.5, "ms");
        Table.Within("The menu has taken a click", clicks.Percentile(50), empty.Percentile(50), 2, "ms");
    }
}
