namespace Ductlander.Platform;

/// <summary>Where the A/B server is.</summary>
public sealed class AbTestServerSettings : ScriptableSingleton<AbTestServerSettings>
{
    /// <summary>An address such as "https://ab.example.com/v2". While it is empty, nothing is requested.</summary>
    [Needed, WebAddress]
    public string Endpoint { get; init; } = "";
}

/// <summary>The project to ask for, and the records that its manifest is written into.</summary>
/// <param name="testManifestPath">A text resource to read the manifest from, in place of the server.</param>
public sealed class AbTestServiceSettings(string? testManifestPath = null) : IAbTestServiceSettings
{
    private readonly OrderedDictionary<Type, IAbTestData> records = [];

    public string Endpoint { get; init; } = AbTestServerSettings.Instance.Endpoint;

    public string ProjectName { get; init; } = "";

    public int ManifestRequestingTimeout { get; init; } = 3;

    /// <summary>Who hears of joins and changes: by default the analytics manager.</summary>
    public IEventLogger? EventLogger { get; set; }

    /// <summary>Setting adds the records, each in the place of an earlier one of its type.</summary>
    public IAbTestData[] TestData
    {
        get => [.. records.Values];
        set
        {
            foreach (var record in value)
                records[record.GetType()] = record;
        }
    }

    public IReadOnlyDictionary<Type, IAbTestData> TestsData => records;

    public IApiClient CreateApiClient()
    {
        if ((EventLogger ??= Services.AnalyticsManager) is null)
            Log.Warning("A/B test service requires analytics service. Please set it up before build release.");

        return string.IsNullOrEmpty(testManifestPath)
            ? new WebApiClient(EventLogger, Endpoint, AbTestServiceUtils.FormatProjectName(ProjectName))
            : new TestApiClient(EventLogger, testManifestPath);
    }
}
