using System.Collections;
using System.Globalization;

namespace Ductlander.Framework;

/// <summary>
/// The range that a member of an A/B record must keep, whatever the remote manifest says. A value outside it is not
/// applied: the member keeps what it had, and one line is logged. On a list or a dictionary, the range holds for each
/// entry, and <see cref="FewestEntries"/> and <see cref="MostEntries"/> for their number.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BoundedAttribute(double least, double most) : Attribute
{
    public double Least => least;

    public double Most => most;

    public int FewestEntries { get; init; }

    public int MostEntries { get; init; } = int.MaxValue;

    /// <summary>What breaks the range, said for the log, or null when the value keeps it.</summary>
    public string? FindBreach(object? value) =>
        value switch
        {
            null or string => null,
            IDictionary entries => FindBreach(entries.Values, entries.Count),
            ICollection entries => FindBreach(entries, entries.Count),
            IConvertible number when IsNumber(number) => FindBreach(
                number.ToDouble(CultureInfo.InvariantCulture),
                number
            ),
            _ => null,
        };

    private static bool IsNumber(IConvertible value) =>
        value.GetTypeCode() is >= TypeCode.SByte and <= TypeCode.Decimal && value is not Enum;

    private string? FindBreach(IEnumerable entries, int count)
    {
        if (count < FewestEntries || count > MostEntries)
            return $"{count} entries, where {FewestEntries} to {MostEntries} are allowed";

        foreach (var entry in entries)
        {
            if (FindBreach(entry) is { } breach)
                return breach;
        }

        return null;
    }

    // Written so that NaN fails too. The number is shown as it came, not as the double that it was compared as.
    private string? FindBreach(double number, IConvertible value) =>
        number >= least && number <= most
            ? null
            : string.Create(CultureInfo.InvariantCulture, $"{value}, outside {least} to {most}");
}
