namespace Rendo;

/// <summary>What could be read of a preferences file.</summary>
/// <param name="Dropped">The keys whose values were neither a number nor a string.</param>
/// <param name="IsWhole">Whether every value was read and nothing else was there.</param>
/// <param name="Written">
/// The text of each number that is not an int as the file has it, since a float may not hold it as it was written.
/// </param>
internal sealed record PreferenceText(
    Dictionary<string, object> Values,
    List<string> Dropped,
    bool IsWhole,
    Dictionary<string, string> Written
);
