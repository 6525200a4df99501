namespace Rendo;

/// <summary>Makes tweens of any value, and finds running ones by their id or target.</summary>
public static class Tweens
{
    public static Sequence Sequence(object? id = null) => new() { Id = id };

    /// <summary>Calls back after a delay; with none, in the next frame.</summary>
    public static Sequence After(float seconds, Action callback) =>
        Sequence().AppendInterval(seconds).AppendCallback(callback);

    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, float duration) =>
        new(get, set, end, duration, static value => new Vector4(value), static packed => packed.X);

    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new(get, set, end, duration, Vector.AsVector4, Vector.AsVector2);

    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new(get, set, end, duration, Vector.AsVector4, Vector.AsVector3);

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(get, set, end, duration, static color => color.ToVector4(), Color.From);

    /// <summary>Hands a number that runs from one value to another to <paramref name="set"/>.</summary>
    public static ValueTween<float> Between(float start, float end, float duration, Action<float> set) =>
        To(() => start, set, end, duration);

    /// <summary>Kills the tweens that have this id or target, except those that are part of a sequence.</summary>
    public static void Kill(object idOrTarget, bool complete = false) => TweenPlayer.Current.Kill(idOrTarget, complete);

    public static bool IsTweening(object idOrTarget) => TweenPlayer.Current.Has(idOrTarget);
}
