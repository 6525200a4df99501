/*
 * Prepares requests for one client and sends them as a GET, a POST or a download into a file. The
 * constructor settles the address and the starting headers; each SendAsync then goes through
 * ExchangeAsync, which reads parameters and headers at that moment. A request can therefore be
 * changed up to its sending, and sent again. A network error throws, while any status comes back
 * as a response.
 */
using System.Text;

namespace Ductlander.Platform;

internal abstract class HttpRequest : IHttpRequest
{
    public const string AuthorizationHeader = "Authorization";

    protected HttpRequest(RendoHttpClient client, string url)
    {
        // The next lines read the first character, so an empty URL has to be refused here.
        ArgumentException.ThrowIfNullOrEmpty(url);
        HttpClient = client;
        Url = url[0] == '/' ? client.Endpoint + url : url;
        // Scheme, host and port must all match. An address that does not parse as absolute has no
        // origin and counts as foreign, so it gets no credentials.
        IsForOwnOrigin = OriginOf(Url) is { } origin && origin == OriginOf(client.Endpoint);
        Headers = new Dictionary<string, string>(client.Headers, StringComparer.OrdinalIgnoreCase);
        // This drops just the copy taken from the client. A value that the caller sets on the
        // request afterwards is sent.
        if (!IsForOwnOrigin)
            Headers.Remove(AuthorizationHeader);
    }

    public IHttpClient HttpClient { get; }

    public IDictionary<string, string> Headers { get; }

    public IDictionary<string, string> Parameters { get; } = new OrderedDictionary<string, string>();

    public string Url { get; }

    public bool IsForOwnOrigin { get; }

    protected async Task<WebReply> ExchangeAsync(
        CancellationToken cancellationToken,
        byte[]? body = null,
        string? downloadPath = null
    )
    {
        var query = string.Join('&', Parameters.Select(parameter => $"{parameter.Key}={parameter.Value}"));
        // A copy for each sending, so the default content type does not end up in the request's
        // own headers.
        var headers = new Dictionary<string, string>(Headers, StringComparer.OrdinalIgnoreCase);
        // A GET has a null body and gets no content type. A POST of empty text has a body of zero
        // bytes and does. TryAdd leaves a type set by the caller alone.
        if (body is not null)
            headers.TryAdd("Content-Type", "application/json");

        var request = new RendoWebRequest(query is "" ? Url : $"{Url}?{query}")
        {
            Headers = headers,
            Body = body,
            DownloadPath = downloadPath,
        };
        var reply = await request.SendAsync(cancellationToken);
        // The network's own message is in the inner IOException.
        return reply.IsNetworkError
            ? throw new HttpRequestException("Network or http exception", new IOException(reply.NetworkError))
            : reply;
    }

    private static (string Scheme, string Host, int Port)? OriginOf(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) ? (uri.Scheme, uri.Host, uri.Port) : null;
}

internal sealed class HttpGetRequest(RendoHttpClient client, string url) : HttpRequest(client, url), IHttpGetRequest
{
    public async Task<IHttpGetResponse> SendAsync(CancellationToken cancellationToken) =>
        new HttpGetResponse(await ExchangeAsync(cancellationToken));
}

internal sealed class HttpPostRequest(RendoHttpClient client, string url) : HttpRequest(client, url), IHttpPostRequest
{
    public string PostData { get; set; } = "";

    public async Task<IHttpPostResponse> SendAsync(CancellationToken cancellationToken) =>
        new HttpPostResponse(await ExchangeAsync(cancellationToken, body: Encoding.UTF8.GetBytes(PostData)));
}

internal sealed class HttpDownloadFileRequest(RendoHttpClient client, string url, string outputPath)
    : HttpRequest(client, url),
        IHttpDownloadFileRequest
{
    public string OutputPath => outputPath;

    public async Task<IHttpDownloadFileResponse> SendAsync(CancellationToken cancellationToken)
    {
        // Stays false if the exchange throws or is cancelled, so the cleanup below also removes a
        // partial file.
        var keepsFile = false;
        try
        {
            var reply = await ExchangeAsync(cancellationToken, downloadPath: outputPath);
            // A 200 or a 400 keeps the file; a 304, a 401 or a 500 deletes it.
            keepsFile = reply.StatusCode is not HttpResponseCode.NotModified and <= HttpResponseCode.BadRequest;
            return new HttpDownloadFileResponse(reply, outputPath);
        }
        finally
        {
            if (!keepsFile && File.Exists(outputPath))
                File.Delete(outputPath);
        }
    }
}
