/*
 * Builds a tiny scene whose colours, button position and log lines can be checked from outside the
 * process. OnCreate lays out the wall and the button, and Update then logs input and the passing
 * of time. The click count lives in Stowbox and not in a field, so OnStart can report the clicks
 * of earlier runs.
 */
namespace Ductlander.Probe;

/// <summary>A square button on a plain wall. It logs what reaches it, and keeps the number of clicks.</summary>
public sealed class ProbeScene : Scenelet
{
    public static Color WallColor => Color.Hex(0x0000ff);

    public static Color ButtonColor => Color.Hex(0xff0000);

    /// <summary>Off centre both ways, so that a mirrored picture or pointer shows.</summary>
    public static Rect ButtonArea => new(120, 1200, 480, 480);

    protected override void OnCreate()
    {
        Node.Add(new Canvas());
        Node.AddChild("Wall", UiRect.Stretched()).Add(new Image { Color = WallColor, CoversWindow = true });

        // The rectangle is anchored at the screen's centre, so the button's own centre, (360,
        // 1440), is turned into an offset from there.
        var button = Node.AddChild(
            "Button",
            UiRect.At(Anchors.Center, ButtonArea.Center - Screen.Area.Center, ButtonArea.Size)
        );
        button.Add(new Image { Color = ButtonColor });
        button.Add<Button>().Clicked += CountClick;
    }

    protected override void OnStart() => Log.Info($"started with {Stowbox.GetInt("clicks", 0)} clicks");

    protected override void Update()
    {
        // Looks at the first touch only, and leaves out the phases that would repeat on frame
        // after frame.
        if (Input.Touches is [{ Phase: not (TouchPhase.Moved or TouchPhase.Stationary) } touch, ..])
            Log.Info($"touch {touch.Phase}");
        if (Input.TypedText != "")
            Log.Info($"typed {Input.TypedText}");
        if (Input.ScrollDelta != 0)
            Log.Info($"scrolled {Input.ScrollDelta}");
        if (Input.WasKeyPressed(Key.F1))
            ScreenCapture.Save("capture.png");
        // True on the frame that crosses a whole second: at 3.01 s after a frame of 0.02 s, 3 > 2
        // logs, and the next frame, 3 > 3, does not. A frame longer than a second logs once.
        if ((int)Time.GameTime > (int)(Time.GameTime - Time.DeltaTime))
            Log.Info($"{(int)Time.GameTime} s played");
    }

    protected override void OnApplicationPause(bool paused) => Log.Info(paused ? "paused" : "resumed");

    private static void CountClick()
    {
        var clicks = Stowbox.GetInt("clicks", 0) + 1;
        Stowbox.SetInt("clicks", clicks);
        Log.Info($"click {clicks}.");
    }
}
