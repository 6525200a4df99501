namespace Ductlander.Platform;

/// <summary>A request, or a policy around one.</summary>
public interface IHttpOperation<TResponse>
    where TResponse : IHttpResponse
{
    /// <summary>
    /// Sends it, and may be called again. Any status is a response; a network error is an
    /// <see cref="HttpRequestException"/>. Only the token bounds the wait.
    /// </summary>
    Task<TResponse> SendAsync(CancellationToken cancellationToken = default);
}

/// <summary>An operation that decides when and how often another one is sent.</summary>
public interface IHttpPolicy<TResponse> : IHttpOperation<TResponse>
    where TResponse : IHttpResponse;

/// <summary>What every request has, whatever its response.</summary>
public interface IHttpRequest
{
    IHttpClient HttpClient { get; }

    /// <summary>This request's own: changing them changes no other request.</summary>
    IDictionary<string, string> Headers { get; }

    /// <summary>The query, in order. The caller escapes what needs it.</summary>
    IDictionary<string, string> Parameters { get; }

    string Url { get; }

    /// <summary>
    /// Whether it goes to the origin of its client's endpoint, and so may carry the client's credentials.
    /// </summary>
    bool IsForOwnOrigin { get; }
}

/// <summary>A request that can be sent.</summary>
public interface IHttpRequest<TResponse> : IHttpRequest, IHttpOperation<TResponse>
    where TResponse : IHttpResponse;

/// <summary>A GET whose body is read as text.</summary>
public interface IHttpGetRequest : IHttpRequest<IHttpGetResponse>;

/// <summary>A POST of UTF-8 text, as JSON unless its "Content-Type" header says otherwise.</summary>
public interface IHttpPostRequest : IHttpRequest<IHttpPostResponse>
{
    string PostData { get; set; }
}

/// <summary>A GET into a file. No file is left after a failure, a 304 or a status above 400.</summary>
public interface IHttpDownloadFileRequest : IHttpRequest<IHttpDownloadFileResponse>
{
    string OutputPath { get; }
}
