/*
 * Builds GET, POST and download requests around this client, and sends nothing itself.
 */
namespace Ductlander.Platform;

/// <summary>One server, reached through the engine's web request.</summary>
public sealed class RendoHttpClient(string endpoint) : IHttpClient
{
    /// <summary>
    /// Trailing slashes are all cut: "host/api//" is kept as "host/api".
    /// </summary>
    public string Endpoint { get; } = endpoint.TrimEnd('/');

    /// <summary>
    /// Names that differ only in case share one entry, so the later value replaces the earlier.
    /// </summary>
    public IDictionary<string, string> Headers { get; } =
        new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);

    public IHttpGetRequest Get(string url) => new HttpGetRequest(this, url);

    public IHttpPostRequest Post(string url, string postData) => new HttpPostRequest(this, url) { PostData = postData };

    public IHttpDownloadFileRequest DownloadFile(string url, string outputPath) =>
        new HttpDownloadFileRequest(this, url, outputPath);
}
