using Newtonsoft.Json.Linq;

namespace Ductlander.Framework;

/// <summary>Marks a record whose members the remote manifest overwrites by name.</summary>
public interface IAbTestData;

/// <summary>
/// Gives the game its A/B group and remote configuration, as values in the records that it registered.
/// </summary>
public interface IAbTestService
{
    /// <summary>The records by their own type, in the order of registration.</summary>
    IReadOnlyDictionary<Type, IAbTestData> TestsData { get; set; }

    /// <summary>Whether the next request goes to the server's test address. It is saved at once.</summary>
    bool ShouldUseTestUrl { get; set; }

    /// <summary>The server's document as it was last read.</summary>
    AbTestManifestModel? RemoteManifestModel { get; }

    /// <summary>The group of a player who is in none.</summary>
    string GetDefaultGroupName();

    /// <summary>
    /// The first record that is a <typeparamref name="T"/>. It fails without one, and until the service is ready.
    /// </summary>
    T GetTestData<T>();

    /// <summary>Reads what was saved of this player's manifest.</summary>
    IAbTestServiceData LoadServiceData();

    /// <summary>Forces a group on this player: it is saved, and written into the records at once.</summary>
    void SetManifest(AbTestManifestModel? model, string? groupName, JObject? groupData, string? eTag);

    /// <summary>Deletes the saved manifest and every preference of the game.</summary>
    void ResetAbTestData();
}

/// <summary>What the game hands the A/B service, through the global container, before start-up.</summary>
public interface IAbTestServiceSettings
{
    /// <summary>Seconds for the whole request, retries included. With 0 or less there is no limit.</summary>
    int ManifestRequestingTimeout { get; }

    IReadOnlyDictionary<Type, IAbTestData> TestsData { get; }

    IApiClient CreateApiClient();
}
