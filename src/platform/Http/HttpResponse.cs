/*
 * Wraps a finished reply for the callers of SendAsync, with one subclass for each kind of request.
 * The headers are copied once, at construction, into a dictionary that ignores case, and ETag
 * reads from that copy.
 */
namespace Ductlander.Platform;

internal abstract class HttpResponse(WebReply reply) : IHttpResponse
{
    private const string ETagHeader = "ETag";

    public int ResponseCode => reply.StatusCode;

    public IReadOnlyDictionary<string, string> Headers { get; } = WithBareETag(reply.Headers);

    public string? ETag => Headers.GetValueOrDefault(ETagHeader);

    public string Body => reply.Text;

    private static Dictionary<string, string> WithBareETag(IReadOnlyDictionary<string, string> received)
    {
        var headers = new Dictionary<string, string>(received, StringComparer.OrdinalIgnoreCase);
        // A tag received as "abc" in quotes is kept as bare abc, since the GET's IfNonMatch adds
        // the quotes again.
        if (headers.TryGetValue(ETagHeader, out var eTag))
            headers[ETagHeader] = eTag.Trim('"');
        return headers;
    }
}

internal sealed class HttpGetResponse(WebReply reply) : HttpResponse(reply), IHttpGetResponse;

internal sealed class HttpPostResponse(WebReply reply) : HttpResponse(reply), IHttpPostResponse;

internal sealed class HttpDownloadFileResponse(WebReply reply, string outputPath)
    : HttpResponse(reply),
        IHttpDownloadFileResponse
{
    public string OutputPath => outputPath;
}
