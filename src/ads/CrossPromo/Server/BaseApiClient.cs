/*
 * Keeps the state of a connection, which moves from Disconnected through Connecting and Connected
 * to Disconnecting and back. Connect starts a main cycle that asks for the configuration until an
 * answer comes, then announces the connection and hands the answer to listeners. Disconnect
 * cancels the shared token, which also reaches the downloads. Whichever finishes last, Disconnect
 * or the cycle, makes the final step to Disconnected.
 */
using TaskExtensions = Ductlander.Platform.TaskExtensions;

namespace Ductlander.Ads.CrossPromo;

/// <summary>The connection and the downloads of a server client, whichever version of the protocol it speaks.</summary>
public abstract class BaseApiClient(IHttpClient httpClient) : IApiClient
{
    private const int FirstPauseMilliseconds = 1000;
    private const int LongestPauseMilliseconds = 60_000;

    private readonly DownloadingQueue downloadingQueue = new(httpClient);
    private CancellationTokenSource connection = new();
    /// <summary>
    /// While this is true, Disconnect leaves the last step to the cycle.
    /// </summary>
    private bool isMainCycleRunning;

    public event Action<IAdSourcesConfigurationContext>? AdSourcesConfigurationReceived;
    public event Action<IApiClient>? Connected;
    public event Action<IApiClient>? Connecting;
    public event Action<IApiClient>? Disconnected;
    public event Action<IApiClient>? Disconnecting;

    public ConnectionStatus Status { get; private set; }

    public bool IsReady => Status == ConnectionStatus.Connected;

    protected IHttpClient HttpClient => httpClient;

    /// <summary>
    /// Does nothing when already connecting or connected.
    /// </summary>
    public void Connect()
    {
        if (Status == ConnectionStatus.Disconnecting)
            throw new InvalidOperationException("Cannot perform connect while disconnecting.");
        if (Status != ConnectionStatus.Disconnected)
            return;

        // A cancelled source cannot be used again, so each connection gets its own.
        connection = new CancellationTokenSource();
        ChangeTo(ConnectionStatus.Connecting, Connecting);
        _ = RunMainCycleAsync(connection.Token);
    }

    /// <summary>
    /// May run twice for one disconnect. Called during Connecting, it cancels, announces and
    /// returns; the ending cycle calls it again, and only the second half runs. Once the cycle is
    /// over, a single call does both halves.
    /// </summary>
    public void Disconnect()
    {
        if (Status is ConnectionStatus.Connecting or ConnectionStatus.Connected)
        {
            // Set before cancelling, because code that the cancellation resumes may look at the
            // status at once.
            Status = ConnectionStatus.Disconnecting;
            connection.Cancel();
            Raise(Disconnecting);
        }

        if (Status == ConnectionStatus.Disconnecting && !isMainCycleRunning)
            ChangeTo(ConnectionStatus.Disconnected, Disconnected);
    }

    public async Task<DownloadFileResponse> DownloadFileAsync(
        string url,
        string path,
        string? eTag,
        CancellationToken cancellation
    )
    {
        if (!IsReady)
            throw new InvalidOperationException("Connection is not ready.");

        // The download stops when either the connection or the caller cancels. The source lives
        // until the request is done, since the await comes before its disposal.
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(connection.Token, cancellation);
        var request = new DownloadFileRequest(url, path, eTag, linked.Token);
        downloadingQueue.Enqueue(request);
        return await request.Task;
    }

    /// <summary>
    /// Null means no usable answer, upon which the main cycle pauses and asks again.
    /// </summary>
    public abstract Task<IAdSourcesConfigurationContext?> GetAdSourcesConfigurationAsync(
        CancellationToken cancellation
    );

    private async Task RunMainCycleAsync(CancellationToken cancellation)
    {
        var hasFailed = false;
        isMainCycleRunning = true;
        try
        {
            downloadingQueue.SetExecutionCancellationToken(cancellation);
            var configuration = await RequestUntilAnsweredAsync(cancellation);
            // A disconnect can arrive together with the answer; without this check the status
            // would go from Disconnecting to Connected.
            cancellation.ThrowIfCancellationRequested();
            // Must come before the configuration is handed out, because listeners start loading on
            // it and DownloadFileAsync refuses until the status is Connected.
            ChangeTo(ConnectionStatus.Connected, Connected);
            // A listener to Connected may itself have disconnected.
            cancellation.ThrowIfCancellationRequested();
            AdSourcesConfigurationReceived?.Invoke(configuration);
        }
        catch (Exception exception)
        {
            hasFailed = true;
            if (exception is not OperationCanceledException)
                Log.Exception(exception);
        }

        // Cancelling can bring the cycle here at once, and the disconnect must not end before it has been announced.
        await Task.Yield();
        isMainCycleRunning = false;
        // After a failure this starts the disconnect; after a cancellation it completes the one
        // under way. A cycle that succeeded leaves the connection open.
        if (hasFailed || cancellation.IsCancellationRequested)
            Log.Guard(Disconnect);
    }

    private async Task<IAdSourcesConfigurationContext> RequestUntilAnsweredAsync(CancellationToken cancellation)
    {
        // Pauses double up to the limit: 1, 2, 4, 8, 16 and 32 seconds, then 60 each time, as 64
        // would exceed it.
        for (var pause = FirstPauseMilliseconds; ; pause = Math.Min(pause * 2, LongestPauseMilliseconds))
        {
            await TaskExtensions.WaitForInternetReachableAsync(cancellation);
            try
            {
                // Any exception but a cancellation counts as a failed try; a cancellation leaves
                // the loop and ends the cycle.
                if (await GetAdSourcesConfigurationAsync(cancellation) is { } configuration)
                    return configuration;
            }
            catch (Exception exception) when (exception is not OperationCanceledException)
            {
                CrossPromoDebug.Log(exception.Message);
            }

            CrossPromoDebug.Log("Failed to get cross-promo promotion data.");
            await Task.Delay(TimeSpan.FromMilliseconds(pause), Time.Clock, cancellation);
        }
    }

    private void ChangeTo(ConnectionStatus status, Action<IApiClient>? listeners)
    {
        Status = status;
        Raise(listeners);
    }

    /// <summary>
    /// Logs a listener's exception and passes it on, so the caller stops there, with the status
    /// already changed.
    /// </summary>
    private void Raise(Action<IApiClient>? listeners)
    {
        try
        {
            listeners?.Invoke(this);
        }
        catch (Exception exception)
        {
            CrossPromoDebug.Log(exception.ToString());
            throw;
        }
    }
}
