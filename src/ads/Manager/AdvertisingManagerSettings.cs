namespace Ductlander.Ads;

/// <summary>
/// What the game hands to the ad manager, by registering it in the container before the manager starts.
/// </summary>
public sealed class AdvertisingManagerSettings : IAdvertisingManagerSettings
{
    public IAdvertisingService[] AdServices { get; set; } = [];
    public required IAdvertisingNecessaryInfo AdvertisingInfo { get; set; }
    public IAdvertisingAbTestData[] AbTestData { get; set; } = [];
    public List<AdAvailabilityParameter>? AdAvailabilityParameters { get; set; }
    public List<AdPlacementModel>? AdvertisingPlacements { get; set; }
}
