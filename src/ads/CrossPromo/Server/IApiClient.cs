namespace Ductlander.Ads.CrossPromo;

/// <summary>How far the client is with the promotion server.</summary>
public enum ConnectionStatus
{
    Disconnected,
    Connecting,
    Connected,
    Disconnecting,
}

/// <summary>The road to the promotion server. It is used on the main thread, and raises its events there.</summary>
public interface IApiClient
{
    /// <summary>Raised with the first configuration of a connection, once the status is connected.</summary>
    event Action<IAdSourcesConfigurationContext>? AdSourcesConfigurationReceived;

    event Action<IApiClient>? Connected;
    event Action<IApiClient>? Connecting;
    event Action<IApiClient>? Disconnected;
    event Action<IApiClient>? Disconnecting;

    ConnectionStatus Status { get; }

    /// <summary>Whether it is connected.</summary>
    bool IsReady { get; }

    /// <summary>
    /// Starts asking for the configuration, and keeps asking until it comes or the client disconnects.
    /// </summary>
    /// <exception cref="InvalidOperationException">It is still disconnecting.</exception>
    void Connect();

    void Disconnect();

    /// <summary>Queues a download, unless the file with this entity tag is still current.</summary>
    /// <exception cref="InvalidOperationException">It is not connected.</exception>
    Task<DownloadFileResponse> DownloadFileAsync(string url, string path, string? eTag, CancellationToken cancellation);

    /// <summary>Asks once. Any answer but 200 gives null.</summary>
    Task<IAdSourcesConfigurationContext?> GetAdSourcesConfigurationAsync(CancellationToken cancellation);
}
