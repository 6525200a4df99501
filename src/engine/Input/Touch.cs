namespace Rendo;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The touch was taken away, as when the window loses the focus: it ends, but is no click.</summary>
    Canceled,
}

/// <summary>A finger on the screen in this frame, in logical pixels. The mouse's left button is finger 0.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
