namespace Rendo;

/// <summary>Moves a value to an end value, from whatever it is when the tween begins to play.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly Func<T, Vector4> pack;
    private readonly Func<Vector4, T> unpack;
    private Vector4 start;
    private Vector4 end;
    private bool isRelative;

    internal ValueTween(
        Func<T> get,
        Action<T> set,
        T end,
        float duration,
        Func<T, Vector4> pack,
        Func<Vector4, T> unpack
    )
        : base(duration, Ease.OutQuad)
    {
        (this.get, this.set, this.pack, this.unpack) = (get, set, pack, unpack);
        this.end = pack(end);
    }

    /// <summary>Whether the value is Euler angles, each of which turns the shorter way.</summary>
    internal bool TakesShortestTurn { get; set; }

    /// <summary>Takes the end value as an amount to add to the start value.</summary>
    public ValueTween<T> Relative()
    {
        isRelative = true;
        return this;
    }

    private protected override void Begin()
    {
        start = pack(get());
        if (isRelative)
            end += start;
        else if (TakesShortestTurn)
        {
            for (var axis = 0; axis < 3; axis++)
                end[axis] = start[axis] + Maths.DeltaAngle(start[axis], end[axis]);
        }
    }

    private protected override void Show(float position, int loop)
    {
        var progress = ProgressAt(position) + (LoopType == LoopType.Incremental ? loop : 0);
        set(unpack(progress == 1 ? end : start + (end - start) * progress));
    }
}
