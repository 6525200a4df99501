/*
 * Runs the A/B start-up once per instance: Initialize takes the records from the settings, asks an
 * API client for a manifest, and writes its values into those same records. The status goes from
 * None through Starting to Ready, and only then does GetTestData hand records out. The saved data
 * is loaded before the request and written back after it if the client marked it as modified.
 * Event sampling is read from the same manifest and kept in the service's own properties.
 */
using Newtonsoft.Json.Linq;

namespace Ductlander.Platform;

/// <summary>How far the <see cref="AbTestService"/> has come.</summary>
public enum AbTestServiceStatus
{
    None,
    Starting,
    Ready,
}

/// <summary>
/// The module service that writes the remote manifest into the game's test-data records. Whatever the server and the
/// disk do, it gets ready within its timeout, if need be on the saved or the built-in values.
/// </summary>
public sealed class AbTestService : IAbTestService, IEventsSamplingService, IRegisterable
{
    private const string TestUrlKey = "test_url_toggle_state";

    private static readonly AbTestFile<AbTestServiceData> DataFile = new("ab_test_data.json");
    private static readonly RunLocal<AbTestService> Standalone = new(() => new AbTestService());
    private static readonly RunLocal<Action?> Initialized = new();

    /// <summary>
    /// Filled by GetTestData under the type asked for, which may be a base type or an interface of
    /// the record and so need not be a key of TestsData.
    /// </summary>
    private readonly Dictionary<Type, IAbTestData> found = [];

    /// <summary>Raised after every attempt to initialize any instance.</summary>
    public static event Action OnAbTestServiceInitialized
    {
        add => Initialized.Value += value;
        remove => Initialized.Value -= value;
    }

    /// <summary>An instance for a project that has no start-up queue. It is not the registered one.</summary>
    [Obsolete("Cosider using ServiceContainer binding")]
    public static AbTestService Instance => Standalone.Value;

    public int Order => 2;
    public int ServiceId => 2;

    public AbTestServiceStatus Status { get; private set; }

    public IReadOnlyDictionary<Type, IAbTestData> TestsData
    {
        get;
        set
        {
            field = value;
            // The cached entries point into the previous set of records, so they go with it.
            found.Clear();
        }
    } = new Dictionary<Type, IAbTestData>();

    public AbTestManifestModel? RemoteManifestModel { get; private set; }

    public bool IsBlockingEventsEnabled { get; private set; }

    public IReadOnlyList<string> BlockedEventsList { get; private set; } = [];

    public bool ShouldUseTestUrl
    {
        get => IsTestUrlChosen;
        set => CustomStowbox.SetBool(TestUrlKey, value, true);
    }

    internal static bool IsTestUrlChosen => CustomStowbox.GetBool(TestUrlKey);

    /// <summary>
    /// Appends the members of all the records to a file, as one object: a starting point for a manifest.
    /// </summary>
    public static void DumpTestsData(string path, IEnumerable<IAbTestData> records)
    {
        var all = new JObject();
        // Where records share a member name, the later record's value wins, except that arrays are
        // united.
        foreach (var record in records)
            all.Merge(
                JObject.FromObject(record),
                new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Union }
            );
        // A second dump to the same path puts another object after the first, and the two together
        // are not one JSON document.
        File.AppendAllText(path, all.ToString());
    }

    public void Register(
        IServiceContainer container,
        Action? onCompleteCallback,
        Action<IRegisterable, InitializationStatus>? onErrorCallback
    )
    {
        // Without settings nothing is started or bound, and the status stays None.
        if (Services.GetService<IAbTestServiceSettings>() is not { } settings)
        {
            onErrorCallback?.Invoke(this, InitializationStatus.Failed);
            return;
        }

        // The completion callback is posted to a later frame, so the bindings made below are in
        // place when it runs.
        Initialize(settings, onCompleteCallback);
        container.CreateService(this).BindTo<IAbTestService>().BindTo<IEventsSamplingService>().AsSingleton();
    }

    /// <summary>Starts it. The callback comes in a later frame, also when starting failed.</summary>
    public async void Initialize(IAbTestServiceSettings settings, Action? callback)
    {
        // Nobody can await an async void method, so an exception has to be caught here for the
        // callback still to be posted.
        try
        {
            await InitializeAsync(settings);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        MainThread.Post(() =>
        {
            callback?.Invoke();
            Initialized.Value?.Invoke();
        });
    }

    public string GetDefaultGroupName() => AbTestManifest.DefaultGroupName;

    public T GetTestData<T>()
    {
        // Ready is also reached when the request failed. The records then hold their built-in
        // values, or whatever was written before the failure.
        if (Status != AbTestServiceStatus.Ready)
            throw new InvalidOperationException("The service is not ready.");

        // The game asks in every frame, and walking the records through their interface would allocate.
        if (!found.TryGetValue(typeof(T), out var record))
        {
            // The first record that is a T is taken. When there is none, the throw comes before
            // the assignment, so no failed lookup is cached.
            found[typeof(T)] = record =
                TestsData.Values.FirstOrDefault(static candidate => candidate is T)
                ?? throw new KeyNotFoundException(
                    $"Test data of type '{typeof(T).FullName}' does not exist in the collection."
                );
        }

        return (T)record;
    }

    public IAbTestServiceData LoadServiceData() => LoadData();

    public void SetManifest(AbTestManifestModel? model, string? groupName, JObject? groupData, string? eTag)
    {
        // The sampling members are left unset, so the saved manifest carries no sampling decision.
        // The blocking properties of this service keep their present values.
        var manifest = new AbTestManifest
        {
            ETag = eTag,
            RemoteConfigVersion = model?.RemoteConfig?.Version,
            RemoteConfigData = model?.RemoteConfig?.Data,
            AbTestGroupName = groupName ?? GetDefaultGroupName(),
            AbTestData = groupData,
        };

        var data = new AbTestServiceData();
        manifest.StoreIn(data);
        DataFile.Save(data);
        // The records change at once, without a restart, and a value that the new manifest lacks
        // stays as it was.
        manifest.PopulateTestsData(TestsData);
    }

    public void ResetAbTestData()
    {
        DataFile.Delete();
        // This also removes the stored choice of the test address. The records in memory are not
        // touched.
        CustomStowbox.DeleteAll();
    }

    private static AbTestServiceData LoadData() => DataFile.Load() ?? new AbTestServiceData();

    private async Task InitializeAsync(IAbTestServiceSettings settings)
    {
        // A second start throws before the status is touched. Initialize logs that and still posts
        // its callback.
        if (Status != AbTestServiceStatus.None)
            throw new InvalidOperationException("Service is already running or starting.");

        Status = AbTestServiceStatus.Starting;
        try
        {
            // Has to come before the first await, since Ready follows even if the request throws,
            // and GetTestData then needs the records.
            TestsData = settings.TestsData;
            var manifest = await RequestManifestAsync(settings);
            manifest.PopulateTestsData(TestsData);
            IsBlockingEventsEnabled = manifest.PopulateSamplingData(out var blocklist);
            BlockedEventsList = blocklist;
        }
        finally
        {
            // Set on failure too, so that the game can read its records whatever happened above.
            Status = AbTestServiceStatus.Ready;
        }
    }

    private async Task<IAbTestManifest> RequestManifestAsync(IAbTestServiceSettings settings)
    {
        var (client, data, seconds) = (settings.CreateApiClient(), LoadData(), settings.ManifestRequestingTimeout);
        using var timeout = new CancellationTokenSource(
            seconds > 0 ? TimeSpan.FromSeconds(seconds) : Timeout.InfiniteTimeSpan,
            Time.Clock
        );
        try
        {
            return await client.RequestAbTestManifestAsync(data, timeout.Token);
        }
        finally
        {
            // Runs after a failed request as well, so changes that the client made to the data
            // before failing are still saved. The model stays null for a client that is not an
            // ApiClient.
            RemoteManifestModel = (client as ApiClient)?.RemoteManifestModel;
            if (data.IsModified)
                DataFile.Save(data);
        }
    }
}
