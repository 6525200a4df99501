namespace Rendo;

/// <summary>A finger or the mouse at the moment of an event, in logical pixels.</summary>
/// <param name="Delta">How far it moved in this frame.</param>
/// <param name="IsCanceled">Whether the touch was taken away instead of being lifted.</param>
public readonly record struct PointerEvent(
    Vector2 Position,
    Vector2 Delta = default,
    Vector2 PressPosition = default,
    int FingerId = 0,
    bool IsCanceled = false
);
