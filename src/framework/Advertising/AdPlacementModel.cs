namespace Ductlander.Framework;

/// <summary>A placement that the game adds to the standard ones.</summary>
/// <param name="ExistedPlacementName">The placement whose rules it takes over.</param>
/// <param name="AvailabilityParametersKeys">The names of further rules that apply to it.</param>
/// <param name="PlacementAvailabilityChecker">A condition of its own, given the placement's name.</param>
public sealed record AdPlacementModel(
    AdModule PlacementModule,
    string PlacementName,
    string? ExistedPlacementName,
    string[]? AvailabilityParametersKeys,
    Func<string, bool>? PlacementAvailabilityChecker
)
{
    public AdPlacementModel(AdModule module, string name, string[]? keys, Func<string, bool>? checker)
        : this(module, name, null, keys, checker) { }
}
