using System.Globalization;

namespace Ductlander.Content;

/// <summary>The values of a level file that are written alike wherever they stand: names, points and places.</summary>
internal static class LevelValues
{
    private static readonly Rect Field = new(-5.5f, LevelFile.FloorHeight, 11, 16.9f);

    /// <summary>The place of the whole field, as a refusal says it.</summary>
    public static string FieldText =>
        $"the field, x {Field.Min.X:0.##} to {Field.Max.X:0.##} and y {Field.Min.Y:0.##} to {Field.Max.Y:0.##}";

    public static string Name(LevelText node, string what) =>
        node.Kind != LevelTextKind.String ? throw node.Fault($"{what} must be a name in quotes, not {node.Written}.")
        : ProblemOfName(node.Value, node.Written) is { } problem ? throw node.Fault(problem)
        : node.Value;

    /// <param name="written">The name as a refusal quotes it.</param>
    public static string? ProblemOfName(string name, string written) =>
        name.Length is 0 or > LevelReader.MaxNameLength
            ? $"a name has from 1 to {LevelReader.MaxNameLength} characters, and {written} has {name.Length}."
        // A name is quoted in refusals, which are one line.
        : name.Any(LevelText.IsUnprintable)
            ? $"a name is written in characters that can be seen, and {written} holds one that cannot."
        : null;

    public static Vector2 Point(LevelText node, string what) =>
        node is { Kind: LevelTextKind.Array, Items: [var x, var y] }
        && x.Kind == LevelTextKind.Number
        && y.Kind == LevelTextKind.Number
            ? new Vector2(Float(x), Float(y))
            : throw node.Fault($"{what} must be a point such as [1, -2.5], not {node.Written}.");

    public static Vector2 Place(LevelText node, string what)
    {
        var place = Point(node, what);
        return IsInField(place) ? place : throw node.Fault($"{node.Written} lies outside {FieldText}.");
    }

    /// <summary>Whether a place lies in the field, to within a hundredth.</summary>
    public static bool IsInField(Vector2 place) =>
        float.IsFinite(place.X)
        && float.IsFinite(place.Y)
        && Vector2.Distance(place, Vector2.Clamp(place, Field.Min, Field.Max)) < 0.01f;

    public static float Float(LevelText node) => float.Parse(node.Value, CultureInfo.InvariantCulture);
}
