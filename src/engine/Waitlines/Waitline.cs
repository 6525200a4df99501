/*
 * Steps an iterator through its waits: Resume runs it to its next yield and stores that wait, and
 * ResumeIfDue counts the wait down and calls Resume once it is used up.
 */
namespace Rendo;

/// <summary>A routine that spans frames, started with <see cref="Scenelet.StartWaitline"/>.</summary>
public sealed class Waitline
{
    private readonly IEnumerator<Wait> routine;
    private Wait remaining;
    private int waitingSinceFrame;

    internal Waitline(Scenelet owner, IEnumerator<Wait> routine)
    {
        Owner = owner;
        this.routine = routine;
    }

    public bool IsRunning { get; private set; } = true;

    internal Scenelet Owner { get; }

    /// <summary>Ends it at its current wait. A routine may stop itself.</summary>
    public void Stop() => IsRunning = false;

    internal void ResumeIfDue()
    {
        // A wait that began in this frame loses no time yet, so even a zero wait lasts until a
        // later frame.
        if (!IsRunning || waitingSinceFrame == Time.FrameCount)
            return;

        var passed = remaining.IsUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;
        remaining = remaining with { Duration = remaining.Duration - passed };
        // At 0.02 a frame, a wait of 0.05 ends on the third count, and the 0.01 over is dropped.
        if (remaining.Duration <= 0)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (!routine.MoveNext())
                Stop();
            remaining = routine.Current;
            waitingSinceFrame = Time.FrameCount;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
