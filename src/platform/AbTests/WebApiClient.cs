namespace Ductlander.Platform;

/// <summary>Asks the A/B server for the manifest, unless it is the one that was saved.</summary>
public sealed class WebApiClient(IEventLogger? eventLogger, string endpoint, string projectName)
    : ApiClient(eventLogger)
{
    private readonly RendoHttpClient client = new(endpoint);

    private string ManifestUrl => $"{(AbTestService.IsTestUrlChosen ? "/test" : "")}/android/{projectName}.json";

    protected override async Task<ManifestReply> DownloadManifestAsync(
        string? eTag,
        CancellationToken cancellationToken
    )
    {
        // Without a server there is nothing to ask; a request would only throw, and a throw is dear in the start.
        if (client.Endpoint is "")
        {
            Log.Info("No A/B server is set, so no manifest was requested.");
            return ManifestReply.None;
        }

        var response = await client.Get(ManifestUrl).IfNonMatch(eTag).AddUniformRepeater().SendAsync(cancellationToken);
        var manifest = response.ResponseCode == HttpResponseCode.Ok ? CreateManifestFromJson(response.Body) : null;
        return new ManifestReply(response.ResponseCode, manifest, response.ETag);
    }
}
