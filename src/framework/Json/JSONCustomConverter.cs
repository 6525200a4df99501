/*
 * Converts dates, animation curves and keyframes to and from dictionaries of JSON members. A
 * converter is matched by exact type, or by the short type name when only the data is at hand.
 * Dates and curves write that name under TypeMember; keyframes do not, so the curve converter
 * reads its keys directly through JSONKeyFrameConverter.Read. Missing members make a read throw
 * instead of falling back to defaults.
 */
using System.Globalization;

namespace Ductlander.Framework;

/// <summary>Gives a type that has no public fields a fixed form as a JSON object.</summary>
internal abstract class JSONCustomConverter(Type type)
{
    /// <summary>The member that names the converter, by which an untyped read knows it.</summary>
    public const string TypeMember = "__type";

    protected string TypeName => type.Name;

    public bool IsCanBeDeserialized(string typeName) => typeName == TypeName;

    /// <summary>
    /// Compares exactly, so a type derived from the converter's own is not accepted.
    /// </summary>
    public bool IsCanBeDeserialized(Type candidate) => candidate == type;

    public abstract Dictionary<string, object?> Serialize(object value);

    public abstract object Deserialize(Dictionary<string, object?> members);
}

internal sealed class JSONDateTimeConverter() : JSONCustomConverter(typeof(DateTime))
{
    /// <summary>
    /// Whole seconds only: fractions are lost on writing. The Z is literal text, true because the
    /// value is converted to UTC first.
    /// </summary>
    private const string Format = "yyyy-MM-ddTHH:mm:ssZ";

    public override Dictionary<string, object?> Serialize(object value) =>
        new()
        {
            [TypeMember] = TypeName,
            ["iso"] = ((DateTime)value).ToUniversalTime().ToString(Format, CultureInfo.InvariantCulture),
        };

    /// <summary>
    /// Parsing a time marked Z yields local time: 10:00:00Z read at UTC+2 becomes 12:00 of kind
    /// Local, the same instant.
    /// </summary>
    public override object Deserialize(Dictionary<string, object?> members) =>
        DateTime.Parse($"{members["iso"]}", CultureInfo.InvariantCulture);
}

internal sealed class JSONAnimationCurveConverter() : JSONCustomConverter(typeof(AnimationCurve))
{
    /// <summary>
    /// The keys stay Keyframe values in the array; turning them into members is left to whatever
    /// writes the dictionary.
    /// </summary>
    public override Dictionary<string, object?> Serialize(object value) =>
        new() { [TypeMember] = TypeName, ["keys"] = ((AnimationCurve)value).Keys.ToArray() };

    /// <summary>
    /// An empty array gives a curve without keys. An element that isn't an object is read as an
    /// empty one, and so throws on its first missing member.
    /// </summary>
    public override object Deserialize(Dictionary<string, object?> members)
    {
        var keys = members["keys"] as object?[] ?? throw new FormatException("A curve's keys must be an array.");
        return new AnimationCurve([
            .. keys.Select(key => JSONKeyFrameConverter.Read(key as Dictionary<string, object?> ?? [])),
        ]);
    }
}

internal sealed class JSONKeyFrameConverter() : JSONCustomConverter(typeof(Keyframe))
{
    public static Keyframe Read(Dictionary<string, object?> members)
    {
        return new Keyframe(Number("time"), Number("value"), Number("inTangent"), Number("outTangent"))
        {
            InWeight = Number("inWeight"),
            OutWeight = Number("outWeight"),
            WeightedMode = (WeightedMode)Number("weightedMode"),
        };

        // Accepts whichever numeric type the parser produced, and numeric strings in invariant
        // form. A missing name throws, but a member that is present and null reads as 0.
        float Number(string name) => Convert.ToSingle(members[name], CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The member names must match those in Read. The weighted mode is written as a number, which
    /// Read takes back through a float.
    /// </summary>
    public override Dictionary<string, object?> Serialize(object value)
    {
        var key = (Keyframe)value;
        return new()
        {
            ["inTangent"] = key.InTangent,
            ["outTangent"] = key.OutTangent,
            ["inWeight"] = key.InWeight,
            ["outWeight"] = key.OutWeight,
            ["weightedMode"] = (short)key.WeightedMode,
            ["time"] = key.Time,
            ["value"] = key.Value,
        };
    }

    public override object Deserialize(Dictionary<string, object?> members) => Read(members);
}
