namespace Ductlander.Framework;

/// <summary>
/// The compact JSON in which objects are saved. An object is its public fields, by their exact names; properties are
/// left out, and a dictionary's keys are written as what they are, so numbers stand bare. Any thread may use it.
/// </summary>
public static class Json
{
    private static readonly JSONCustomConverter[] Converters =
    [
        new JSONDateTimeConverter(),
        new JSONAnimationCurveConverter(),
        new JSONKeyFrameConverter(),
    ];

    public static string Serialize(object? value) => new JSONSerializer().Serialize(value);

    /// <inheritdoc cref="JSONParser.Parse"/>
    public static object? Deserialize(string? json, Type type) => JSONParser.Parse(json, type);

    /// <summary>
    /// Reads a <typeparamref name="T"/>. A value of another type is an <see cref="InvalidCastException"/>.
    /// </summary>
    public static T? Deserialize<T>(string? json) => Deserialize(json, typeof(T)) is { } value ? (T)value : default;

    /// <summary>
    /// Whether an exception is one of those by which reading reports a text that does not suit its type.
    /// </summary>
    public static bool IsBadData(Exception exception) =>
        exception
            is FormatException
                or OverflowException
                or InvalidCastException
                or ArgumentException
                or KeyNotFoundException
                or MissingMethodException;

    internal static JSONCustomConverter? ConverterFor(Type type) =>
        Array.Find(Converters, converter => converter.IsCanBeDeserialized(type));

    internal static JSONCustomConverter? ConverterNamed(string name) =>
        Array.Find(Converters, converter => converter.IsCanBeDeserialized(name));
}
