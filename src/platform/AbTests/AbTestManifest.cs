using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Ductlander.Platform;

/// <summary>The server's manifest as it applies to this player, with the draws already made.</summary>
public sealed record AbTestManifest : IAbTestManifest, IAbTestManifestInfo
{
    /// <summary>The group of a player who is in none.</summary>
    public const string DefaultGroupName = "hardcoded";

    // The records nest one level deep (a placement's plan); this leaves room, and ends a cycle.
    private const int NestingChecked = 3;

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

    /// <summary>
    /// A value that does not fit its member, or leaves the member's <see cref="BoundedAttribute"/> range, is logged, and
    /// that member stays as it was.
    /// </summary>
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
        if (
            serializer.ContractResolver.ResolveContract(record.GetType()) is not JsonObjectContract contract
            || contract.Properties.GetClosestMatchProperty(value.Name) is not { ValueProvider: { } access } member
        )
            return;

        var before = member.Readable ? access.GetValue(record) : null;
        string? breach;
        try
        {
            using var reader = new JObject(value).CreateReader();
            serializer.Populate(reader, record);
            breach = member.Readable ? FindBreach(member, access.GetValue(record), serializer.ContractResolver) : null;
        }
        catch (Exception exception)
        {
            breach = exception.Message;
        }

        if (breach is null)
            return;

        if (member is { Readable: true, Writable: true })
            access.SetValue(record, before);
        Log.Warning($"The remote value \"{value.Name}\" does not fit {record.GetType().Name} and is skipped: {breach}");
    }

    // A list or a nested record that turned null would fail its reader at every later launch, at any depth.
    private static bool TakesNull(JsonProperty member) =>
        member.PropertyType is not { IsValueType: false } type || type == typeof(string);

    /// <summary>
    /// The first member, in the value or in the records nested in it, that leaves its range or is null where it cannot
    /// be.
    /// </summary>
    private static string? FindBreach(JsonProperty member, object? value, IContractResolver resolver, int depth = 0)
    {
        if (value is null)
            return TakesNull(member) ? null : $"{member.PropertyName} cannot be null";

        var bounds = member.AttributeProvider?.GetAttributes(typeof(BoundedAttribute), inherit: true);
        if (bounds is [BoundedAttribute range, ..] && range.FindBreach(value) is { } breach)
            return $"{member.PropertyName} is {breach}";

        if (depth == NestingChecked || resolver.ResolveContract(value.GetType()) is not JsonObjectContract nested)
            return null;

        foreach (var inner in nested.Properties)
        {
            if (
                inner is { Readable: true, Ignored: false, ValueProvider: { } access }
                && FindBreach(inner, access.GetValue(value), resolver, depth + 1) is { } innerBreach
            )
                return innerBreach;
        }

        return null;
    }
}
