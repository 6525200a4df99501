namespace Ductlander.Platform;

/// <summary>Reads the manifest from a text resource, as slowly as a server might give it.</summary>
public sealed class TestApiClient(IEventLogger? eventLogger, string assetPath = "ab_manifest_test")
    : ApiClient(eventLogger)
{
    private static readonly TimeSpan Latency = TimeSpan.FromSeconds(1);

    protected override async Task<ManifestReply> DownloadManifestAsync(
        string? eTag,
        CancellationToken cancellationToken
    )
    {
        await Task.Delay(Latency, Time.Clock, cancellationToken);
        return Resources.Load<TextAsset>(assetPath) is { } asset
            ? new ManifestReply(HttpResponseCode.Ok, CreateManifestFromJson(asset.Text))
            : new ManifestReply(HttpResponseCode.BadRequest);
    }
}
