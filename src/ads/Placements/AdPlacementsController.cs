namespace Ductlander.Ads;

/// <summary>The placements, by module and name.</summary>
public sealed class AdPlacementsController
{
    private readonly Dictionary<(AdModule Module, string Name), AdPlacementSpec> placements = [];

    /// <summary>Adds a placement, or replaces the one of its module and name.</summary>
    public void AddPlacement(AdPlacementSpec placement) =>
        placements[(placement.PlacementModule, placement.PlacementName)] = placement;

    public AdPlacementSpec? GetPlacement(AdModule adModule, string placementName) =>
        placements.GetValueOrDefault((adModule, placementName));

    /// <summary>
    /// Asks a placement. A name that nobody defined becomes a copy of its module's default placement.
    /// </summary>
    public bool IsAdModuleByPlacementAvailable(AdModule adModule, string placementName) =>
        (GetPlacement(adModule, placementName) ?? DeriveFromDefault(adModule, placementName))?.IsAvailable ?? false;

    private AdPlacementSpec? DeriveFromDefault(AdModule module, string name)
    {
        if (!placements.Keys.Any(key => key.Module == module))
        {
            CustomDebug.LogError(CannotFind(module, name));
            return null;
        }

        if (module == AdModule.Interstitial)
            CustomDebug.LogWarning($"{CannotFind(module, name)}. Default placements configuration will be used");

        if (GetPlacement(module, AdPlacementType.DefaultPlacement) is not { } basis)
        {
            CustomDebug.LogError(CannotFind(module, AdPlacementType.DefaultPlacement));
            return null;
        }

        return placements[(module, name)] = new AdPlacementSpec(name, basis);
    }

    private static string CannotFind(AdModule module, string name) => $"Can't find {module} placement for {name}";
}
