using Newtonsoft.Json.Linq;

namespace Ductlander.Framework;

/// <summary>Obtains the manifest and resolves it for this player.</summary>
public interface IApiClient
{
    /// <summary>Updates the service data as it goes. Network trouble gives the saved or the default manifest.</summary>
    Task<IAbTestManifest> RequestAbTestManifestAsync(
        IAbTestServiceData serviceData,
        CancellationToken cancellationToken
    );
}

/// <summary>The manifest as it applies to this player.</summary>
public interface IAbTestManifest
{
    /// <summary>Writes the remote configuration and then the group's values into each record, by member name.</summary>
    void PopulateTestsData(IReadOnlyDictionary<Type, IAbTestData> records);

    /// <summary>Whether this player drops the events of the blocklist.</summary>
    bool PopulateSamplingData(out List<string> blocklist);
}

/// <summary>What identifies a player's manifest.</summary>
public interface IAbTestManifestInfo
{
    string? AbTestGroupName { get; }

    string? ETag { get; }
}

/// <summary>What the A/B service keeps between runs.</summary>
public interface IAbTestServiceData
{
    string? ManifestVersion { get; set; }

    JObject? ManifestData { get; set; }

    /// <summary>Whether it needs saving.</summary>
    bool IsModified { get; }

    void SetModified();

    IAbTestManifestInfo? GetManifestInfo();
}
