namespace Ductlander.Framework;

/// <summary>One ad back-end. It shows ads only after it has reported success.</summary>
public interface IAdvertisingService : IInitializable
{
    /// <summary>A service that is not supported is dropped before anything else happens to it.</summary>
    bool IsSupportedByCurrentPlatform { get; }

    /// <summary>Its name in analytics events and in the log.</summary>
    string ServiceName { get; }

    /// <summary>An implementor for each kind of ad that it serves, fixed from its construction on.</summary>
    IReadOnlyList<IEventAds> SupportedAdsModules { get; }
}
