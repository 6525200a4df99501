namespace Ductlander.Platform;

/// <summary>Downloads files one after another. Use it from the main thread.</summary>
public sealed class DownloadingQueue(IHttpClient client)
{
    private readonly Queue<DownloadFileRequest> requests = [];
    private CancellationToken executionToken;

    public bool InProgress { get; private set; }

    /// <summary>
    /// Sets the token of the coming runs. Cancelling it cancels the running download and all that wait.
    /// </summary>
    public void SetExecutionCancellationToken(CancellationToken token) => executionToken = token;

    public void Enqueue(DownloadFileRequest request)
    {
        requests.Enqueue(request);
        if (!InProgress)
            _ = ExecuteAsync(executionToken);
    }

    private async Task ExecuteAsync(CancellationToken token)
    {
        InProgress = true;
        while (requests.TryDequeue(out var request))
        {
            try
            {
                token.ThrowIfCancellationRequested();
                request.Completion.TrySetResult(await DownloadAsync(request, token));
            }
            catch (OperationCanceledException)
            {
                request.Completion.TrySetCanceled(token);
            }
            catch (Exception exception)
            {
                request.Completion.TrySetException(exception);
            }
        }

        InProgress = false;
    }

    private async Task<DownloadFileResponse> DownloadAsync(DownloadFileRequest request, CancellationToken token)
    {
        var response = await client
            .DownloadFile(request.Url, request.Path)
            .IfNonMatch(request.ETag)
            .AddUniformRepeater()
            .SendAsync(token);

        return response.ResponseCode switch
        {
            HttpResponseCode.Ok => new(response.ResponseCode, response.OutputPath, response.ETag),
            HttpResponseCode.NotModified => new(response.ResponseCode, null, response.ETag),
            _ => new(response.ResponseCode, null, null),
        };
    }
}
