/*
 * Turns JSON text into objects by recursive descent over a JSONScanner. Parse hands the first
 * token to ReadValue, which takes simple values from the scanner's Text and sends opening brackets
 * through ReadNested to ReadArray or ReadObject; these call ReadValue again for what they hold. A
 * nested reader starts with its opening bracket already consumed and, unless it gives up, ends
 * having consumed the closing one. The scanner and the depth are shared by the whole descent, so
 * an instance serves a single Parse.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Ductlander.Framework;

/// <summary>Reads <see cref="Json"/> into a wanted type.</summary>
public sealed class JSONParser
{
    /// <summary>
    /// Bounds the recursion, because .NET cannot catch a stack overflow. With 256 brackets open the
    /// text is still read; the 257th makes Parse return null.
    /// </summary>
    private const int MaxDepth = 256;

    private readonly JSONScanner scanner;
    private readonly bool prefersDouble;
    private int depth;

    private JSONParser(string json, bool prefersDouble) =>
        (scanner, this.prefersDouble) = (new JSONScanner(json), prefersDouble);

    /// <summary>
    /// Reads the first value of a text. Members that the type lacks, or whose value does not suit their field, are
    /// passed over. A text that is empty, cut off, garbled or absurdly deep gives null.
    /// </summary>
    /// <param name="prefersDouble">Whether a fraction that has no declared type becomes a double, not a float.</param>
    public static object? Parse(string? json, Type type, bool prefersDouble = false)
    {
        var parser = new JSONParser(json ?? "", prefersDouble);
        var value = parser.ReadValue(parser.scanner.Next(), type);
        // Outer levels may have built a value around the one that gave up, so the whole result is
        // dropped here.
        return parser.IsTooDeep ? null : value;
    }

    private bool IsTooDeep => depth > MaxDepth;

    /// <summary>
    /// Enum.Parse and Guid.Parse throw on text that does not fit, with exceptions that
    /// Json.IsBadData recognises. A char takes exactly one UTF-16 unit: "a" becomes a char, while
    /// "ab" stays a string.
    /// </summary>
    private static object ParseString(string text, Type type) =>
        type switch
        {
            { IsEnum: true } => Enum.Parse(type, text),
            _ when type == typeof(Guid) => Guid.Parse(text),
            _ when type == typeof(char) && text is [var character] => character,
            _ => text,
        };

    /// <summary>A word that is no number of the wanted type gives its zero.</summary>
    private object ParseNumber(string word, Type type)
    {
        // An enumeration has the type code of its underlying type.
        var number = Type.GetTypeCode(type) switch
        {
            TypeCode.SByte => Integer<sbyte>(),
            TypeCode.Byte => Integer<byte>(),
            TypeCode.Int16 => Integer<short>(),
            TypeCode.UInt16 => Integer<ushort>(),
            TypeCode.Int32 => Integer<int>(),
            TypeCode.UInt32 => Integer<uint>(),
            TypeCode.Int64 => Integer<long>(),
            TypeCode.UInt64 => Integer<ulong>(),
            TypeCode.Single => Real<float>(),
            TypeCode.Double => Real<double>(),
            TypeCode.Decimal => Real<decimal>(),
            _ => Try<int>(NumberStyles.Integer)
                ?? Try<long>(NumberStyles.Integer)
                ?? (prefersDouble ? Try<double>(NumberStyles.Float) : Try<float>(NumberStyles.Float))
                ?? 0,
        };
        return type.IsEnum ? Enum.ToObject(type, number) : number;

        // The integer style admits neither point nor exponent, so 2.5 or 1e3 gives 0 for an int,
        // as does the overflowing 300 for a byte.
        object Integer<T>()
            where T : INumberBase<T> => Try<T>(NumberStyles.Integer) ?? T.Zero;

        object Real<T>()
            where T : INumberBase<T> => Try<T>(NumberStyles.Float) ?? T.Zero;

        // Null marks a failure, which lets the ?? chains go on. Without a declared number type, 7
        // becomes an int, 3000000000 overflows int and becomes a long, and 1.5 fails both and
        // becomes a float or double.
        object? Try<T>(NumberStyles style)
            where T : INumberBase<T> =>
            T.TryParse(word, style, CultureInfo.InvariantCulture, out var value) ? value : null;
    }

    private object? ReadValue(JSONToken token, Type type)
    {
        // Type.GetTypeCode gives Object for int?, so without this step the number's type would be
        // guessed from its text.
        type = Nullable.GetUnderlyingType(type) ?? type;
        return token switch
        {
            JSONToken.CurlyOpen or JSONToken.SquaredOpen => ReadNested(token, type),
            JSONToken.String => ParseString(scanner.Text, type),
            JSONToken.Number => ParseNumber(scanner.Text, type),
            JSONToken.True => true,
            JSONToken.False => false,
            _ => null,
        };
    }

    private object? ReadNested(JSONToken token, Type type)
    {
        // Once past the limit the depth stays there, and every level gives up.
        if (++depth > MaxDepth)
            return null;

        var value = token == JSONToken.SquaredOpen ? ReadArray(type) : ReadObject(type);
        if (!IsTooDeep)
            depth--;
        return value;
    }

    private object? ReadObject(Type type)
    {
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return ReadDictionary(type, converter: null);

        // An abstract type cannot be created and object declares no fields, so their members are
        // gathered in a dictionary. A converter also gets its members that way.
        var converter = Json.ConverterFor(type);
        var hasNoFields =
            type == typeof(object)
            || type == typeof(string)
            || type.IsPrimitive
            || type.IsEnum
            || type.IsArray
            || type.IsAbstract;
        return converter is not null || hasNoFields
            ? ReadDictionary(typeof(Dictionary<string, object>), converter)
            : ReadClass(type);
    }

    private object? ReadDictionary(Type type, JSONCustomConverter? converter)
    {
        var entries = (IDictionary)Activator.CreateInstance(type)!;
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        for (var token = scanner.NextItem(); token != JSONToken.CurlyClose; token = scanner.NextItem())
        {
            // The end of the text comes as None, which ReadValue turns into null, so a dictionary
            // that is cut off ends here.
            if (ReadValue(token, keyType) is not { } key || scanner.Next() != JSONToken.Colon)
                return null;

            var value = ReadValue(scanner.Next(), valueType);
            // Keys may be quoted or bare: for an int key "5" is converted to 5, and for a string
            // key a bare 5 becomes "5".
            key = keyType.IsInstanceOfType(key) ? key : Convert.ChangeType(key, keyType, CultureInfo.InvariantCulture);
            // An int entry cannot hold null and is left out, while int? and string keep it. A
            // repeated key overwrites the earlier entry.
            if (value is not null || !valueType.IsValueType || Nullable.GetUnderlyingType(valueType) is not null)
                entries[key] = value;
        }

        if (entries is not Dictionary<string, object?> members)
            return entries;
        // A converter named in the text takes precedence over the wanted type's own, even when a
        // plain Dictionary<string, object> was asked for. An unknown name changes nothing.
        if (members.GetValueOrDefault(JSONCustomConverter.TypeMember) is string name)
            converter = Json.ConverterNamed(name) ?? converter;
        return converter?.Deserialize(members) ?? members;
    }

    private object? ReadClass(Type type)
    {
        var target = Activator.CreateInstance(type);
        for (var token = scanner.NextItem(); token != JSONToken.CurlyClose; token = scanner.NextItem())
        {
            // Kept before the value is read, since a string or number there replaces scanner.Text.
            var name = scanner.Text;
            if (token != JSONToken.String || scanner.Next() != JSONToken.Colon)
                return null;

            var field = type.GetField(name, BindingFlags.Public | BindingFlags.Instance);
            // A member without a field is still read, as object, to move the scanner past its
            // value.
            var value = ReadValue(scanner.Next(), field?.FieldType ?? typeof(object));
            // IsInstanceOfType is false for null, so a null leaves the field as the constructor
            // set it.
            if (field is not null && field.FieldType.IsInstanceOfType(value))
                field.SetValue(target, value);
        }

        return target;
    }

    private object? ReadArray(Type type)
    {
        // Both int[] and IList<int> give int; the first ends as an array, the second as a
        // List<int>. A plain object gives object[].
        var elementType = type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault() ?? typeof(object);
        List<object?> read = [];
        for (var token = scanner.NextItem(); token != JSONToken.SquaredClose; token = scanner.NextItem())
        {
            // The scanner repeats None at the end of the text, so without this test the loop would
            // add nulls forever.
            if (token == JSONToken.None || IsTooDeep)
                return null;
            read.Add(ReadValue(token, elementType));
        }

        var elements = Array.CreateInstance(elementType, read.Count);
        // SetValue turns null into the zero of a value type and throws InvalidCastException for a
        // value that does not fit.
        for (var i = 0; i < read.Count; i++)
            elements.SetValue(read[i], i);
        return type.IsGenericType
            ? Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType), [elements])
            : elements;
    }
}
