namespace Ductlander.Platform;

/// <summary>Downloads files one after another. Use it from the main thread.</summary>
public sealed class DownloadingQueue(IHttpClient client)
{
    // Each with the execution token that was set when it was queued.
    private readonly Queue<(DownloadFileRequest Request, CancellationToken Token)> requests = [];
    private CancellationToken executionToken;

    public bool InProgress { get; private set; }

    /// <summary>
    /// Sets the token of the downloads queued from now on. Cancelling it cancels those of them that run or wait, and
    /// none queued after a new one was set, even while the cancelled run is still winding down.
    /// </summary>
    public void SetExecutionCancellationToken(CancellationToken token) => executionToken = token;

    public void Enqueue(DownloadFileRequest request)
    {
        requests.Enqueue((request, executionToken));
        if (!InProgress)
            _ = ExecuteAsync();
    }

    private async Task ExecuteAsync()
    {
        InProgress = true;
        while (requests.TryDequeue(out var next))
        {
            var (request, token) = next;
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
