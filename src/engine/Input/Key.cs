namespace Rendo;

/// <summary>The keys that anything listens to. Typed characters come as <see cref="Input.TypedText"/>.</summary>
public enum Key
{
    Backspace,
    Delete,
    Enter,
    Escape,
    Left,
    Right,
    F1,
    C,
    S,
}
