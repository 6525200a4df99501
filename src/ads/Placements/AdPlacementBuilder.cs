namespace Ductlander.Ads;

/// <summary>Makes placements from models, which name their rules and the placement that they build on.</summary>
public sealed class AdPlacementBuilder(AdAvailabilityParametersLib library, AdPlacementsController placements)
{
    /// <exception cref="ArgumentException">The placement to build on does not exist.</exception>
    /// <exception cref="KeyNotFoundException">A rule is not in the library.</exception>
    public AdPlacementSpec CreatePlacementSpec(AdPlacementModel model)
    {
        var (module, name) = (model.PlacementModule, model.PlacementName);
        var rules = model.AvailabilityParametersKeys?.Select(key => library.GetAdAvailabilityParameter(module, key));
        if (string.IsNullOrEmpty(model.ExistedPlacementName))
            return new AdPlacementSpec(module, name, rules, model.PlacementAvailabilityChecker);

        var basis =
            placements.GetPlacement(module, model.ExistedPlacementName)
            ?? throw new ArgumentException($"{module} placement with name {name} doesn't exist");
        return new AdPlacementSpec(name, basis, rules, model.PlacementAvailabilityChecker);
    }
}
