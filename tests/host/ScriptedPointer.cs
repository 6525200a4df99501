namespace Ductlander.Testing;

/// <summary>The player's finger, in logical pixels. Every move runs the frames that it takes.</summary>
public sealed partial class ScriptedPointer(HeadlessHost host)
{
    public Vector2 Position { get; private set; }

    public void Press(Vector2 position)
    {
        Input.Feed.Press(Position = position);
        host.Step();
    }

    /// <summary>Glides to a position in a straight line.</summary>
    public void MoveTo(Vector2 position, float seconds = 0.2f)
    {
        var (start, frames) = (Position, Math.Max(1, (int)(seconds / HeadlessHost.FrameSeconds)));
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Feed.Move(Position = Vector2.Lerp(start, position, (float)frame / frames));
            host.Step();
        }
    }

    public void Release()
    {
        Input.Feed.Release(Position);
        host.Step();
    }

    public void Tap(Vector2 position)
    {
        Press(position);
        Release();
    }

    /// <summary>Presses, glides, rests for <paramref name="hold"/> seconds and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f, float hold = 0)
    {
        Press(from);
        MoveTo(to, seconds);
        host.Run(hold);
        Release();
    }
}
