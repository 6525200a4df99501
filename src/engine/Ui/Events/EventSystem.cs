/*
 * Once a frame, in the input phase, Dispatch walks the touches: a new one is resolved to a press
 * target and a drag target and kept as a Gesture, and later phases of that finger move or end it.
 * The targets are chosen at the press and don't follow the finger; later hit tests only decide
 * whether the press has been left or counts as a click. Handler calls go through Send, which
 * shares one listener list between calls. The wheel is handled after the touches and keeps no
 * state.
 */
using System.Runtime.InteropServices;

namespace Rendo;

/// <summary>Turns the frame's touches into calls to the handlers under them, before anything is updated.</summary>
public sealed class EventSystem
{
    private const float DragThreshold = 10;

    private readonly List<Gesture> gestures = [];
    private readonly List<Scenelet> listeners = [];

    private EventSystem() { }

    /// <summary>The graphic that a press at a point of the screen would land on.</summary>
    public static Graphic? HitTest(Vector2 screenPoint) => Canvas.GraphicAt(screenPoint);

    /// <summary>The object whose handlers would get a press at a point of the screen.</summary>
    public static Scenode? PressTargetAt(Vector2 screenPoint) => Nearest<IPressHandler>(HitTest(screenPoint)?.Node);

    internal static void Start() => Engine.Current.EachFrame(FramePhase.Input, new EventSystem().Dispatch);

    /// <summary>
    /// A control that cannot be pressed still ends the search: a press on it must not reach what lies behind.
    /// </summary>
    private static Scenode? Nearest<T>(Scenode? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Scenelets.Count; i++)
            {
                // The type test applies to both alternatives, so a disabled Control matches if it
                // is a T, while other scenelets must be active and enabled.
                if (node.Scenelets[i] is { IsActiveAndEnabled: true } or Control && node.Scenelets[i] is T)
                    return node;
            }
        }

        return null;
    }

    /// <summary>
    /// An object without a Control passes through unchanged.
    /// </summary>
    private static Scenode? UnlessLocked(Scenode? node) =>
        node?.Get<Control>() is { CanBePressed: false } ? null : node;

    private void Dispatch()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                Begin(touch);
            else if (touch.Phase != TouchPhase.Stationary)
                Continue(touch);
        }

        if (Input.ScrollDelta != 0)
        {
            var target = Nearest<IScrollHandler>(HitTest(Input.PointerPosition)?.Node);
            Send(target, Input.ScrollDelta, static (IScrollHandler to, float notches) => to.OnScroll(notches));
        }
    }

    private void Begin(Touch touch)
    {
        var hit = HitTest(touch.Position)?.Node;
        // The lock is checked after the search, so a locked control gives no target instead of
        // passing the press to a parent.
        var pressed = UnlessLocked(Nearest<IPressHandler>(hit));
        var gesture = new Gesture(touch.FingerId, touch.Position, pressed, UnlessLocked(Nearest<IDragHandler>(hit)));
        gestures.Add(gesture);
        Send(pressed, gesture.EventOf(touch), static (IPointerDownHandler to, PointerEvent e) => to.OnPointerDown(e));
    }

    private void Continue(Touch touch)
    {
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var i = gestures.Count - 1; i >= 0; i--)
        {
            // A reference into the list's own storage, so that Move's changes to the struct
            // persist; the list must not grow while it is in use.
            ref var gesture = ref CollectionsMarshal.AsSpan(gestures)[i];
            if (gesture.FingerId != touch.FingerId)
                continue;

            // The last movement is handled before the end, so a drag can still begin in the frame
            // that lifts the finger.
            if (touch.Delta != Vector2.Zero)
                Move(ref gesture, gesture.EventOf(touch));
            if (touch.IsOver)
            {
                End(gesture, gesture.EventOf(touch));
                gestures.RemoveAt(i);
            }
        }
    }

    private void Move(ref Gesture gesture, PointerEvent pointer)
    {
        // Measured from the press, not per frame: going from (100, 100) to (106, 108) is a
        // distance of 10 and starts the drag.
        if (
            !gesture.IsDragging
            && gesture.Dragged is not null
            && Vector2.Distance(pointer.Position, gesture.Start) >= DragThreshold
        )
        {
            gesture.IsDragging = true;
            // When another object takes the drag, the press ends here and clearing it prevents a
            // later exit or click. An object that is both keeps its press and can still be clicked
            // after a drag.
            if (gesture.Pressed != gesture.Dragged)
            {
                Send(gesture.Pressed, pointer, static (IPointerUpHandler to, PointerEvent e) => to.OnPointerUp(e));
                gesture.Pressed = null;
            }

            Send(gesture.Dragged, pointer, static (IBeginDragHandler to, PointerEvent e) => to.OnBeginDrag(e));
        }

        if (gesture.IsDragging)
            Send(gesture.Dragged, pointer, static (IDragHandler to, PointerEvent e) => to.OnDrag(e));

        // The exit is sent at most once per gesture, and coming back before lifting can still make
        // a click.
        if (gesture is { Pressed: not null, HasExited: false } && PressTargetAt(pointer.Position) != gesture.Pressed)
        {
            gesture.HasExited = true;
            Send(gesture.Pressed, pointer, static (IPointerExitHandler to, PointerEvent e) => to.OnPointerExit(e));
        }
    }

    private void End(Gesture gesture, PointerEvent pointer)
    {
        // Decided before any handler runs, since OnPointerUp may change what lies under the
        // pointer. A control locked during the press yields null here and gets no click.
        var isClick = !pointer.IsCanceled && UnlessLocked(PressTargetAt(pointer.Position)) == gesture.Pressed;
        Send(gesture.Pressed, pointer, static (IPointerUpHandler to, PointerEvent e) => to.OnPointerUp(e));
        if (isClick)
            Send(gesture.Pressed, pointer, static (IPointerClickHandler to, PointerEvent e) => to.OnPointerClick(e));
        if (gesture.IsDragging)
            Send(gesture.Dragged, pointer, static (IEndDragHandler to, PointerEvent e) => to.OnEndDrag(e));
    }

    private void Send<THandler, TArgument>(Scenode? target, TArgument argument, Action<THandler, TArgument> call)
        where THandler : class
    {
        // They are listed first, so that a button which closes its own screen still gets its sound played.
        for (var i = 0; i < target?.Scenelets.Count; i++)
        {
            if (target.Scenelets[i] is { IsActiveAndEnabled: true } and THandler)
                listeners.Add(target.Scenelets[i]);
        }

        foreach (var listener in listeners)
            Log.Guard(
                (call, handler: (THandler)(object)listener, argument),
                static it => it.call(it.handler, it.argument)
            );
        listeners.Clear();
    }

    /// <summary>One touch from its press to its end, with the objects that it presses and drags.</summary>
    private record struct Gesture(int FingerId, Vector2 Start, Scenode? Pressed, Scenode? Dragged)
    {
        public bool IsDragging { get; set; }
        public bool HasExited { get; set; }

        public readonly PointerEvent EventOf(Touch touch) =>
            new(touch.Position, touch.Delta, Start, FingerId, touch.Phase == TouchPhase.Canceled);
    }
}
