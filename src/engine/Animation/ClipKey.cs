namespace Rendo;

/// <summary>A value at a time of a clip, written <c>(time, value)</c>, and the ease with which it is reached.</summary>
public readonly record struct ClipKey<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator ClipKey<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey<T>((float Time, T Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

/// <summary>Like <see cref="ClipKey{T}"/>, written <c>(time, x, y)</c>.</summary>
public readonly record struct PairKey(float Time, float X, float Y, Ease Ease = Ease.InOutSine)
{
    public static implicit operator PairKey((float Time, float X, float Y) key) => new(key.Time, key.X, key.Y);

    public static implicit operator PairKey((float Time, float X, float Y, Ease Ease) key) =>
        new(key.Time, key.X, key.Y, key.Ease);
}
