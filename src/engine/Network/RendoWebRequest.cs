using System.Net;

namespace Rendo;

/// <summary>An HTTP request to an http or https address: a GET, or a POST when it has a body.</summary>
public sealed class RendoWebRequest(string url)
{
    private const int LongestText = 16 * 1024 * 1024;

    private static readonly Lazy<HttpClient> RemoteClient = new(() => CreateClient(useProxy: true));
    private static readonly Lazy<HttpClient> LoopbackClient = new(() => CreateClient(useProxy: false));

    /// <summary>They go out exactly as given.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public byte[]? Body { get; init; }

    /// <summary>The file that the reply's body is written into, whatever its status.</summary>
    public string? DownloadPath { get; init; }

    /// <summary>
    /// Sends it off the main thread, with no timeout of its own. Cancelling aborts it, and the task ends only once a
    /// downloaded file is closed. An address that cannot be requested is a network error at once.
    /// </summary>
    public Task<WebReply> SendAsync(CancellationToken cancellation = default) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? Task.Run(() => ExchangeAsync(address, cancellation), cancellation)
            : Task.FromResult(new WebReply { NetworkError = $"'{url}' is not an http or https address." });

    private static HttpClient CreateClient(bool useProxy) =>
        new(
            new SocketsHttpHandler
            {
                AutomaticDecompression = DecompressionMethods.All,
                PooledConnectionLifetime = TimeSpan.FromMinutes(5),
                UseCookies = false,
                UseProxy = useProxy,
            }
        )
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    private async Task<WebReply> ExchangeAsync(Uri address, CancellationToken cancellation)
    {
        try
        {
            var client = (address.IsLoopback ? LoopbackClient : RemoteClient).Value;
            using var request = CreateMessage(address);
            using var response = await client.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                cancellation
            );
            return new WebReply
            {
                StatusCode = (int)response.StatusCode,
                Headers = HeadersOf(response),
                Text = await ReceiveAsync(response.Content, cancellation),
            };
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            cancellation.ThrowIfCancellationRequested();
            return new WebReply { NetworkError = exception.Message };
        }
    }

    private HttpRequestMessage CreateMessage(Uri address)
    {
        var request = Body is null
            ? new HttpRequestMessage(HttpMethod.Get, address)
            : new HttpRequestMessage(HttpMethod.Post, address) { Content = new ByteArrayContent(Body) };

        foreach (var (name, value) in Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");

            // Validation would drop an empty or unquoted entity tag, which servers do hand out.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response) =>
        response
            .Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
            .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);

    private async Task<string> ReceiveAsync(HttpContent content, CancellationToken cancellation)
    {
        if (DownloadPath is null)
        {
            await content.LoadIntoBufferAsync(LongestText, cancellation);
            return await content.ReadAsStringAsync(cancellation);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(DownloadPath))!);
        await using var file = File.Create(DownloadPath);
        await content.CopyToAsync(file, cancellation);
        return "";
    }
}
