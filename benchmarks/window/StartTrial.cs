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
        List<double> scenes = [];
        List<double> clicks = [];
        List<double> processorTimes = [];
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
                    var background = display.MiddlePixel;
                    scenes.Add(launch.WaitUntil(() => display.MiddlePixel != background));
                    clicks.Add(launch.WaitUntil(() => launch.HasReported("level_start")));
                    processorTimes.Add(launch.ProcessorTime.TotalMilliseconds);
                }
                SpinWait.SpinUntil(() => !display.ShowsPicture);
            }
        }

        Child.Xdotool("mouseup 1");
        Table.Within("First picture", pictures.Percentile(50), empty.Percentile(50), 1.5, "ms");
        Table.Note("The window shows more than its background", scenes.Percentile(50), "ms");
        Table.Within("The menu has taken a click", clicks.Percentile(50), empty.Percentile(50), 2, "ms");

        // Unlike the times above, it hardly grows with the machine's load, so it compares runs on a busy machine.
        Table.Note("Processor time until then, on all threads", processorTimes.Percentile(50), "ms");
    }
}
