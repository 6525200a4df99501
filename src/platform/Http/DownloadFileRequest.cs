namespace Ductlander.Platform;

/// <summary>What a queued download came to. Only a 200 has a path, and only a 200 or a 304 a tag.</summary>
public sealed record DownloadFileResponse(int ResponseCode, string? Path, string? ETag);

/// <summary>A file for a <see cref="DownloadingQueue"/> to fetch, and the task of its outcome.</summary>
public sealed class DownloadFileRequest
{
    public DownloadFileRequest(
        string url,
        string path,
        string? eTag = null,
        CancellationToken cancellationToken = default
    )
    {
        (Url, Path, ETag, CancellationToken) = (url, path, eTag, cancellationToken);
        cancellationToken.Register(() => Completion.TrySetCanceled(cancellationToken));
    }

    public string Url { get; }

    public string Path { get; }

    public string? ETag { get; }

    /// <summary>Cancels <see cref="Task"/>. Only the queue's own token stops the download.</summary>
    public CancellationToken CancellationToken { get; }

    public Task<DownloadFileResponse> Task => Completion.Task;

    internal TaskCompletionSource<DownloadFileResponse> Completion { get; } =
        new(TaskCreationOptions.RunContinuationsAsynchronously);
}
