/*
 * Cleans, converts, searches and parses texts through extension methods that keep no state.
 * GetShortNumberForm hands each run of four or more digits to Shorten, which cuts it as text, so
 * no number is too long for it. The three numeric readers share Parse, which returns the caller's
 * default instead of throwing.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ductlander.Framework;

/// <summary>Operations on texts. Numbers are read in the invariant culture.</summary>
public static partial class StringExtension
{
    private const int ThousandDigits = 3;
    private const int MillionDigits = 6;
    /// <summary>
    /// With three or more digits before the unit the decimal is left out: 12345 gives "12.3k", but
    /// 123456 gives "123k".
    /// </summary>
    private const int MostDigitsBeforeADecimal = 2;

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    /// <summary>
    /// Shortens every number of four or more digits, rounding down: 1999 is "1.9k" and 1234567 is "1.2M".
    /// </summary>
    public static string GetShortNumberForm(this string text) =>
        LongNumber.Replace(text, number => Shorten(number.Value));

    [return: NotNullIfNotNull(nameof(text))]
    public static string? RemoveChars(this string? text, char unwanted) => text?.Replace($"{unwanted}", "");

    [return: NotNullIfNotNull(nameof(text))]
    public static string? RemoveCharsNewline(this string? text) => text.RemoveChars('\n');

    /// <summary>Removes spaces, and no other blanks.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? RemoveCharsWhiteSpace(this string? text) => text.RemoveChars(' ');

    /// <summary>Removes the control characters other than the line feed.</summary>
    public static string RemoveCharsControl(this string text) =>
        string.Concat(text.Where(character => character is >= ' ' or '\n'));

    /// <summary>
    /// Each capital after the first character gets its own underscore, so "UserID" becomes
    /// "user_i_d".
    /// </summary>
    public static string PascalToSnakeCase(this string text) =>
        string.Concat(text.Select((letter, index) => index > 0 && char.IsUpper(letter) ? $"_{letter}" : $"{letter}"))
            .ToLowerInvariant();

    /// <summary>
    /// Compares ordinally, and returns the source unchanged when nothing matches.
    /// </summary>
    public static string ReplaceLastOccurrence(this string source, string find, string replace) =>
        source.LastIndexOf(find, StringComparison.Ordinal) is var at and >= 0
            ? source.Remove(at, find.Length).Insert(at, replace)
            : source;

    public static float ParseFloat(this string? text, float defaultValue = 0) =>
        Parse(text, NumberStyles.Float, defaultValue);

    public static int ParseInt(this string? text, int defaultValue = 0) =>
        Parse(text, NumberStyles.Integer, defaultValue);

    public static ushort ParseUShort(this string? text, ushort defaultValue = 0) =>
        Parse(text, NumberStyles.Integer, defaultValue);

    /// <summary>
    /// Gives -1 when no character passes the test.
    /// </summary>
    public static int IndexOf(this string text, Predicate<char> test) => Array.FindIndex(text.ToCharArray(), test);

    public static int LastIndexOf(this string text, Predicate<char> test) =>
        Array.FindLastIndex(text.ToCharArray(), test);

    [GeneratedRegex("[0-9]{4,}")]
    private static partial Regex LongNumber { get; }

    private static string Shorten(string digits)
    {
        // M starts at seven digits, so 999999 is "999k" and 1000000 is "1M". There is no larger
        // unit: 1234567890 is "1234M".
        var (cut, unit) = digits.Length > MillionDigits ? (MillionDigits, 'M') : (ThousandDigits, 'k');
        var (kept, firstCut) = (digits[..^cut], digits[^cut]);
        // A zero decimal is dropped, so 1050 gives "1k".
        return kept.Length <= MostDigitsBeforeADecimal && firstCut != '0' ? $"{kept}.{firstCut}{unit}" : kept + unit;
    }

    /// <summary>
    /// Null or malformed text gives the default, and so does an integer out of range: ParseUShort
    /// turns "70000" and "-1" into its default.
    /// </summary>
    private static T Parse<T>(string? text, NumberStyles style, T defaultValue)
        where T : INumberBase<T> =>
        T.TryParse(text, style, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
}
