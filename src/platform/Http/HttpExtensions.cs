/*
 * Gives clients, requests and responses the same way to read and set headers and parameters. The
 * setters end in Put, which returns the object it was given in its own type, so a chain can still
 * end in that type's SendAsync. A client's headers are copied when a request is created, so
 * setting one on the client affects later requests only.
 */
namespace Ductlander.Platform;

/// <summary>Headers and parameters, set in a chain. Setting null sets nothing.</summary>
public static class HttpExtensions
{
    private const string IfNoneMatchHeader = "If-None-Match";

    public static string? GetHeader(this IHttpRequest request, string key) => Find(request.Headers, key);

    public static string? GetParameter(this IHttpRequest request, string key) => Find(request.Parameters, key);

    public static TRequest SetHeader<TRequest>(this TRequest request, string key, string? value)
        where TRequest : IHttpRequest => Put(request, request.Headers, key, value);

    /// <summary>
    /// Stores the value unescaped and replaces an earlier one of the same name.
    /// </summary>
    public static TRequest SetParameter<TRequest>(this TRequest request, string key, string? value)
        where TRequest : IHttpRequest => Put(request, request.Parameters, key, value);

    public static TRequest SetParameter<TRequest>(this TRequest request, string key, int value)
        where TRequest : IHttpRequest => request.SetParameter(key, value.ToString());

    /// <summary>Takes the client's current credentials, if the request goes to that client's own origin.</summary>
    public static TRequest UseAuthorizationHeader<TRequest>(this TRequest request)
        where TRequest : IHttpRequest =>
        request.IsForOwnOrigin && request.HttpClient.GetHeader(HttpRequest.AuthorizationHeader) is { Length: > 0 } value
            ? request.SetHeader(HttpRequest.AuthorizationHeader, value)
            : request;

    /// <summary>Sends the tag in quotes, and empty quotes for none.</summary>
    public static IHttpGetRequest IfNonMatch(this IHttpGetRequest request, string? eTag) =>
        request.SetHeader(IfNoneMatchHeader, $"\"{eTag}\"");

    /// <summary>Sends the tag as it is given.</summary>
    public static IHttpDownloadFileRequest IfNonMatch(this IHttpDownloadFileRequest request, string? eTag) =>
        request.SetHeader(IfNoneMatchHeader, eTag);

    public static string? GetHeader(this IHttpClient client, string key) => Find(client.Headers, key);

    public static IHttpClient SetHeader(this IHttpClient client, string key, string? value) =>
        Put(client, client.Headers, key, value);

    /// <summary>
    /// Adds just the scheme's name, so the caller passes the credentials already encoded.
    /// </summary>
    public static IHttpClient SetBasicAuthorizationToken(this IHttpClient client, string token) =>
        client.SetHeader(HttpRequest.AuthorizationHeader, $"Basic {token}");

    public static string? GetHeader(this IHttpResponse response, string key) => response.Headers.GetValueOrDefault(key);

    /// <summary>
    /// Whether case matters is up to the map: HttpRequest's headers ignore it, so "authorization"
    /// finds "Authorization", while its parameters tell "id" from "ID".
    /// </summary>
    private static string? Find(IDictionary<string, string> map, string key) =>
        map.TryGetValue(key, out var value) ? value : null;

    private static TOwner Put<TOwner>(TOwner owner, IDictionary<string, string> map, string key, string? value)
    {
        // Checked before the value, so that a null key fails even when there is nothing to set.
        ArgumentNullException.ThrowIfNull(key);
        // Null does not clear: a value set earlier stays. To remove one, use the dictionary
        // itself.
        if (value is not null)
            map[key] = value;
        return owner;
    }
}
