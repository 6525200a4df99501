namespace Ductlander.Ads;

/// <summary>What a controller keeps of a service that is ready to serve its module.</summary>
public sealed class AdvertisingServiceInfo<T>(IAdvertisingService advertisingService, T controlledElement)
{
    public IAdvertisingService AdvertisingService => advertisingService;

    /// <summary>The service's implementor of the module.</summary>
    public T ControlledElement => controlledElement;

    /// <summary>The identifier of the ad that the service loaded last.</summary>
    public string UnitId { get; set; } = "";
}
