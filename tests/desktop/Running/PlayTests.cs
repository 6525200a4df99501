using Ductlander.Content;
using Ductlander.Game;

namespace Ductlander.Desktop.Tests;

public sealed class PlayTests
{
    // On a display that is 1080 pixels high, the window opens at half the logical screen's size.
    private static readonly Vector2 WindowSize = Screen.Size / 2;

    [WindowFact]
    public void The_first_level_is_won_with_the_mouse()
    {
        using var display = new VirtualDisplay();
        using var home = new TempFolder();
        using var game = new GameProcess(GameProcess.Game, display, home);
        var drag = FirstLevel().File.Solution.Single();

        // How long the loader, the intro and a frame take depends on the machine, so each move is made until it counts.
        game.WaitUntil(
            () => HasReported("level_start", after: () => game.Click(WindowSize * new Vector2(0.5f, 0.75f))),
            "Play is pressed"
        );
        game.WaitUntil(() => HasReported("level_finish", after: Drag), "the level is over");

        Assert.Contains("Level Won", game.Log);
        Assert.DoesNotContain("Exception", game.Log);

        bool HasReported(string analyticsEvent, Action after)
        {
            var events = Path.Combine(game.DataFolder, "events.jsonl");
            if (File.Exists(events) && File.ReadAllText(events).Contains(analyticsEvent))
                return true;

            after();
            Thread.Sleep(300);
            return false;
        }

        void Drag()
        {
            if (game.Log.Contains("Level Won"))
                return;

            game.MoveTo(ToWindow(drag.From));
            display.Xdotool("mousedown 1 sleep 0.2");
            game.MoveTo(ToWindow(drag.To));
            display.Xdotool("sleep 0.4 mouseup 1 sleep 0.5");
        }
    }

    private static Level FirstLevel()
    {
        using var host = new HeadlessHost();
        return LevelCatalogue.Load(1);
    }

    private static Vector2 ToWindow(Vector2 world) =>
        WindowSize / 2 + world * new Vector2(1, -1) * WindowSize.Y / (2 * CameraSizes.Ingame);
}
