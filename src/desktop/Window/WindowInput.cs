using Raylib_cs;

namespace Ductlander.Desktop;

/// <summary>Reports the mouse, as a finger, and the keyboard to the engine.</summary>
internal sealed class WindowInput(InputFeed feed)
{
    private const uint SetGestureEvent = 17;

    // Raylib shows only the state in which a poll left the buttons, so a tap on a touchpad, or a hose let go and taken up
    // again at once, can fall between two frames. Every button event does replace the current gesture, though: one that
    // no mouse can make serves as a trip wire.
    private const Gesture TripWire = Gesture.PinchIn;

    private static readonly (KeyboardKey Physical, Key Key)[] Keys =
    [
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.F1, Key.F1),
        (KeyboardKey.C, Key.C),
        (KeyboardKey.S, Key.S),
    ];

    private static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();

    private Vector2 lastPosition;
    private bool wasAway;
    private bool isWireSet;

    /// <summary>
    /// Passes on what the last poll of the window brought. While the player is away at another window, all that it
    /// passes on is that every touch has ended.
    /// </summary>
    public void Report(ScreenFit fit, bool isAway)
    {
        if (isAway)
        {
            if (!wasAway)
                feed.CancelTouches();

            // The system lets a held button go as the focus leaves, and the real release that follows trips the wire
            // without a click. It is set again once the window is back.
            isWireSet = false;
        }
        else
        {
            ReportMouse(fit.ToLogical(Raylib.GetMousePosition()));
            ReportKeyboard();
            SetTripWire();
        }

        wasAway = isAway;
    }

    private void ReportMouse(Vector2 position)
    {
        if (position != lastPosition)
            feed.Move(lastPosition = position);

        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            feed.Press(position);
        else if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            feed.Release(position);
        else if (WasLeftButtonMissed())
        {
            // Held now, it was let go and pressed again; otherwise it was pressed and let go.
            if (Raylib.IsMouseButtonDown(MouseButton.Left))
            {
                feed.Release(position);
                feed.Press(position);
            }
            else
            {
                feed.Press(position);
                feed.Release(position);
            }
        }

        if (Raylib.IsMouseButtonPressed(MouseButton.Right))
            feed.PressSecondary();
        feed.Scroll(Raylib.GetMouseWheelMoveV().Y);
    }

    // A change that another button shows may have been its own.
    private bool WasLeftButtonMissed() =>
        isWireSet
        && Raylib.GetGestureDetected() != TripWire
        && !Array.Exists(
            Buttons,
            static button =>
                button != MouseButton.Left && (Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button))
        );

    private unsafe void SetTripWire()
    {
        var setGesture = new AutomationEvent { Type = SetGestureEvent };
        setGesture.Params[0] = (int)TripWire;
        Raylib.PlayAutomationEvent(setGesture);
        isWireSet = true;
    }

    private void ReportKeyboard()
    {
        // The queue holds even a key that went down and up again within one frame.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            foreach (var (physical, key) in Keys)
            {
                if (physical == pressed)
                    feed.PressKey(key);
            }
        }

        foreach (var (physical, key) in Keys)
        {
            if (Raylib.IsKeyPressedRepeat(physical))
                feed.PressKey(key);
            else if (Raylib.IsKeyUp(physical))
                feed.ReleaseKey(key);
        }

        while (Raylib.GetCharPressed() is var character and not 0)
            feed.Type(char.ConvertFromUtf32(character));
    }
}
