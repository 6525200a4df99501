namespace Ductlander.Platform;

/// <summary>The statuses that the game tells apart.</summary>
public static class HttpResponseCode
{
    public const int Ok = 200;
    public const int NotModified = 304;
    public const int BadRequest = 400;
}

/// <summary>A server's answer.</summary>
public interface IHttpResponse
{
    int ResponseCode { get; }

    IReadOnlyDictionary<string, string> Headers { get; }

    /// <summary>The "ETag" header, without its quotes.</summary>
    string? ETag { get; }
}

/// <summary>The answer to a GET.</summary>
public interface IHttpGetResponse : IHttpResponse
{
    string Body { get; }
}

/// <summary>The answer to a POST.</summary>
public interface IHttpPostResponse : IHttpResponse
{
    string Body { get; }
}

/// <summary>The answer to a download.</summary>
public interface IHttpDownloadFileResponse : IHttpResponse
{
    string OutputPath { get; }
}
