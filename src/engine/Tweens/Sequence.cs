namespace Rendo;

/// <summary>
/// Tweens, pauses and calls on one time line. A tween that is added belongs to the sequence from then on: set it up
/// first, and stop it by killing the sequence, since its own id and target no longer find it.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;
    private float shownPosition = BeforeStart;

    internal Sequence()
        : base(0, Ease.Linear) { }

    /// <summary>Plays a tween after everything that was added so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays a tween together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    /// <summary>Plays a tween from so many seconds after the sequence's start.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        if (tween.Owner is not null || tween == this)
            throw new InvalidOperationException("A tween can be part of one other sequence only.");

        tween.Owner = this;
        steps.Insert(steps.FindLastIndex(step => step.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, EndOf(time, tween));
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += MathF.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(new Sequence().OnComplete(callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, new Sequence().OnComplete(callback));

    private protected override void Show(float position, int loop)
    {
        if (position > 0 && position < Duration && (Ease != Ease.Linear || Curve is not null))
            position = Maths.Clamp01(ProgressAt(position)) * Duration;

        var previous = shownPosition;
        shownPosition = position;
        if (position >= previous)
            PlayForwards(position);
        else
            PlayBackwards(position);
    }

    private protected override void EndLoop(int loop)
    {
        Show(PlaysBackwards(loop) ? 0 : Duration, loop);
        if (LoopType != LoopType.Yoyo)
            Show(BeforeStart, loop);
    }

    private static float EndOf(float start, Tween tween) => start + (float)tween.Span;

    private void PlayForwards(float position)
    {
        for (var i = 0; i < steps.Count && steps[i].Start <= position; i++)
        {
            // The end is compared as it was added up, so that rounding never leaves a step just short of it.
            var (start, tween) = steps[i];
            if (!tween.IsComplete)
                tween.Seek(position >= EndOf(start, tween) ? tween.Span : position - start);
        }
    }

    private void PlayBackwards(float position)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            var (start, tween) = steps[i];
            if (position < EndOf(start, tween))
                tween.Seek(position - start);
        }
    }
}
