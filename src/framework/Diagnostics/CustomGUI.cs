namespace Ductlander.Framework;

/// <summary>
/// In debug builds, switches the debug controls on and off: by four fingers, a right click, or quick taps in a corner.
/// </summary>
public sealed class CustomGUI : SingletonScenelet<CustomGUI>
{
    private const int GestureFingers = 4;

    private static readonly RunLocal<Subscribers> Drawers = new(() => new Subscribers());

    private float[] clickTimes = [];
    private int clickTimesIndex;
    private bool wasGestureHeld;

    /// <summary>Raised in the <see cref="Gui"/> pass while the debug controls are shown.</summary>
    public static event Action OnDebugGUI
    {
        add => Drawers.Value.Draw += value;
        remove => Drawers.Value.Draw -= value;
    }

    /// <summary>Whether the game under the debug controls is kept from the pointer.</summary>
    public bool ShouldStopTouches { get; init; } = true;

    /// <summary>The bottom left of the area that counts taps, in fractions of the screen.</summary>
    public Vector2 ClicksRectMinRelativePosition { get; init; } = new(0, 0.9f);

    public Vector2 ClicksRectMaxRelativePosition { get; init; } = new(0.2f, 1);

    public int ClicksCount { get; init; } = 5;

    public float SecondsForClicks { get; init; } = 2;

    public bool IsShown { get; private set; }

    private Rect ClicksRect => Rect.Between(ClicksRectMinRelativePosition, ClicksRectMaxRelativePosition);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (CustomDebug.Enable)
            clickTimes = new float[ClicksCount].FillWith(float.MinValue);
        else
            Destroy();
    }

    protected override void OnEnable() => Gui.Pass += Draw;

    protected override void OnDisable() => Gui.Pass -= Draw;

    protected override void Update()
    {
        var now = Time.RealtimeSinceStartup;
        if (Input.Touches is [{ Phase: TouchPhase.Began } tap, ..] && ClicksRect.Contains(tap.Position / Screen.Size))
        {
            clickTimes[clickTimesIndex] = now;
            clickTimesIndex = (clickTimesIndex + 1) % ClicksCount;
        }

        // The slot that is written next holds the oldest tap.
        var wereTapsQuick = clickTimes[clickTimesIndex] >= now - SecondsForClicks;
        var isGestureHeld = wereTapsQuick || Input.Touches.Length == GestureFingers || Input.WasSecondaryPressed;
        if (isGestureHeld && !wasGestureHeld)
        {
            IsShown = !IsShown;
            Array.Fill(clickTimes, float.MinValue);
        }

        wasGestureHeld = isGestureHeld;
    }

    private void Draw()
    {
        if (!IsShown)
            return;

        if (ShouldStopTouches)
            Gui.BlockPointer();
        Drawers.Value.Raise();
    }

    private sealed class Subscribers
    {
        public event Action? Draw;

        public void Raise() => Draw?.Invoke();
    }
}
