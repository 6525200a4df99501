using System.Text;

namespace Ductlander.Platform;

/// <summary>The element of the Android manifest that an entry goes into.</summary>
public enum AndroidManifestParent
{
    Manifest,
    Application,
    MainActivity,
}

/// <summary>An entry of the Android manifest, with numbered placeholders for the game's keys.</summary>
public sealed class AndroidManifestElement(AndroidManifestParent parent, string contentFormat)
{
    private const string UNICODE_FORMAT = "\\u{0:X4}";

    private string? content;

    public AndroidManifestParent Parent => parent;

    public string ContentFormat => contentFormat;

    /// <summary>The filled entry, or its format until it is filled.</summary>
    public string Content => string.IsNullOrEmpty(content) ? contentFormat : content;

    public static bool IsDigitsOnly(string text) => text.All(char.IsAsciiDigit);

    public static string ConvertToUnicode(string value) =>
        string.Concat(
            Encoding
                .Unicode.GetBytes(value)
                .Where(part => part != 0)
                .Select(part => string.Format(UNICODE_FORMAT, part))
        );

    /// <summary>
    /// Fills it. A value of digits alone is escaped, in the given array too, or Android would read a number.
    /// </summary>
    public void SetValues(params string[]? values)
    {
        if (values is null or [])
        {
            CustomDebug.Log("Values is null");
            return;
        }

        foreach (ref var value in values.AsSpan())
        {
            if (IsDigitsOnly(value))
                value = ConvertToUnicode(value);
        }

        content = string.Format(contentFormat, values);
    }
}
