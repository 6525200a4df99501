/*
 * Keeps a version as components, each with its number and the text it was written as. Ordering
 * goes through CompareTo, which looks at numbers first and texts second; equality and hashing use
 * the texts alone, so two versions are equal just when CompareTo gives 0. Both constructors refuse
 * empty input and negative numbers, and nothing changes the components later.
 */
namespace Ductlander.Hosting;

/// <summary>
/// A dotted version of any length that compares by number and keeps its written form: 1.2 comes before 1.10, and
/// 1.02 is another version than 1.2, just before it.
/// </summary>
public sealed class ExtendedVersion : IComparable, IComparable<ExtendedVersion>, IEquatable<ExtendedVersion>, ICloneable
{
    public const string VersionSeparator = ".";

    private readonly (int Number, string Text)[] components;

    public ExtendedVersion(params int[] versionNumbers)
    {
        if (versionNumbers.Length == 0)
            throw new ArgumentException("At least one version number must be specified!");

        components = Array.ConvertAll(
            versionNumbers,
            number => number < 0 ? throw Negative(nameof(versionNumbers), $"{number}") : (number, $"{number}")
        );
    }

    public ExtendedVersion(string? version)
    {
        if (string.IsNullOrWhiteSpace(version))
            throw new ArgumentException("Empty version string is not allowed!");

        // Each part must parse as an int, so 1..2, 1.x and 1.3000000000 all fail with an
        // ArgumentException.
        components = Array.ConvertAll(version.Split(VersionSeparator), Parse);
    }

    public string StringRepresentation =>
        field ??= string.Join(VersionSeparator, components.Select(component => component.Text));

    /// <summary>
    /// Equals is here the static object.Equals, which takes nulls: two nulls are equal, a null and
    /// a version are not.
    /// </summary>
    public static bool operator ==(ExtendedVersion? v1, ExtendedVersion? v2) => Equals(v1, v2);

    public static bool operator !=(ExtendedVersion? v1, ExtendedVersion? v2) => !Equals(v1, v2);

    public static bool operator <(ExtendedVersion v1, ExtendedVersion v2) => Compare(v1, v2) < 0;

    public static bool operator <=(ExtendedVersion v1, ExtendedVersion v2) => Compare(v1, v2) <= 0;

    public static bool operator >(ExtendedVersion v1, ExtendedVersion v2) => v2 < v1;

    public static bool operator >=(ExtendedVersion v1, ExtendedVersion v2) => v2 <= v1;

    public int CompareTo(ExtendedVersion? other)
    {
        if (other is null)
            return 1;

        // The first component that differs decides: 1.2 comes before 1.10 since 2 is less than 10,
        // and 1.02.9 before 1.2.1 since the text 02 sorts before 2, whatever follows.
        foreach (var (mine, theirs) in components.Zip(other.components))
        {
            if (mine.Number != theirs.Number)
                return mine.Number.CompareTo(theirs.Number);
            if (mine.Text != theirs.Text)
                return Math.Sign(string.CompareOrdinal(mine.Text, theirs.Text));
        }

        // With all shared components alike, the shorter version comes first: 1.2 before 1.2.0.
        return components.Length.CompareTo(other.components.Length);
    }

    public int CompareTo(object? obj) =>
        obj is null or ExtendedVersion
            ? CompareTo(obj as ExtendedVersion)
            : throw new ArgumentException($"Argument must be {typeof(ExtendedVersion)} instance!");

    public bool Equals(ExtendedVersion? other) => StringRepresentation == other?.StringRepresentation;

    public override bool Equals(object? obj) => Equals(obj as ExtendedVersion);

    /// <summary>
    /// A sum ignores order, so 1.2 and 2.1 share a hash code, and Equals tells them apart.
    /// </summary>
    public override int GetHashCode() =>
        components.Aggregate(0, (sum, component) => sum + component.Text.GetHashCode());

    /// <summary>A version of the same numbers, written plainly.</summary>
    public object Clone() => new ExtendedVersion(Array.ConvertAll(components, component => component.Number));

    public override string ToString() => StringRepresentation;

    /// <summary>
    /// A null v1 throws, while a null v2 sorts before any version. The operators &gt; and &gt;=
    /// swap their operands, so with them it is the right side that must not be null.
    /// </summary>
    private static int Compare(ExtendedVersion v1, ExtendedVersion v2)
    {
        ArgumentNullException.ThrowIfNull(v1);
        return v1.CompareTo(v2);
    }

    private static (int, string) Parse(string subversion)
    {
        if (!int.TryParse(subversion, out var number))
            throw new ArgumentException($"Can't parse version {subversion}!");
        return number < 0 ? throw Negative(nameof(subversion), subversion) : (number, subversion);
    }

    private static ArgumentOutOfRangeException Negative(string parameter, string number) =>
        new(parameter, $"Negative version numbers like {number} are not allowed!");
}
