/*
 * Drives the probe scene in a real window with xdotool and reads what came of it from the log,
 * screenshots and saved file. Input and the frame that handles it belong to different processes,
 * so an action is followed by a wait for its effect; where time must stand still, counts from
 * before and after a sleep are compared. Shows judges where a picture has the button, Tap clicks
 * and waits for the touch to end, and focusing Root takes the focus from the window. Clicks are
 * numbered through a whole run, so an expected number depends on the steps before it.
 */
using Ductlander.Probe;

namespace Ductlander.Desktop.Tests;

public sealed class WindowTests : ProbeTest
{
    [WindowFact]
    public void Twenty_instant_clicks_are_twenty_clicks()
    {
        using var probe = StartProbe();

        for (var click = 1; click <= 20; click++)
        {
            probe.Click(OnButton);
            probe.WaitForLog($"click {click}.");
        }

        probe.Signal("TERM");
        probe.WaitForExit();
        // A click counted twice would push the total past 20. The check follows the exit, when the
        // log can grow no more.
        Assert.DoesNotContain("click 21.", probe.Log);
    }

    [WindowFact]
    public void A_button_let_go_and_pressed_again_between_two_frames_is_let_go_and_pressed_again()
    {
        const int Regrabs = 6;
        using var probe = StartProbe();
        probe.MoveTo(OnButton);
        Display.Xdotool("mousedown 1");
        probe.WaitForLog("touch Began");

        for (var click = 1; click <= Regrabs; click++)
        {
            // Both events go out in one call, so that they can fall between two frames. The first
            // press and six regrabs make seven touches, and the last release gives click 7.
            Display.Xdotool("mouseup 1 mousedown 1");
            probe.WaitForLog($"click {click}.");
        }
        Display.Xdotool("mouseup 1");
        probe.WaitForLog($"click {Regrabs + 1}.");

        // Began and Ended both have five letters, so the last five characters tell them apart; a
        // cancelled touch would give "celed" and fail the comparison.
        var touches = probe.Log.Split('\n').Where(line => line.Contains("touch ")).Select(line => line[^5..]);
        Assert.Equal(Enumerable.Repeat<string[]>(["Began", "Ended"], Regrabs + 1).SelectMany(pair => pair), touches);
    }

    [WindowFact]
    public void A_window_of_any_shape_keeps_the_aspect_and_the_pointer_and_has_no_bars()
    {
        using var probe = StartProbe();
        (int Width, int Height, Rect Button)[] shapes =
        [
            (540, 960, new Rect(60, 120, 240, 240)),
            (300, 400, new Rect(62, 50, 100, 100)),
            (270, 1000, new Rect(30, 320, 120, 120)),
            (2560, 1080, new Rect(1044, 135, 270, 270)),
        ];

        Assert.Equal((540, 960), (probe.Screenshot().Width, probe.Screenshot().Height));
        // The scene is a centred 540 x 960 area scaled to fit. At 270 x 1000 the scale is 0.5 and
        // the area 480 high, which leaves 260 above it, so the button starts at (30, 260 + 60) =
        // (30, 320) and is 120 wide.
        foreach (var (index, (width, height, button)) in shapes.Index())
        {
            Display.Xdotool($"windowmove {probe.Window} 0 0 windowsize {probe.Window} {width} {height}");
            probe.WaitUntil(
                () => Shows(probe.Screenshot(), button),
                $"{width} x {height} shows the button at {button}"
            );

            // Shows allows an error of one pixel, so three pixels keep clear of the edge on either
            // side. The outer corners must add no click; the inner two add two a shape, so shape 3
            // ends at click 8.
            foreach (var corner in (Vector2[])[button.Min - new Vector2(3), button.Max + new Vector2(3)])
                Tap(probe, corner);
            Assert.DoesNotContain($"click {2 * index + 1}.", probe.Log);

            foreach (var corner in (Vector2[])[button.Min + new Vector2(3), button.Max - new Vector2(3)])
                Tap(probe, corner);
            probe.WaitForLog($"click {2 * index + 2}.");
        }
    }

    [WindowFact]
    public void Typing_the_wheel_and_a_screen_capture_reach_the_scene()
    {
        using var probe = StartProbe();
        probe.MoveTo(OnButton);

        Display.Xdotool("type q");
        probe.WaitForLog("typed q");
        // Button 5 is the wheel turned down in X11, hence the -1.
        Display.Xdotool("click 5");
        probe.WaitForLog("scrolled -1");

        Display.Xdotool("key --delay 0 F1");
        var file = Path.Combine(probe.DataFolder, "capture.png");
        probe.WaitUntil(() => Shows(Picture.FromFile(file), new Rect(60, 120, 240, 240)), "the capture is written");
        Assert.DoesNotContain("touch", probe.Log);
    }

    [WindowFact]
    public void Behind_another_window_time_stands_still_and_a_press_is_cancelled_but_nothing_pauses()
    {
        using var probe = StartProbe();
        Display.Xdotool($"windowfocus {probe.Window}");
        probe.MoveTo(OnButton);
        Display.Xdotool("mousedown 1");
        probe.WaitForLog("touch Began");

        Display.Xdotool($"windowfocus {Root}");
        // Gives the loss of focus time to reach the game before the count is taken.
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        var played = SecondsPlayed();
        Thread.Sleep(TimeSpan.FromSeconds(2.5));
        Assert.Equal(played, SecondsPlayed());

        // The button is let go while the window is away, so the press ends as cancelled and must
        // not count as a click.
        Display.Xdotool("mouseup 1");
        Display.Xdotool($"windowfocus {probe.Window}");
        probe.WaitForLog("touch Canceled");
        probe.WaitUntil(() => SecondsPlayed() > played, "the time goes on");
        // The line logged at the start contains "0 clicks", which is taken out so that only a real
        // click can match.
        Assert.DoesNotContain("click", probe.Log.Replace("0 clicks", ""));
        Assert.DoesNotContain("paused", probe.Log);

        int SecondsPlayed() => probe.Log.AsSpan().Count(" s played");
    }

    [WindowFact]
    public void A_change_made_just_before_the_window_is_left_is_saved_within_a_second_while_it_is_away()
    {
        using var probe = StartProbe();
        Display.Xdotool($"windowfocus {probe.Window}");
        probe.Click(OnButton);
        probe.WaitForLog("click 1.");

        // The save falls due half a second after the change, and no frame runs once the window has heard that it is
        // left. However long a busy machine took to get here, the game's clock stands still from then on.
        Display.Xdotool($"windowfocus {Root}");
        Thread.Sleep(TimeSpan.FromSeconds(0.1));
        var played = probe.Log.AsSpan().Count(" s played");
        // The two sleeps make up the one second that the save is allowed.
        Thread.Sleep(TimeSpan.FromSeconds(0.9));

        Assert.Contains("\"clicks\": 1", File.ReadAllText(Path.Combine(probe.DataFolder, "preferences.json")));
        Assert.Equal(played, probe.Log.AsSpan().Count(" s played"));
    }

    [WindowFact]
    public void Uncovered_while_it_is_away_it_is_drawn_again()
    {
        using var probe = StartProbe();
        // In the corner of the screen the window lies exactly under the cover, which is placed at
        // +0+0 with the same size.
        Display.Xdotool($"windowmove {probe.Window} 0 0 windowfocus {probe.Window}");
        probe.WaitUntil(() => Shows(probe.Screenshot(), new Rect(60, 120, 240, 240)), "it is drawn where it was moved");
        Display.Xdotool($"windowfocus {Root}");

        var cover = Shell.Start(["xmessage", "-geometry", "540x960+0+0", "cover"], ("DISPLAY", Display.Name));
        try
        {
            probe.WaitUntil(
                () => probe.Screenshot().BoundsOf(ProbeScene.ButtonColor) is null,
                "another window covers it"
            );
        }
        finally
        {
            // Ending the cover is also the step under test, as it uncovers the window; in the
            // finally it happens even if the wait fails.
            Shell.End(cover);
        }

        probe.WaitUntil(() => Shows(probe.Screenshot(), new Rect(60, 120, 240, 240)), "it is drawn again");
        Assert.DoesNotContain("touch", probe.Log);
    }

    [WindowFact]
    public void Minimised_it_pauses_and_idles_and_restored_it_plays_on()
    {
        var watched = TimeSpan.FromSeconds(3);
        Display.StartWindowManager();
        using var probe = StartProbe();

        Display.Xdotool($"windowminimize {probe.Window}");
        probe.WaitForLog("paused");

        // The runtime may still be optimising start-up code at first.
        probe.WaitUntil(() => ProcessorTimeDuring(watched) < 0.02 * watched, "it takes under 2 % of a core");

        Display.Xdotool($"windowactivate {probe.Window}");
        probe.WaitForLog("resumed");

        TimeSpan ProcessorTimeDuring(TimeSpan span)
        {
            var before = probe.ProcessorTime;
            Thread.Sleep(span);
            return probe.ProcessorTime - before;
        }
    }

    /// <summary>The root window, whose focus is the focus of no window.</summary>
    private string Root => Display.Xdotool("search --maxdepth 0 --name .*");

    /// <summary>
    /// A picture without the button gives false, so a wait goes on. One pixel of tolerance covers
    /// rounding, as at 300 x 400, where the button's edge falls on 62.5; the wall must fill the
    /// picture exactly, which rules out bars.
    /// </summary>
    private static bool Shows(Picture picture, Rect button) =>
        picture.BoundsOf(ProbeScene.ButtonColor) is { } drawn
        && Vector2.Distance(drawn.Min, button.Min) <= 1
        && Vector2.Distance(drawn.Size, button.Size) <= 1
        && picture.BoundsOf(ProbeScene.WallColor) == new Rect(0, 0, picture.Width, picture.Height);

    private static void Tap(GameProcess probe, Vector2 pixel)
    {
        // Counted before the click, so that the end of an earlier tap cannot satisfy the wait.
        var before = Taps();
        probe.Click(pixel);
        probe.WaitUntil(() => Taps() > before, "the tap has ended");

        int Taps() => probe.Log.AsSpan().Count("touch Ended");
    }
}
