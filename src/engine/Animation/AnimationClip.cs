using System.Linq.Expressions;
using System.Reflection;

namespace Rendo;

/// <summary>
/// Keyframed changes to the objects under an <see cref="Animator"/>, written as a chain:
/// <c>new AnimationClip(1).Turn("Lid", (0, 0), (1, 70, Ease.OutBack)).Active("Glow", (0, false), (0.3f, true))</c>.
/// Paths start at the animator's object, which is "". Keys go in order of time; keying a property again replaces them.
/// </summary>
public sealed class AnimationClip(float length, bool loops = false) : Asset
{
    private static readonly object SwitchedOn = new();

    public float Length => length;

    public bool Loops => loops;

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action<Scenode> Raise)> Events { get; } = [];

    /// <summary>Keys how far an object is from its resting place.</summary>
    public AnimationClip Move(string path, params PairKey[] keys) =>
        Add(
            path,
            nameof(Move),
            keys.Select(Pack),
            static node =>
            {
                var rest = node.LocalPosition;
                return new(default, value => node.LocalPosition = rest + value.Numbers.AsVector3());
            }
        );

    /// <summary>Keys how far it is turned from its resting angle, in degrees counter-clockwise.</summary>
    public AnimationClip Turn(string path, params ClipKey<float>[] keys) =>
        Add(
            path,
            nameof(Turn),
            keys.Select(Pack),
            static node =>
            {
                var rest = node.LocalRotation;
                return new(default, value => node.LocalRotation = rest * Rotations.Roll(value.Numbers.X));
            }
        );

    /// <summary>Keys its size as a multiple of its resting scale.</summary>
    public AnimationClip Scale(string path, params ClipKey<float>[] keys) =>
        Stretch(path, [.. keys.Select(key => new PairKey(key.Time, key.Value, key.Value, key.Ease))]);

    /// <summary>Like <see cref="Scale"/>, with width and height apart.</summary>
    public AnimationClip Stretch(string path, params PairKey[] keys) =>
        Add(
            path,
            nameof(Scale),
            keys.Select(Pack),
            static node =>
            {
                var rest = node.LocalScale;
                return new(new(Vector4.One), value => node.LocalScale = rest * value.Numbers.AsVector2().WithZ(1));
            }
        );

    public AnimationClip Active(string path, params ClipKey<bool>[] keys) =>
        Add(
            path,
            nameof(Active),
            keys.Select(key => Choose(key.Time, key.Value ? SwitchedOn : null)),
            static node =>
                new(new(default, node.Active ? SwitchedOn : null), value => node.Active = value.Choice is not null)
        );

    /// <summary>Keys the sprite of the object's <see cref="SpriteRenderer"/>.</summary>
    public AnimationClip Sprite(string path, params ClipKey<Sprite?>[] keys) =>
        Add(
            path,
            nameof(Sprite),
            keys.Select(key => Choose(key.Time, key.Value)),
            static node =>
            {
                var renderer = node.Require<SpriteRenderer>();
                return new(new(default, renderer.Sprite), value => renderer.Sprite = (Sprite?)value.Choice);
            }
        );

    /// <summary>
    /// Keys a float property of a component: <c>Number&lt;CanvasGroup&gt;("", g => g.Alpha, (0, 0), (1, 1))</c>.
    /// </summary>
    public AnimationClip Number<T>(string path, Expression<Func<T, float>> property, params ClipKey<float>[] keys)
        where T : class
    {
        if (
            property.Body
            is not MemberExpression { Member: PropertyInfo { GetMethod: { } getter, SetMethod: { } setter } }
        )
            throw new ArgumentException($"{property} is not a property that can be set.", nameof(property));

        var (get, set) = (getter.CreateDelegate<Func<T, float>>(), setter.CreateDelegate<Action<T, float>>());
        return Add(
            path,
            $"{typeof(T).Name}.{setter.Name}",
            keys.Select(Pack),
            node =>
            {
                var component = node.Require<T>();
                return new(new(new Vector4(get(component))), value => set(component, value.Numbers.X));
            }
        );
    }

    /// <summary>
    /// Calls the first <typeparamref name="T"/> on or under the animator's object when a time is reached.
    /// </summary>
    public AnimationClip Event<T>(float time, Action<T> call)
        where T : class
    {
        Events.Add((time, node => call(node.RequireInChildren<T>(includeInactive: true))));
        return this;
    }

    private static ClipKey<TrackValue> Pack(float time, Vector4 numbers, Ease ease) => new(time, new(numbers), ease);

    private static ClipKey<TrackValue> Pack(PairKey key) => Pack(key.Time, new(key.X, key.Y, 0, 0), key.Ease);

    private static ClipKey<TrackValue> Pack(ClipKey<float> key) => Pack(key.Time, new(key.Value), key.Ease);

    private static ClipKey<TrackValue> Choose(float time, object? choice) => new(time, new(default, choice));

    private AnimationClip Add(
        string path,
        string property,
        IEnumerable<ClipKey<TrackValue>> keys,
        Func<Scenode, Binding> bind
    )
    {
        var track = new Track(path, property, bind, [.. keys]);
        ArgumentOutOfRangeException.ThrowIfZero(track.Keys.Length, nameof(keys));
        Tracks.RemoveAll(other => other.Path == path && other.Property == property);
        Tracks.Add(track);
        return this;
    }
}
