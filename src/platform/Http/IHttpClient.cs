namespace Ductlander.Platform;

/// <summary>
/// Makes requests to one server, without sending them. A URL that begins with "/" is relative to that server's
/// endpoint, and any other is used as it is.
/// </summary>
public interface IHttpClient
{
    /// <summary>
    /// The headers that each new request starts with. "Authorization" goes only to the endpoint's origin.
    /// </summary>
    IDictionary<string, string> Headers { get; }

    IHttpGetRequest Get(string url);

    IHttpPostRequest Post(string url, string postData);

    IHttpDownloadFileRequest DownloadFile(string url, string outputPath);
}
