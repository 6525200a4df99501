namespace Rendo;

/// <summary>What could be read of a preferences file.</summary>
/// <param name="Dropped">The keys whose values were neither a number nor a string.</param>
/// <param name="IsWhole">Whether every value was read and nothing else was there.</param>
internal sealed record PreferenceText(Dictionary<string, object> Values, List<string> Dropped, bool IsWhole);
