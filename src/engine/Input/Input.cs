namespace Rendo;

/// <summary>What the player's hands are doing in this frame.</summary>
public static class Input
{
    private static readonly RunLocal<InputFeed> CurrentFeed = new(() => new InputFeed());

    /// <summary>Where the host reports what happens.</summary>
    public static InputFeed Feed => CurrentFeed.Value;

    /// <summary>When off, a finger that comes down while another is down is ignored.</summary>
    public static bool MultiTouchEnabled
    {
        get => Feed.AllowsManyFingers;
        set => Feed.AllowsManyFingers = value;
    }

    /// <summary>The fingers that are down, and those that lifted in this frame, oldest first.</summary>
    public static ReadOnlySpan<Touch> Touches => Feed.Touches;

    /// <summary>Where the mouse or the first finger last was, in logical pixels.</summary>
    public static Vector2 PointerPosition => Feed.PointerPosition;

    public static bool IsPointerHeld => Touches is [{ IsOver: false }, ..];

    public static bool WasPointerPressed => Touches is [{ Phase: TouchPhase.Began }, ..];

    /// <summary>Whether the right mouse button went down in this frame.</summary>
    public static bool WasSecondaryPressed => Feed.Now.SecondaryPressed;

    /// <summary>The notches that the mouse wheel turned in this frame, away from the player.</summary>
    public static float ScrollDelta => Feed.Now.Scroll;

    public static string TypedText => Feed.Now.Text ?? "";

    public static bool IsKeyHeld(Key key) => ((Feed.HeldKeys | Feed.Now.PressedKeys) & InputFeed.Bit(key)) != 0;

    public static bool WasKeyPressed(Key key) => (Feed.Now.PressedKeys & InputFeed.Bit(key)) != 0;
}
