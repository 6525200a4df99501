/*
 * Turns parsed settings text into an object of a type known only at run time, driven by
 * reflection. Bind hands the root node to Value, which picks a reader by the target type; Record
 * and List call Value again for each member or item, so nesting in the type is followed by
 * recursion. KeysOf decides which members a file may name and whether a constructor takes them,
 * and Record then checks, builds and fills the object in that order. No state is kept between
 * calls, and a misfit in the text ends the whole bind with the exception that the node's Fault
 * makes, so no half-filled record is returned.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;

namespace Rendo;

/// <summary>
/// Builds a record of settings from the text of its file, by member name, and refuses what the record cannot take as
/// it is written, with its line and place.
/// </summary>
/// <remarks>
/// A key is a public member that can be set, a field marked <see cref="JsonPropertyAttribute"/>, or a parameter of the
/// constructor of a record that has no other; it is matched without regard to case, as the game's files have always
/// been, and one marked <see cref="NeededAttribute"/> must be given. No value may be null unless its member is a
/// nullable value. What a file leaves out keeps its default.
/// </remarks>
internal static class SettingsBinder
{
    /// <summary>
    /// Non-public members are included so that KeysOf can find those marked with
    /// JsonPropertyAttribute; it drops the unmarked ones itself.
    /// </summary>
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    /// <exception cref="InvalidDataException">It says where the text does not fit the record, and why.</exception>
    public static object Bind(DataText root, Type record) => Value(root, record, "the settings", null)!;

    /// <param name="what">What a refusal calls the value, such as "'Endpoint'" or "item 2 of 'ModuleInfos'".</param>
    private static object? Value(DataText node, Type type, string what, MemberInfo? member)
    {
        // A nullable type is unwrapped once here, so the readers below see only the plain type.
        // For an int? member, null gives null and 5 gives a boxed int, which reflection accepts
        // for int?. For other types null goes on to a reader, which refuses it as the wrong kind.
        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            if (node.Kind == DataTextKind.Null)
                return null;
            type = underlying;
        }

        // The order matters. An enum has to be caught before Whole, which goes by type code and
        // would take the enum for its underlying integer. Record comes last, as the reader for
        // whatever is no simple value or list.
        return type switch
        {
            _ when type == typeof(string) => Text(node, what, member),
            _ when type == typeof(bool) => node.Kind is DataTextKind.True or DataTextKind.False
                ? node.Kind == DataTextKind.True
                : throw WrongKind(node, type, what),
            { IsEnum: true } => Choice(node, type, what),
            _ when Whole(type) is not null || IsFraction(type) => Number(node, type, what),
            _ when ItemOf(type) is { } item => List(node, type, item, what),
            _ => Record(node, type, what),
        };
    }

    private static object Record(DataText node, Type type, string what)
    {
        // The keys are worked out before the kind is checked because the refusal below lists them.
        var (keys, constructor) = KeysOf(type);
        var names = And([.. keys.Select(key => key.Name)]);
        if (node.Kind != DataTextKind.Object)
            throw node.Fault($"{what} must be an object in braces with the keys {names}, not {node.Written}.");

        // The spelling from the file is kept beside the value, so that a second spelling of the
        // same key can be reported with the first.
        Dictionary<Key, (string Written, object? Value)> given = [];
        foreach (var (written, value) in node.Members)
        {
            // The exact name is tried first, so that members differing only in case, such as Port
            // and PORT, can both be reached. A file's "port" matches neither exactly and takes
            // whichever of them comes first in the list.
            var key =
                keys.FirstOrDefault(key => key.Name == written)
                ?? keys.FirstOrDefault(key => key.Name.Equals(written, StringComparison.OrdinalIgnoreCase))
                ?? throw value.Fault($"{DataText.KeyText(written)} is no key here: the keys are {names}.");
            // "Port" and "port" in one object lead to the same key. Without this check the later
            // one would silently replace the earlier.
            if (given.TryGetValue(key, out var first))
                throw value.Fault(
                    $"{DataText.KeyText(written)} is {DataText.KeyText(first.Written)} again, written otherwise: keep one "
                        + "of them."
                );

            // The member goes along so that Text can see a WebAddressAttribute on it.
            given[key] = (written, Value(value, key.Type, $"'{key.Name}'", key.Member));
        }

        // Only the presence of the key counts here, so an empty text satisfies it. The absent keys
        // are gathered and reported together, before anything is built.
        var needs = keys.Where(key => key.Member.IsDefined(typeof(NeededAttribute))).ToArray();
        string[] missing = [.. needs.Where(key => !given.ContainsKey(key)).Select(key => $"'{key.Name}'")];
        if (missing.Length > 0)
        {
            // The path "$" is the root, which has no name of its own in the message. With Host and
            // Port needed and only Host given, it reads "'Port' is missing: write it, as these
            // settings need Host and Port."
            var (them, need) = node.Path == "$" ? ("these settings", "need") : (what, "needs");
            throw node.Fault(
                $"{And(missing)} {(missing.Length == 1 ? "is" : "are")} missing: write "
                    + $"{(missing.Length == 1 ? "it" : "them")}, as {them} {need} {And([.. needs.Select(key => key.Name)])}."
            );
        }

        // Arguments follow the order of the parameters. FirstOrDefault gives an entry with a null
        // Key when the file set no such parameter, and DefaultOf then fills the place. Without a
        // constructor from KeysOf, the type is created with its own initial values, which is how
        // members left out keep their defaults.
        var record =
            constructor?.Invoke([
                .. constructor
                    .GetParameters()
                    .Select(parameter =>
                        given.FirstOrDefault(entry => entry.Key.Parameter == parameter) is { Key: not null } entry
                            ? entry.Value.Value
                            : DefaultOf(parameter)
                    ),
            ])
            ?? Activator.CreateInstance(type)!;
        // The record stays an object throughout: for a struct, SetValue changes the boxed copy,
        // and unboxing it before this loop ends would lose what is set afterwards.
        foreach (var (key, (_, value)) in given)
        {
            // A property that the constructor took is skipped, as it already has its value and may
            // have no setter.
            switch (key.Member)
            {
                case PropertyInfo property when key.Parameter is null:
                    property.SetValue(record, value);
                    break;
                case FieldInfo field:
                    field.SetValue(record, value);
                    break;
            }
        }

        return record;
    }

    /// <summary>
    /// For parameters (int Port = 80, bool On, string Name) that the file leaves out, this gives
    /// 80, false and null.
    /// </summary>
    private static object? DefaultOf(ParameterInfo parameter) =>
        parameter.HasDefaultValue ? parameter.DefaultValue
        : parameter.ParameterType.IsValueType ? Activator.CreateInstance(parameter.ParameterType)
        : null;

    /// <summary>
    /// The keys of a record, and the constructor that takes some of them, where it has no constructor without
    /// parameters.
    /// </summary>
    private static (List<Key> Keys, ConstructorInfo? Constructor) KeysOf(Type type)
    {
        // Only public constructors are seen here. A class without a parameterless one must have
        // either a single public constructor or exactly one marked with JsonConstructorAttribute;
        // otherwise Single or SingleOrDefault throws InvalidOperationException, which concerns the
        // type and not the file.
        var constructors = type.GetConstructors();
        var constructor =
            type.IsValueType || constructors.Any(constructor => constructor.GetParameters().Length == 0)
                ? null
                : constructors.SingleOrDefault(constructor => constructor.IsDefined(typeof(JsonConstructorAttribute)))
                    ?? constructors.Single();
        var parameters = constructor?.GetParameters() ?? [];

        List<Key> keys = [];
        foreach (var member in type.GetMembers(Members))
        {
            // Members declared by Asset itself are not settings, so a file that names one is
            // refused.
            if (member.IsDefined(typeof(JsonIgnoreAttribute)) || member.DeclaringType == typeof(Asset))
                continue;

            // The mark only opens members that are not public, or a read-only field. A name given
            // in the attribute is not read: the key comes from the member's own name.
            var isMarked = member.IsDefined(typeof(JsonPropertyAttribute));
            // Methods, events, indexers and other unsuitable members end as (null, null) and are
            // dropped below. A property is paired with a constructor parameter by name without
            // regard to case, so a parameter "port" serves the property Port.
            var (valueType, parameter) = member switch
            {
                PropertyInfo property
                    when property.GetIndexParameters().Length == 0
                        && property.GetMethod is { } get
                        && (get.IsPublic || isMarked) => (
                    property.PropertyType,
                    parameters.FirstOrDefault(parameter =>
                        string.Equals(parameter.Name, property.Name, StringComparison.OrdinalIgnoreCase)
                    )
                ),
                FieldInfo field when (field.IsPublic && !field.IsInitOnly) || isMarked => (field.FieldType, null),
                _ => (null, null),
            };
            // A property without a setter still counts when the constructor takes it.
            var isSet =
                parameter is not null
                || member is FieldInfo
                || member is PropertyInfo { SetMethod: { } set } && (set.IsPublic || isMarked);
            // A member whose type a file cannot hold gets no key at all, so naming it is refused
            // like an unknown key. Only the first letter is raised: "maxCount" becomes "MaxCount".
            if (valueType is not null && isSet && IsReadable(valueType))
                keys.Add(
                    new Key($"{char.ToUpperInvariant(member.Name[0])}{member.Name[1..]}", valueType, member, parameter)
                );
        }

        return (keys, constructor);
    }

    // What a file can hold: no sound or other asset, nor a table or an interface.
    private static bool IsReadable(Type type)
    {
        // Text and lists are accepted before the last test, which would turn them away as
        // IEnumerable. List<int[]> passes by way of int[] and int, while a dictionary or a
        // two-dimensional array fails. The root type is not tested here, which is why a
        // SettingsAsset can be bound although a member of that type cannot.
        type = Nullable.GetUnderlyingType(type) ?? type;
        return type == typeof(string)
            || type == typeof(bool)
            || type.IsEnum
            || Whole(type) is not null
            || IsFraction(type)
            || (
                ItemOf(type) is { } item
                    ? IsReadable(item)
                    : !type.IsAbstract
                        && !type.IsAssignableTo(typeof(Asset))
                        && !type.IsAssignableTo(typeof(IEnumerable))
            );
    }

    /// <summary>The type of an item of a list that a file can hold: an array or a <see cref="List{T}"/>.</summary>
    private static Type? ItemOf(Type type) =>
        type.IsArray && type.GetArrayRank() == 1 ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : null;

    private static object List(DataText node, Type type, Type item, string what)
    {
        if (node.Kind != DataTextKind.Array)
            throw WrongKind(node, type, what);

        // Items are counted from one, and nested lists chain their names, as in "item 2 of item 1
        // of 'Grid'". No member is passed, so a WebAddressAttribute on a list does not reach its
        // items.
        var items = node.Items.Select((value, i) => Value(value, item, $"item {i + 1} of {what}", null)).ToList();
        if (type.IsArray)
        {
            var array = Array.CreateInstance(item, items.Count);
            for (var i = 0; i < items.Count; i++)
                array.SetValue(items[i], i);
            return array;
        }

        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var value in items)
            list.Add(value);
        return list;
    }

    private static object Choice(DataText node, Type type, string what)
    {
        if (node.Kind != DataTextKind.String)
            throw WrongKind(node, type, what);

        // Matching against the names first keeps out what Enum.Parse alone would accept, such as
        // "3" or "A, B".
        return
            Enum.GetNames(type).FirstOrDefault(name => name.Equals(node.Value, StringComparison.OrdinalIgnoreCase))
                is { } chosen
            ? Enum.Parse(type, chosen)
            : throw node.Fault($"{node.Written} is none of {Choices(type)}: write one of them for {what}.");
    }

    private static string Text(DataText node, string what, MemberInfo? member)
    {
        if (node.Kind != DataTextKind.String)
            throw WrongKind(node, typeof(string), what);

        // An empty text is accepted even for a web address, as a way to give none.
        if (node.Value.Length == 0 || member?.GetCustomAttribute<WebAddressAttribute>() is not { } address)
            return node.Value;

        var schemes = address.Schemes.Select(scheme => $"{scheme}://").ToList();
        return IsAddress(node.Value, address.Schemes)
            ? node.Value
            : throw node.Fault(
                $"{what} is {node.Written}, and it must be empty or an address that begins with "
                    + $"{string.Join(", ", schemes[..^1])} or {schemes[^1]}, such as \"https://example.com/\"."
            );
    }

    private static bool IsAddress(string text, IReadOnlyList<string> schemes) =>
        text.Trim() == text
        && Uri.TryCreate(text, UriKind.Absolute, out var address)
        && schemes.Contains(address.Scheme)
        && address.Host.Length > 0;

    private static object Number(DataText node, Type type, string what)
    {
        if (node.Kind != DataTextKind.Number)
            throw WrongKind(node, type, what);

        // The pattern matches only when Whole gives a range, so fractional types go on to the code
        // below.
        if (Whole(type) is var (min, max))
        {
            // Decimal holds every long exactly, where double would round large ones. The value
            // counts and not its notation: 1e3 and 5.0 are whole, 2.5 is not, and 300 is out of
            // range for a byte. A number too large for decimal fails to parse and gets the same
            // refusal.
            return
                decimal.TryParse(node.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var whole)
                && whole == decimal.Truncate(whole)
                && whole >= min
                && whole <= max
                ? Convert.ChangeType(whole, type, CultureInfo.InvariantCulture)
                : throw node.Fault(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{what} must be a whole number from {min} to {max}, and it is {node.Written}."
                    )
                );
        }

        var value = double.Parse(node.Value, CultureInfo.InvariantCulture);
        // The limit is checked before the conversion, since 1e39 would become infinity as a float
        // and would overflow as a decimal. 1e400 parses to infinity and so exceeds even the limit
        // for double.
        var largest =
            type == typeof(float) ? float.MaxValue
            : type == typeof(decimal) ? (double)decimal.MaxValue
            : double.MaxValue;
        return Math.Abs(value) <= largest
            ? Convert.ChangeType(value, type, CultureInfo.InvariantCulture)
            : throw node.Fault(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{what} must be a number from -{largest:R} to {largest:R}, and it is {node.Written}."
                )
            );
    }

    /// <summary>
    /// Null also serves as the answer "not a whole-number type". Both ends are long, so a ulong is
    /// taken only up to long.MaxValue. An enum reports the code of its underlying integer, so
    /// callers that tell the two apart must test IsEnum first.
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
            TypeCode.Int64 => (long.MinValue, long.MaxValue),
            TypeCode.UInt64 => (0, long.MaxValue),
            _ => null,
        };

    private static bool IsFraction(Type type) =>
        type == typeof(float) || type == typeof(double) || type == typeof(decimal);

    /// <summary>
    /// The exception is returned and not thrown, so that callers can write "throw" inside a
    /// conditional expression.
    /// </summary>
    private static InvalidDataException WrongKind(DataText node, Type type, string what) =>
        node.Fault($"{what} must be {Kind(type)}, not {node.Written}.");

    /// <summary>
    /// The tests keep the order of those in Value, so that the message describes the reader that
    /// refused the node.
    /// </summary>
    private static string Kind(Type type) =>
        Nullable.GetUnderlyingType(type) is { } underlying ? $"{Kind(underlying)}, or null"
        : type == typeof(string) ? "a text in quotes"
        : type == typeof(bool) ? "true or false"
        : type.IsEnum ? $"one of {Choices(type)}"
        : Whole(type) is not null ? "a whole number"
        : IsFraction(type) ? "a number"
        : ItemOf(type) is not null ? "a list in brackets"
        : "an object in braces";

    // Each as it is written in the file.
    private static string Choices(Type type) => And([.. Enum.GetNames(type).Select(name => $"\"{name}\"")]);

    /// <summary>
    /// One word stands alone, two give "A and B", three give "A, B and C".
    /// </summary>
    private static string And(string[] words) =>
        words.Length == 1 ? words[0] : $"{string.Join(", ", words[..^1])} and {words[^1]}";

    /// <param name="Name">The key as a file writes it: the member's name, with a capital.</param>
    /// <param name="Parameter">The parameter of the record's constructor that takes it, if it is not set.</param>
    private sealed record Key(string Name, Type Type, MemberInfo Member, ParameterInfo? Parameter);
}
