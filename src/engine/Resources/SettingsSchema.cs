/*
 * Walks a parsed settings text and a record type side by side and builds a new token tree from
 * what fits. The entry method hands the root to a dispatcher, which asks the contract resolver
 * what shape the type has and passes the node to the check for that shape; the checks for objects
 * and lists call the dispatcher again for what they hold. A phrase that names the current value
 * travels down with the recursion, so that a refusal can say where it is. The first misfit throws
 * and ends the walk, so no partial tree is returned. The resolver is the only state kept between
 * calls.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Rendo;

/// <summary>
/// Holds the text of a settings file to the record that it is read into, as the binder sees the record, and gives it
/// back as the binder's tokens: keys and names as the record spells them, numbers of the kind that it holds.
/// </summary>
/// <remarks>
/// A key is a member that the binder sets, matched without regard to case, as the game's files have always been; a
/// member marked <see cref="NeededAttribute"/> is needed. No value may be null unless its member is a nullable
/// value.
/// </remarks>
internal sealed class SettingsSchema(IContractResolver resolver)
{
    /// <exception cref="InvalidDataException">It says where the text does not fit the record, and why.</exception>
    public JToken Checked(DataText root, Type record) => Value(root, record, "the settings", null);

    /// <param name="what">What a refusal calls the value, such as "'Endpoint'" or "item 2 of 'ModuleInfos'".</param>
    private JToken Value(DataText node, Type type, string what, JsonProperty? member)
    {
        // A nullable type is unwrapped here, so the checks below see only the plain type. A null
        // for any other type goes on to them and is refused as the wrong kind.
        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            if (node.Kind == DataTextKind.Null)
                return JValue.CreateNull();
            type = underlying;
        }

        // The resolver's object and list contracts are tried first, then the single values. A type
        // that fits none of the named cases is held to be a number.
        return resolver.ResolveContract(type) switch
        {
            JsonObjectContract record => Record(node, record, what),
            JsonArrayContract list => List(node, list, what),
            _ when type.IsEnum => Choice(node, type, what),
            _ when type == typeof(string) => Text(node, what, member),
            _ when type == typeof(bool) => node.Kind is DataTextKind.True or DataTextKind.False
                ? new JValue(node.Kind == DataTextKind.True)
                : throw WrongKind(node, type, what),
            _ => Number(node, type, what),
        };
    }

    private JObject Record(DataText node, JsonObjectContract record, string what)
    {
        // The same filtered list serves to match keys, to word refusals and to find needed
        // members, so a member that cannot be set counts as unknown when a file names it.
        var keys = record.Properties.Where(property => IsKey(record, property)).ToList();
        var names = And([.. keys.Select(Name)]);
        if (node.Kind != DataTextKind.Object)
            throw node.Fault($"{what} must be an object in braces with the keys {names}, not {node.Written}.");

        var read = new JObject();
        // Maps each member to the key as the file spelled it, so that a second spelling can be
        // refused with both quoted.
        Dictionary<JsonProperty, string> given = [];
        foreach (var (key, value) in node.Members)
        {
            // The exact spelling wins, so two members whose names differ only in case can each
            // still be reached; only then is case ignored.
            var property =
                keys.FirstOrDefault(property => property.PropertyName == key)
                ?? keys.FirstOrDefault(property =>
                    string.Equals(property.PropertyName, key, StringComparison.OrdinalIgnoreCase)
                )
                ?? throw value.Fault($"{DataText.KeyText(key)} is no key here: the keys are {names}.");
            // Keys that differ only in case meet at one member: "volume" after "Volume" lands
            // here, where otherwise the later value would silently replace the earlier.
            if (given.TryGetValue(property, out var first))
                throw value.Fault(
                    $"{DataText.KeyText(key)} is {DataText.KeyText(first)} again, written otherwise: keep one of them."
                );

            given[property] = key;
            // The token is stored under the resolver's name, not the file's spelling.
            read[property.PropertyName!] = Value(value, property.PropertyType!, $"'{Name(property)}'", property);
        }

        // Needed means that the key is present: a nullable member that is given as null counts as
        // given.
        var needs = keys.Where(key => key.AttributeProvider?.GetAttributes(typeof(NeededAttribute), true).Count > 0)
            .ToArray();
        string[] missing = [.. needs.Where(key => !given.ContainsKey(key)).Select(key => $"'{Name(key)}'")];
        if (missing.Length > 0)
        {
            // The phrase must stay equal to the one that the entry method passes for the root, or
            // the sentence loses its plural wording.
            var (them, need) = what == "the settings" ? ("these settings", "need") : (what, "needs");
            throw node.Fault(
                $"{And(missing)} {(missing.Length == 1 ? "is" : "are")} missing: write "
                    + $"{(missing.Length == 1 ? "it" : "them")}, as {them} {need} {And([.. needs.Select(Name)])}."
            );
        }

        // Keys that are neither given nor needed are simply absent from the result; no default is
        // filled in.
        return read;
    }

    private JArray List(DataText node, JsonArrayContract list, string what)
    {
        if (node.Kind != DataTextKind.Array)
            throw WrongKind(node, list.UnderlyingType, what);

        var item = list.CollectionItemType ?? typeof(object);
        // Items are counted from 1 for the reader, and phrases nest: the second entry of a list
        // within a list reads "item 2 of item 1 of 'Rows'".
        return [.. node.Items.Select((value, i) => Value(value, item, $"item {i + 1} of {what}", null))];
    }

    private JValue Choice(DataText node, Type type, string what)
    {
        if (node.Kind != DataTextKind.String)
            throw WrongKind(node, type, what);

        // Only names match, so "1" is refused even where a member has that value. The result
        // carries the enum's own spelling: "easy" gives "Easy" for a member Easy.
        return
            Enum.GetNames(type).FirstOrDefault(name => name.Equals(node.Value, StringComparison.OrdinalIgnoreCase))
                is { } chosen
            ? new JValue(chosen)
            : throw node.Fault($"{node.Written} is none of {Choices(type)}: write one of them for {what}.");
    }

    private JValue Text(DataText node, string what, JsonProperty? member)
    {
        if (node.Kind != DataTextKind.String)
            throw WrongKind(node, typeof(string), what);
        // List items come without a member, and most members have no mark; both take the text
        // unchanged.
        if (member?.AttributeProvider?.GetAttributes(typeof(WebAddressAttribute), true).Count is null or 0)
            return new JValue(node.Value);

        return node.Value.Length == 0 || IsWebAddress(node.Value)
            ? new JValue(node.Value)
            : throw node.Fault(
                $"{what} is {node.Written}, and it must be empty or an address that begins with http:// or https://, "
                    + "such as \"https://example.com/\"."
            );
    }

    private static bool IsWebAddress(string text) =>
        text.Trim() == text
        && Uri.TryCreate(text, UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https"
        && address.Host.Length > 0;

    private JValue Number(DataText node, Type type, string what)
    {
        if (node.Kind != DataTextKind.Number)
            throw WrongKind(node, type, what);

        var value = double.Parse(node.Value, CultureInfo.InvariantCulture);
        // The pattern fails on null, so types without a whole-number range go on to the check for
        // fractions below.
        if (Whole(type) is var (min, max))
        {
            // Decimal keeps every digit of a long, where a double would turn 9007199254740993 into
            // 9007199254740992. The value counts, not the notation: 1e3 and 2.0 pass as 1000 and
            // 2, while 2.5 is refused. The range check comes before the cast, so the cast cannot
            // overflow.
            return
                decimal.TryParse(node.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var whole)
                && whole == decimal.Truncate(whole)
                && whole >= min
                && whole <= max
                ? new JValue((long)whole)
                : throw node.Fault(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{what} must be a whole number from {min} to {max}, and it is {node.Written}."
                    )
                );
        }

        var largest = type == typeof(float) ? float.MaxValue : double.MaxValue;
        // A number too large for a double parses as infinity and fails this comparison; 1e39 fails
        // it for a float but passes for a double.
        return Math.Abs(value) <= largest
            ? new JValue(value)
            : throw node.Fault(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{what} must be a number from -{largest:R} to {largest:R}, and it is {node.Written}."
                )
            );
    }

    /// <summary>
    /// Bounds are held as long, as the result token is, so an unsigned 64-bit member takes values
    /// only up to long.MaxValue.
    /// </summary>
    private static (long Min, long Max)? Whole(Type type) =>
        Type.GetTypeCode(type) switch
        {
            TypeCode.Byte => (byte.MinValue, byte.MaxValue),
            TypeCode.SByte => (sbyte.MinValue, sbyte.MaxValue),
            TypeCode.Int16 => (short.MinValue, short.MaxValue),
            TypeCode.UInt16 => (ushort.MinValue, ushort.MaxValue),
            TypeCode.Int32 => (int.MinValue, int.MaxValue),
            TypeCode.UInt32 => (uint.MinValue, uint.MaxValue),
            TypeCode.Int64 or TypeCode.UInt64 => (long.MinValue, long.MaxValue),
            _ => null,
        };

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in a throw
    /// expression.
    /// </summary>
    private InvalidDataException WrongKind(DataText node, Type type, string what) =>
        node.Fault($"{what} must be {Kind(type)}, not {node.Written}.");

    /// <summary>
    /// Enums must be tested before whole numbers, because the type code of an enum is that of its
    /// underlying integer.
    /// </summary>
    private string Kind(Type type) =>
        Nullable.GetUnderlyingType(type) is { } underlying ? $"{Kind(underlying)}, or null"
        : type == typeof(string) ? "a text in quotes"
        : type == typeof(bool) ? "true or false"
        : type.IsEnum ? $"one of {Choices(type)}"
        : Whole(type) is not null ? "a whole number"
        : resolver.ResolveContract(type) switch
        {
            JsonArrayContract => "a list in brackets",
            JsonObjectContract => "an object in braces",
            _ => "a number",
        };

    // What the binder sets, of what a file can hold: no sound or other asset, and not the name that every asset has.
    private static bool IsKey(JsonObjectContract record, JsonProperty property) =>
        !property.Ignored
        && (property.Writable || record.CreatorParameters.GetClosestMatchProperty(property.PropertyName!) is not null)
        && property.DeclaringType != typeof(Asset)
        && !property.PropertyType!.IsAssignableTo(typeof(Asset));

    // Members are read without regard to case, and a file names them as a property is named, with a capital.
    private static string Name(JsonProperty property) =>
        $"{char.ToUpperInvariant(property.PropertyName![0])}{property.PropertyName[1..]}";

    // Each as it is written in the file.
    private static string Choices(Type type) => And([.. Enum.GetNames(type).Select(name => $"\"{name}\"")]);

    /// <summary>
    /// Needs at least one word. One stands alone, two give "A and B", three give "A, B and C".
    /// </summary>
    private static string And(string[] words) =>
        words.Length == 1 ? words[0] : $"{string.Join(", ", words[..^1])} and {words[^1]}";
}
