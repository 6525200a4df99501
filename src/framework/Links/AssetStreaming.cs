namespace Ductlander.Framework;

/// <summary>
/// A file that is read as it is: one below a "StreamingAssets/" folder, or any other by its path or address.
/// </summary>
public sealed class AssetStreaming(string fullPath) : Links.Asset
{
    private const string StreamingAssetsFolder = "StreamingAssets/";

    private FileRequest? loadedRequest;

    public string FullPath => fullPath;

    public string Name => NameOf(fullPath);

    /// <summary>Where the file lies on this device.</summary>
    public string StreamingAssetPath { get; } =
        IsStreamingPath(fullPath)
            ? PathUtils.GetStreamingAssetsFile(PathBelow(StreamingAssetsFolder, fullPath))
            : fullPath;

    public string CachedWWWStreamingAssetPath =>
        StreamingAssetPath.Length == 0 ? "" : StreamingAssetPath.AppendWwwFilePrefix().AppendWwwJarPrefix();

    public override bool IsLoaded => loadedRequest is not null;

    private bool NeedsLoading => !IsLoaded && StreamingAssetPath.Length > 0;

    public override void Load()
    {
        if (NeedsLoading)
            Keep(FileRequest.Read(CachedWWWStreamingAssetPath));
    }

    public override void LoadAsync(Action? callback)
    {
        if (NeedsLoading)
            AsyncOperationExtension.StartWaitline(ReadAsync(), callback);
        else
            callback?.Invoke();
    }

    public override void Unload()
    {
        loadedRequest?.Dispose();
        loadedRequest = null;
    }

    /// <summary>The finished read, or null after its error has been logged.</summary>
    public FileRequest? GetWWW()
    {
        Load();
        return loadedRequest;
    }

    public void GetWWWAsync(Action<FileRequest?> callback) => LoadAsync(() => callback(loadedRequest));

    internal static bool IsStreamingPath(string path) => PathBelow(StreamingAssetsFolder, path).Length > 0;

    private async Task ReadAsync() => Keep(await FileRequest.ReadAsync(CachedWWWStreamingAssetPath));

    private void Keep(FileRequest request)
    {
        if (request.Error is null)
            loadedRequest ??= request;
        else
            CustomDebug.LogError($"AssetLink Error WWW :: {request.Error}");
    }
}
