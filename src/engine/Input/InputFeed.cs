using System.Runtime.InteropServices;

namespace Rendo;

/// <summary>
/// Takes the host's input events and deals them out to frames. A finger begins and ends in different frames, however
/// quick the tap, so nothing that looks once a frame can miss it.
/// </summary>
public sealed class InputFeed
{
    private const int MouseFinger = 0;

    private readonly Queue<Touch> waiting = [];
    private readonly List<Touch> touches = [];
    private Presses next;

    internal InputFeed() { }

    internal bool AllowsManyFingers { get; set; } = true;
    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);
    internal Vector2 PointerPosition { get; private set; }
    internal Presses Now { get; private set; }
    internal int HeldKeys { get; private set; }

    public void Press(Vector2 position, int finger = MouseFinger) => Report(finger, TouchPhase.Began, position);

    /// <summary>The pointer has moved, pressed or not.</summary>
    public void Move(Vector2 position, int finger = MouseFinger) => Report(finger, TouchPhase.Moved, position);

    public void Release(Vector2 position, int finger = MouseFinger) => Report(finger, TouchPhase.Ended, position);

    /// <summary>Takes every finger and key away, as when the window loses the focus.</summary>
    public void CancelTouches()
    {
        waiting.Clear();
        HeldKeys = 0;
        foreach (var touch in touches)
            Report(touch.FingerId, TouchPhase.Canceled, touch.Position);
    }

    public void PressSecondary() => next.SecondaryPressed = true;

    public void Scroll(float notches) => next.Scroll += notches;

    public void Type(string text) => next.Text += text;

    public void PressKey(Key key)
    {
        next.PressedKeys |= Bit(key);
        HeldKeys |= Bit(key);
    }

    public void ReleaseKey(Key key) => HeldKeys &= ~Bit(key);

    internal static int Bit(Key key) => 1 << (int)key;

    internal void BeginFrame()
    {
        (Now, next) = (next, default);

        touches.RemoveAll(static touch => touch.IsOver);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
            touch = touch with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

        while (waiting.TryPeek(out var report) && TryApply(report))
            waiting.Dequeue();
    }

    private void Report(int finger, TouchPhase phase, Vector2 position) =>
        waiting.Enqueue(new Touch(finger, phase, position, Vector2.Zero));

    private bool TryApply(Touch report)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].FingerId != report.FingerId)
            index--;

        if (index < 0)
        {
            if (report.Phase == TouchPhase.Began && (AllowsManyFingers || touches.Count == 0))
                touches.Add(report);
        }
        else
        {
            var touch = touches[index];

            // A press and a release each have a frame to themselves, so each is seen where it happened.
            if (touch.Phase == TouchPhase.Began || touch.IsOver || (report.IsOver && touch.Phase == TouchPhase.Moved))
                return false;

            var moved = report.Position - touch.Position;
            if (report.IsOver || moved != Vector2.Zero)
            {
                var phase = report.IsOver ? report.Phase : TouchPhase.Moved;
                touches[index] = report with { Phase = phase, Delta = touch.Delta + moved };
            }
        }

        if (report.FingerId == MouseFinger)
            PointerPosition = report.Position;
        return true;
    }

    /// <summary>What happened within one frame, apart from touches.</summary>
    internal record struct Presses(bool SecondaryPressed, float Scroll, string? Text, int PressedKeys);
}
