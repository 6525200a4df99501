namespace Rendo;

/// <summary>What a looping tween does when it has reached its end.</summary>
public enum LoopType
{
    Restart,

    /// <summary>Every other loop plays backwards.</summary>
    Yoyo,

    /// <summary>Each loop makes the same change again from where the last one ended. A sequence restarts.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It plays by itself from the frame after it was made, on inactive objects too, and is set up
/// before that with <see cref="TweenOptions"/>. Once its target is destroyed it ends without a callback.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count that never ends.</summary>
    public const int Endless = -1;

    /// <summary>A position before the start, at which even what takes no time has not happened.</summary>
    private protected const float BeforeStart = -1;

    private bool hasBegun;
    private bool isKilled;
    private int loop;

    private protected Tween(float duration, Ease ease)
    {
        Duration = MathF.Max(0, duration);
        Ease = ease;
        TweenPlayer.Current.Add(this);
    }

    /// <summary>The seconds of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Whether it is still waiting or playing.</summary>
    public bool IsActive => !isKilled && Owner?.IsActive != false;

    public bool IsComplete { get; private set; }

    internal object? Id { get; set; }
    internal object? Target { get; set; }
    internal float Delay { get; set; }
    internal Ease Ease { get; set; }
    internal AnimationCurve? Curve { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsLate { get; set; }
    internal Action? Started { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    /// <summary>The sequence that plays it, if it does not play by itself.</summary>
    internal Sequence? Owner { get; set; }

    internal int BirthFrame { get; } = Time.FrameCount;

    /// <summary>The seconds that it takes with its delay and all its loops.</summary>
    internal double Span => Loops < 0 ? double.PositiveInfinity : Delay + (double)Duration * Loops;

    internal double Elapsed { get; set; }

    /// <summary>Jumps to the end, making the calls on the way. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (double.IsFinite(Span))
            Seek(Span);
    }

    /// <summary>Stops it for good: where it is, or after completing it.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (isKilled)
            return;

        isKilled = true;
        Raise(Killed);
    }

    /// <summary>Brings it to a time, counted from before its delay.</summary>
    internal void Seek(double time)
    {
        isKilled |= Target is IDestroyable { IsDestroyed: true };
        if (!IsActive || (time < Delay && !hasBegun))
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            Raise(Started);
            Begin();
        }

        var isAtEnd = time >= Span;
        PlayTo(time - Delay, isAtEnd);

        // A callback may have killed or completed it meanwhile.
        if (!IsActive || IsComplete == isAtEnd)
            return;

        IsComplete = isAtEnd;
        if (isAtEnd)
            Finish();
    }

    /// <summary>Once, when its delay is over.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at a position within a loop, in seconds, or at <see cref="BeforeStart"/>.</summary>
    private protected abstract void Show(float position, int loop);

    /// <summary>Called for each loop that ends before the last, even when one frame skips several.</summary>
    private protected virtual void EndLoop(int loop) { }

    /// <summary>The eased fraction of the change at a position.</summary>
    private protected float ProgressAt(float position)
    {
        var t = Duration > 0 ? Maths.Clamp01(position / Duration) : (position < 0 ? 0 : 1);
        return Curve is { Keys: [.., var last] } ? Curve.Evaluate(t * last.Time) : Ease.Evaluate(t);
    }

    private protected bool PlaysBackwards(int loop) => LoopType == LoopType.Yoyo && loop % 2 == 1;

    private static void Raise(Action? callback)
    {
        if (callback is not null)
            Log.Guard(callback);
    }

    private void PlayTo(double time, bool isAtEnd)
    {
        var (dueLoop, position) =
            isAtEnd ? (Loops - 1, Duration)
            : time < 0 ? (0, BeforeStart)
            : Duration > 0 ? ((int)(time / Duration), (float)(time % Duration))
            : (0, 0);
        while (loop < dueLoop && IsActive)
            EndLoop(loop++);

        loop = dueLoop;
        if (IsActive)
            Show(PlaysBackwards(loop) ? Duration - position : position, loop);
    }

    private void Finish()
    {
        // One that is part of a sequence stays usable, since the sequence may loop.
        if (Owner is not null)
        {
            Raise(Completed);
            return;
        }

        isKilled = true;
        Raise(Completed);
        Raise(Killed);
    }
}
