namespace Ductlander.Meta;

/// <summary>The text of an amount of tickets: plain up to four digits, then "12.3K", "1M" and so on.</summary>
public static class MoneyFormat
{
    private const int FewestAbbreviatedDigits = 4;
    private const int LabelDigits = 5;

    // Keeps a value just below a rounding step from showing as the next one.
    private const float RoundingMargin = 0.001f;

    // One for each number of thousands groups that 64 bits can hold.
    private static readonly string[] GroupPostfixes = ["", "K", "M", "B", "T", "aa", "bb"];

    public static string GetString(int amount) => ToAbbreviatedString(amount, LabelDigits);

    public static string GetAdditionString(int amount) => "+" + GetString(amount);

    /// <summary>
    /// Abbreviates a number that has at least <paramref name="startDigits"/> digits, and never under four.
    /// </summary>
    public static string ToAbbreviatedString(long number, int startDigits)
    {
        var plain = number.ToString();
        if (number < 0 || plain.Length < Math.Max(startDigits, FewestAbbreviatedDigits))
            return plain;

        var groups = (plain.Length - 1) / 3;
        return $"{number / MathF.Pow(1000, groups) - RoundingMargin:#.#}{GroupPostfixes[groups]}";
    }
}
