namespace Rendo;

/// <summary>An animated value: numbers, which are blended, or a choice, which is switched.</summary>
internal readonly record struct TrackValue(Vector4 Numbers, object? Choice = null)
{
    public TrackValue Towards(TrackValue other, float t) =>
        new(t == 1 ? other.Numbers : Vector4.Lerp(Numbers, other.Numbers, t), other.Choice);
}

/// <summary>One property of one object: the value that it has while no clip moves it, and how it is set.</summary>
internal sealed record Binding(TrackValue Rest, Action<TrackValue> Set);

/// <summary>The keys of one property of the object at a path.</summary>
internal sealed record Track(string Path, string Property, Func<Scenode, Binding> Bind, ClipKey<TrackValue>[] Keys)
{
    public TrackValue Evaluate(float time)
    {
        if (time < Keys[0].Time)
            return Keys[0].Value;

        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time >= to.Time)
                continue;

            var t = to.Ease.Evaluate(Maths.InverseLerp(from.Time, to.Time, time));
            return from.Value with { Numbers = Vector4.Lerp(from.Value.Numbers, to.Value.Numbers, t) };
        }

        return Keys[^1].Value;
    }
}
