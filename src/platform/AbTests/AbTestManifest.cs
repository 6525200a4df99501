using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Ductlander.Platform;

/// <summary>The server's manifest as it applies to this player, with the draws already made.</summary>
public sealed record AbTestManifest : IAbTestManifest, IAbTestManifestInfo
{
    /// <summary>The group of a player who is in none.</summary>
    public const string DefaultGroupName = "hardcoded";

    public string? ETag { get; init; }
    public string? RemoteConfigVersion { get; init; }
    public JObject? RemoteConfigData { get; init; }
    public string? AbTestGroupName { get; init; } = DefaultGroupName;
    public JObject? AbTestData { get; init; }

    /// <summary>Null when the server's manifest had no sampling.</summary>
    public bool? IsEventSamplingEnabled { get; init; }

    public List<string>? EventSamplingData { get; init; }

    [JsonIgnore]
    public string RemoteConfigAlias => RemoteConfigData is null ? DefaultGroupName : $"{RemoteConfigVersion}_default";

    /// <summary>A value that does not fit its member is logged, and that member stays as it was.</summary>
    public void PopulateTestsData(IReadOnlyDictionary<Type, IAbTestData> records)
    {
        var serializer = JsonSerializer.Create(AbTestServiceUtils.CreateAdvancedJsonSerializerSettings());
        JProperty[] values = [.. RemoteConfigData?.Properties() ?? [], .. AbTestData?.Properties() ?? []];
        foreach (var record in records.Values)
        {
            foreach (var value in values)
                Populate(record, value, serializer);
        }
    }

    public bool PopulateSamplingData(out List<string> blocklist)
    {
        blocklist = EventSamplingData ?? [];
        return IsEventSamplingEnabled == true;
    }

    internal static AbTestManifest? ReadFrom(IAbTestServiceData data) =>
        data.ManifestData?.ToObject<AbTestManifest>(AbTestServiceUtils.CreateDefaultJsonSerializer());

    internal void StoreIn(IAbTestServiceData data)
    {
        data.ManifestVersion = AbTestServiceData.CurrentVersion;
        data.ManifestData = JObject.FromObject(this, AbTestServiceUtils.CreateDefaultJsonSerializer());
        data.SetModified();
    }

    private static void Populate(IAbTestData record, JProperty value, JsonSerializer serializer)
    {
        try
        {
            if (value.Value.Type == JTokenType.Null && !TakesNull(record, value.Name, serializer))
                throw new JsonSerializationException("It cannot be null.");

            using var reader = new JObject(value).CreateReader();
            serializer.Populate(reader, record);
        }
        catch (Exception exception)
        {
            Log.Error(
                $"The remote value \"{value.Name}\" does not fit {record.GetType().Name} and is skipped: {exception.Message}"
            );
        }
    }

    // A list or a nested record that turned null would fail its reader at every later launch.
    private static bool TakesNull(IAbTestData record, string member, JsonSerializer serializer) =>
        serializer.ContractResolver.ResolveContract(record.GetType()) is not JsonObjectContract contract
        || contract.Properties.GetClosestMatchProperty(member)?.PropertyType is not { IsValueType: false } type
        || type == typeof(string);
}
