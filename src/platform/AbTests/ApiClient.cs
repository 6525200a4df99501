/*
 * Decides which manifest a player gets from the saved one and the reply to a download.
 * RequestAbTestManifestAsync reads the saved manifest, sends its ETag along, then merges on a 200
 * or falls back to the saved or a default manifest. Subclasses supply the download, and
 * CreateManifestFromJson gives them a parsed manifest with a fresh draw while keeping the server's
 * document for the merge. The outcome is stored in the service data, which the caller writes to
 * disk.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Ductlander.Platform;

/// <summary>What a download gave. Only a 200 brings a manifest.</summary>
public sealed record ManifestReply(int StatusCode, AbTestManifest? Manifest = null, string? ETag = null)
{
    /// <summary>
    /// The -1 matches neither 200 nor 304, so the saved manifest is used and the model's file is
    /// left alone.
    /// </summary>
    public static ManifestReply None { get; } = new(-1);
}

/// <summary>
/// Merges the server's manifest into the saved one, so that a player keeps the draws of the first join.
/// </summary>
public abstract class ApiClient(IEventLogger? eventLogger) : IApiClient
{
    private const string ParseFailedText = "Failed to parse AB Test manifest. Return default manifest.";

    private static readonly AbTestFile<AbTestManifestModel> RemoteManifestFile = new("ab_test_manifest.json");

    public static string RemoteManifestPath => RemoteManifestFile.FullPath;

    public IEventLogger? EventLogger => eventLogger;

    /// <summary>The server's document, as it was last read.</summary>
    public AbTestManifestModel? RemoteManifestModel { get; private set; }

    public virtual async Task<IAbTestManifest> RequestAbTestManifestAsync(
        IAbTestServiceData serviceData,
        CancellationToken cancellationToken
    )
    {
        var saved = ReadSaved(serviceData);
        var reply = await TryDownloadAsync(saved?.ETag, cancellationToken);

        // A 304 has no manifest and lands in the second branch with the failures. Only a player
        // with nothing saved joins on the defaults.
        var manifest = reply is { StatusCode: HttpResponseCode.Ok, Manifest: { } remote }
            ? MergeManifests(saved, remote with { ETag = reply.ETag })
            : saved ?? Join(new AbTestManifest(), isDownloaded: false);
        // A merge gives a new object even if its values are equal, so comparing references stores
        // every merge and skips only an untouched saved manifest.
        if (!ReferenceEquals(manifest, saved))
            manifest.StoreIn(serviceData);

        // After a 304 no document was parsed, so the copy written at an earlier 200 is read back.
        if (reply.StatusCode == HttpResponseCode.Ok)
            RemoteManifestFile.Save(RemoteManifestModel);
        else if (reply.StatusCode == HttpResponseCode.NotModified)
            RemoteManifestModel = RemoteManifestFile.Load();
        return manifest;
    }

    protected abstract Task<ManifestReply> DownloadManifestAsync(string? eTag, CancellationToken cancellationToken);

    private static void ReportFailure(Exception exception)
    {
        Log.Error($"{exception.Message} {exception.InnerException?.Message}".TrimEnd());
        Log.Error(ParseFailedText);
    }

    protected AbTestManifest CreateManifestFromJson(string json)
    {
        // Cleared first, so that a failed parse does not leave an earlier document behind.
        RemoteManifestModel = null;
        try
        {
            RemoteManifestModel =
                JsonConvert.DeserializeObject<AbTestManifestModel>(
                    json,
                    AbTestServiceUtils.CreateDefaultJsonSerializerSettings()
                ) ?? throw new JsonSerializationException("The manifest is empty.");
            return ToManifest(RemoteManifestModel);
        }
        catch (JsonException exception)
        {
            CustomDebug.Log($"[ABTest] An error has occured while parsing ABTest manifest: {exception.Message}");
            throw;
        }
    }

    /// <summary>Draws a group and a sampling decision, as for a new player.</summary>
    private static AbTestManifest ToManifest(IAbTestManifestModel model)
    {
        // With a Percent of 30, a first draw below 30 lets the player in, and 0 lets nobody in.
        // The second draw gives each group the same chance.
        var group =
            model.AbTest is { Data: { Count: > 0 } groups } test && Rng.Range(0, 100) < test.Percent
                ? groups.Properties().ElementAt(Rng.Range(0, groups.Count))
                : null;

        // A group whose value is not a JSON object keeps its name but brings no data.
        return new AbTestManifest
        {
            AbTestGroupName = group?.Name ?? AbTestManifest.DefaultGroupName,
            AbTestData = group?.Value as JObject,
            RemoteConfigData = model.RemoteConfig?.Data,
            RemoteConfigVersion = model.RemoteConfig?.Version,
            EventSamplingData = model.Sampling?.Blocklist,
            IsEventSamplingEnabled = model.Sampling?.IsSamplingEnabled,
        };
    }

    private static AbTestManifest? ReadSaved(IAbTestServiceData serviceData)
    {
        // Fresh data has a null version and comes through here too. Clearing it makes ReadFrom
        // return null, which marks a new player.
        if (!AbTestServiceData.CurrentVersion.Equals(serviceData.ManifestVersion, StringComparison.OrdinalIgnoreCase))
        {
            (serviceData.ManifestVersion, serviceData.ManifestData) = (null, null);
            serviceData.SetModified();
        }

        try
        {
            return AbTestManifest.ReadFrom(serviceData);
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            Log.Error(ParseFailedText);
            // Not null, so the player counts as having joined already: no join event is sent, and
            // a merge keeps the default group.
            return new AbTestManifest();
        }
    }

    private async Task<ManifestReply> TryDownloadAsync(string? eTag, CancellationToken cancellationToken)
    {
        try
        {
            return await DownloadManifestAsync(eTag, cancellationToken);
        }
        catch (OperationCanceledException)
        {
            Log.Warning("Failed to request AB Test manifest due to timeout. Return default manifest.");
        }
        catch (Exception exception)
        {
            // Any failure becomes an empty reply, so the request goes on with what is saved.
            ReportFailure(exception);
        }

        return ManifestReply.None;
    }

    private AbTestManifest MergeManifests(AbTestManifest? local, AbTestManifest remote)
    {
        if (local is null)
            return Join(remote, isDownloaded: true);

        // The fresh draw is not taken over here: the player falls to the default group, with no
        // test data and no sampling decision.
        if (remote.AbTestData is not null && !IsGroupStillThere(local.AbTestGroupName))
            local = new AbTestManifest();

        // Only the remote config and the ETag come from the server. Group, group data and sampling
        // stay as saved.
        var merged = local with
        {
            RemoteConfigData = remote.RemoteConfigData,
            RemoteConfigVersion = remote.RemoteConfigVersion,
            ETag = remote.ETag,
        };
        if (merged.RemoteConfigVersion != local.RemoteConfigVersion)
            eventLogger?.SendEvent(
                "config_change",
                new Dictionary<string, string> { ["version"] = merged.RemoteConfigAlias }
            );
        return merged;
    }

    /// <summary>
    /// The default group counts as present without being looked up, and a null name never does.
    /// </summary>
    private bool IsGroupStillThere(string? group) =>
        group == AbTestManifest.DefaultGroupName
        || (group is not null && RemoteManifestModel?.AbTest?.Data?.ContainsKey(group) == true);

    private AbTestManifest Join(AbTestManifest manifest, bool isDownloaded)
    {
        // A downloaded manifest of version 7 without group data is reported as "7_default", or as
        // "hardcoded" if it has no config either.
        var group = isDownloaded && manifest.AbTestData is null ? manifest.RemoteConfigAlias : manifest.AbTestGroupName;
        eventLogger?.SendEvent(
            "ab_test_join",
            new OrderedDictionary<string, string>
            {
                ["af_param_test"] = "",
                ["af_param_group"] = group ?? "",
                ["af_param_hc"] = isDownloaded ? "0" : "1",
            }
        );

        // Null, meaning that the manifest had no sampling, sends nothing.
        if (manifest.IsEventSamplingEnabled == false)
            eventLogger?.SendEvent("analytics_join");
        return manifest;
    }
}
