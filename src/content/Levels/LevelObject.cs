/*
 * Checks one object of a level file against the keys it may and must have, and turns its values
 * into typed ones. The constructor refuses a wrong kind, an unknown key or a missing one, so a
 * needed key can afterwards be read without a test for absence. The reading methods find their
 * value through the indexer, check it, and raise any fault on the node concerned. Lists and tables
 * hand their entries to a reader from the caller, which may wrap an entry in a further
 * LevelObject. Bounds supplies both the range test and its wording.
 */
using System.Globalization;
using static Ductlander.Content.LevelValues;

namespace Ductlander.Content;

/// <summary>
/// The members of one object of the file. A key that it does not take, or one that it needs and lacks, is refused
/// as it is read.
/// </summary>
internal sealed class LevelObject
{
    private readonly LevelText node;
    private readonly string kind;

    /// <param name="what">What a refusal calls the object, such as "the tank 'poison'".</param>
    /// <param name="kind">What a refusal calls any object of its kind, such as "a tank".</param>
    /// <param name="keys">The keys that it takes, of which it needs <paramref name="needs"/>.</param>
    public LevelObject(LevelText node, string what, string kind, string[] keys, string[] needs)
    {
        (this.node, this.kind) = (node, kind);
        if (node.Kind != LevelTextKind.Object)
            throw node.Fault($"{what} must be an object in braces with the keys {And(keys)}, not {node.Written}.");

        // When no key is unknown, FirstOrDefault gives a default pair whose Key is null, so the
        // pattern fails and nothing is thrown.
        if (node.Members.FirstOrDefault(member => !keys.Contains(member.Key)) is { Key: { } unknown } extra)
            throw extra.Value.Fault($"{LevelText.KeyText(unknown)} is no key here: the keys are {And(keys)}.");

        // A key written with the value null counts as present here; whether null will do is left
        // to the method that reads it.
        string[] missing = [.. needs.Where(key => this[key] is null).Select(key => $"'{key}'")];
        if (missing.Length > 0)
            throw node.Fault($"{what} has no {And(missing, "or")}: {kind} needs {And(needs)}.");
    }

    /// <summary>
    /// Gives null only for an absent key, from the default pair; a written null comes back as a
    /// node of kind Null.
    /// </summary>
    public LevelText? this[string key] => node.Members.FirstOrDefault(member => member.Key == key).Value;

    public string Text(string key, string what, int maxLength, string absent)
    {
        if (this[key] is not { } text)
            return absent;
        if (text.Kind != LevelTextKind.String)
            throw text.Fault($"'{key}' must be {what}, not {text.Written}.");

        return text.Value.Length <= maxLength
            ? text.Value
            : throw text.Fault($"'{key}' has {text.Value.Length} characters, and it may have {maxLength}.");
    }

    /// <param name="example">A value that a refusal gives as an example.</param>
    public float Number(string key, float example, Bounds<float> range, float absent)
    {
        // The fallback is returned untested, so it need not lie in the range.
        if (this[key] is not { } number)
            return absent;
        if (number.Kind != LevelTextKind.Number)
            throw number.Fault(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"'{key}' must be a number, such as {example}, not {number.Written}."
                )
            );

        // A number too large for a float parses as infinity, which a finite maximum then refuses.
        var value = Float(number);
        return range.Holds(value) ? value : throw number.Fault($"'{key}' must be {range}, and it is {number.Written}.");
    }

    /// <param name="absent">What stands for its absence, which is no choice.</param>
    public T Choice<T>(string key, T absent, string kind, string kinds)
        where T : struct, Enum
    {
        if (this[key] is not { } name)
            return absent;

        // Leaving out "None" makes a written "None" a refusal. Matching names also refuses a
        // number in quotes, which Enum.Parse alone would accept.
        string[] choices = [.. Enum.GetNames<T>().Where(choice => choice != "None")];
        return
            name.Kind == LevelTextKind.String
            && choices.FirstOrDefault(choice => choice.Equals(name.Value, StringComparison.OrdinalIgnoreCase))
                is { } chosen
            ? Enum.Parse<T>(chosen)
            : throw name.Fault($"{name.Written} is no {kind}: the {kinds} are {And(choices)}.");
    }

    /// <summary>
    /// The key must be among the needs given to the constructor, as absence is not tested here.
    /// </summary>
    public Vector2 Place(string key) => LevelValues.Place(this[key]!, $"'{key}'");

    /// <summary>A place that may be left out, or given as null.</summary>
    public Vector2? OptionalPlace(string key) =>
        this[key] is { Kind: not LevelTextKind.Null } place ? LevelValues.Place(place, $"'{key}'") : null;

    public T? Optional<T>(string key, Func<LevelText, string, T> read)
        where T : class => this[key] is { Kind: not LevelTextKind.Null } value ? read(value, $"'{key}'") : null;

    public T[] List<T>(string key, string noun, Bounds<int> count, Func<LevelText, string, T> read)
    {
        // An absent list skips the count, so a minimum of 1 binds only a list that is written;
        // "solution" must be there because it is a needed key.
        if (this[key] is not { } list)
            return [];
        if (list.Kind != LevelTextKind.Array)
            throw list.Fault($"'{key}' must be a list of {Plural(noun)}, in brackets, not {list.Written}.");
        if (!count.Holds(list.Items.Count))
            throw list.Fault(
                $"'{key}' holds {Count(list.Items.Count, noun)}, and {this.kind} has {count} {Plural(noun)}."
            );

        return [.. list.Items.Select((item, i) => read(item, $"{noun} {i + 1}"))];
    }

    public Dictionary<string, T> Table<T>(string key, string noun, Bounds<int> count, Func<LevelText, string, T> read)
    {
        if (this[key] is not { } table)
            return [];
        if (table.Kind != LevelTextKind.Object)
            throw table.Fault($"'{key}' must be an object that names each {noun}, in braces, not {table.Written}.");
        if (!count.Holds(table.Members.Count))
            throw table.Fault(
                $"'{key}' names {Count(table.Members.Count, noun)}, and {kind} has {count} {Plural(noun)}."
            );

        // Names are compared exactly, so "Red" and "red" are two entries.
        Dictionary<string, T> entries = [];
        foreach (var (name, entry) in table.Members)
        {
            // The name is checked before its entry is read, because the entry's own refusals quote
            // it.
            if (ProblemOfName(name, $"'{LevelText.Printable(name)}'") is { } problem)
                throw entry.Fault(problem);
            entries[name] = read(entry, $"the {noun} '{name}'");
        }

        return entries;
    }

    private static string Count(int count, string noun) =>
        count switch
        {
            0 => $"no {noun}",
            1 => $"1 {noun}",
            _ => $"{count} {Plural(noun)}",
        };

    /// <summary>
    /// "shelf" loses its f and becomes "shelves"; "hose" becomes "hoses".
    /// </summary>
    private static string Plural(string noun) => noun.EndsWith('f') ? $"{noun[..^1]}ves" : $"{noun}s";

    /// <summary>
    /// Three words give "a, b and c", two give "a and b". An empty array would throw: a hose needs
    /// no keys, but then none can be missing and this is not reached.
    /// </summary>
    internal static string And(string[] words, string and = "and") =>
        words.Length == 1 ? words[0] : $"{string.Join(", ", words[..^1])} {and} {words[^1]}";
}

/// <param name="IsMinIncluded">Whether the least value itself is allowed, or only what is more.</param>
internal readonly record struct Bounds<T>(T Min, T Max, bool IsMinIncluded = true)
    where T : INumber<T>
{
    /// <summary>
    /// The maximum is always allowed; NaN fails the comparisons and is refused.
    /// </summary>
    public bool Holds(T value) => (IsMinIncluded ? value >= Min : value > Min) && value <= Max;

    /// <summary>
    /// A count cannot be negative, so an int range of 0 to 8 reads "at most 8", while a float range
    /// of 0 to 10 reads "from 0 to 10".
    /// </summary>
    public override string ToString() =>
        (IsMinIncluded, Min == T.Zero && typeof(T) == typeof(int)) switch
        {
            (true, true) => string.Create(CultureInfo.InvariantCulture, $"at most {Max}"),
            (true, false) => string.Create(CultureInfo.InvariantCulture, $"from {Min} to {Max}"),
            _ => string.Create(CultureInfo.InvariantCulture, $"more than {Min} and at most {Max}"),
        };
}
