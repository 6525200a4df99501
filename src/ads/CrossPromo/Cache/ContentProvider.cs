/*
 * Serves files from a disk cache whose index, ContentProviderContext, maps each address to an item
 * with its file, dates and running download. The constructor loads the index and cleans up before
 * any request. RequestFileAsync then returns the kept file, joins a running download or starts
 * DownloadAsync, which fetches into the temp folder and lets Replace move the result under the
 * data folder. Files are counted by reference, so a replaced one that is still in use is noted in
 * JunkFiles for a later start to delete.
 */
using Newtonsoft.Json;

namespace Ductlander.Ads.CrossPromo;

/// <summary>
/// Keeps creatives on disk, by address, so that a promotion shows without waiting for the network. Files get names of
/// our own, never the server's, and nothing outside the cache's folder is ever touched.
/// </summary>
public sealed class ContentProvider
{
    private static readonly TimeSpan LongestIdleTime = TimeSpan.FromDays(5);
    private static readonly TimeSpan SaveInterval = TimeSpan.FromMinutes(5);

    private readonly IApiClient apiClient;
    private readonly ContentProviderContext context;
    private DateTime lastSaveTime = Time.UtcNow;

    /// <summary>
    /// Opens the cache in a folder and clears out what is stale. Without a readable index it starts empty.
    /// </summary>
    public ContentProvider(string path, IApiClient apiClient)
    {
        (RootPath, this.apiClient) = (Path.GetFullPath(path), apiClient);
        var saved = LoadContext();
        context = saved ?? new ContentProviderContext();

        // Without an index no file can be matched to an address, so the whole folder goes; with
        // one, only unfinished downloads do.
        DeleteFolder(saved is null ? RootPath : TempPath);
        foreach (var junk in context.JunkFiles.Where(IsInCache))
            DeleteFile(junk);
        RemoveStaleItems();

        // Created last, since the clearing above may have removed them.
        Directory.CreateDirectory(DataPath);
        Directory.CreateDirectory(TempPath);
    }

    public string RootPath { get; }
    public string TempPath => Path.Combine(RootPath, "temp");
    public string DataPath => Path.Combine(RootPath, "data");
    public string ContextFilePath => Path.Combine(RootPath, "context.json");

    /// <summary>
    /// The file of an address: from disk while it is fresh, else downloaded or revalidated. None if there is none.
    /// </summary>
    public async Task<ContentFileDescriptor?> RequestFileAsync(
        string url,
        string extension,
        string promoType,
        CancellationToken cancellation
    )
    {
        var folder = Path.Combine(DataPath, promoType, extension);
        // Path.Combine neither resolves ".." nor keeps DataPath before a rooted part. A promoType
        // of "../.." with extension "mp4" would end beside the root folder, and is refused here
        // before anything is downloaded.
        if (!IsInCache(folder) || !IsInCache(GetUniqueTempFilePath(extension)))
            throw new ArgumentException($"'{promoType}' and '{extension}' lead out of the cache.");

        if (!context.CachedItems.TryGetValue(url, out var item))
            context.CachedItems[url] = item = new ContentProviderItem();

        if (item.Status is ContentProviderItemStatus.Empty or ContentProviderItemStatus.Expired)
        {
            Report($"URL: {url} requested cache item with status: {item.Status}");
            return await (item.Download = DownloadAsync(url, item, extension, folder, cancellation));
        }

        Report($"{url} requested cache item with status: {item.Status}");
        // The shared download runs under the cancellation token of the request that began it, and
        // its failure reaches each request that waits.
        if (item is { IsDownloading: true, Download: { } pending })
            return await pending;

        item.LastUseTime = Time.UtcNow;
        SaveContext(force: false);
        return item.FileDescriptor;
    }

    /// <summary>Writes the index: unless forced, only when the last save is five minutes old.</summary>
    public void SaveContext(bool force)
    {
        if (!force && Time.UtcNow - lastSaveTime < SaveInterval)
            return;

        // Set before the write, so after a failed one unforced saves still wait the full interval.
        lastSaveTime = Time.UtcNow;
        OnDisk(() => AtomicFile.WriteText(ContextFilePath, JsonConvert.SerializeObject(context)));
    }

    public string GetUniqueTempFilePath(string? extension) =>
        // Not from Rng: a run with the same seed must not pick the names of an earlier one.
        Path.Combine(TempPath, string.IsNullOrEmpty(extension) ? $"{Guid.NewGuid()}" : $"{Guid.NewGuid()}.{extension}");

    /// <summary>
    /// Does not check the folder itself, so callers must pass only paths of the cache. Null is
    /// fine, as File.Exists is then false.
    /// </summary>
    internal static void DeleteFile(string? path)
    {
        if (File.Exists(path))
            OnDisk(() => File.Delete(path));
    }

    private static void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
            OnDisk(() => Directory.Delete(path, recursive: true));
    }

    // The cache is only a convenience, so a disk that refuses its housekeeping stops nothing.
    private static void OnDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            Report(exception.Message);
        }
    }

    private static void Report(string message) => CrossPromoDebug.Log(CrossPromoDebug.Tags.ContentProvider, message);

    private async Task<ContentFileDescriptor?> DownloadAsync(
        string url,
        ContentProviderItem item,
        string extension,
        string folder,
        CancellationToken cancellation
    )
    {
        try
        {
            var response = await apiClient.DownloadFileAsync(
                url,
                GetUniqueTempFilePath(extension),
                item.FileDescriptor?.ETag,
                cancellation
            );
            Report($"URL: '{url}' downloading complete with code {response.ResponseCode}");
            if (response is { ResponseCode: HttpResponseCode.Ok, Path: { } downloaded })
                Replace(item, downloaded, response.ETag, folder);
            // NotModified renews the file on disk for another term. Codes other than these two
            // leave the item as it was: an expired file is still returned, and the next request
            // tries again.
            if (response.ResponseCode is HttpResponseCode.Ok or HttpResponseCode.NotModified)
                item.MarkFresh();
        }
        catch (Exception exception)
        {
            Report($"URL: '{url}' downloading {(exception is OperationCanceledException ? "canceled" : "aborted")}.");
            // The item keeps its old file and date, and its failed task no longer counts as
            // downloading, so the next request starts afresh.
            throw;
        }

        item.LastUseTime = Time.UtcNow;
        SaveContext(force: true);
        return item.FileDescriptor;
    }

    private void Replace(ContentProviderItem item, string downloaded, string? eTag, string folder)
    {
        var kept = Path.Combine(Directory.CreateDirectory(folder).FullName, Path.GetFileName(downloaded));
        // Moved before the old file is let go, so a failed move leaves the entry intact.
        File.Move(downloaded, kept);

        item.FileDescriptor?.ReleaseReference();
        // The path turns null only when the last holder lets go. With one ad still holding the
        // file, the count falls from 2 to 1 and the path remains.
        if (item.FileDescriptor?.Path is { } stillHeld)
            context.JunkFiles.Add(stillHeld);
        item.FileDescriptor = new ContentFileDescriptor(kept, eTag);
    }

    private ContentProviderContext? LoadContext()
    {
        try
        {
            return JsonConvert.DeserializeObject<ContentProviderContext>(File.ReadAllText(ContextFilePath));
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsDiskError(exception))
        {
            return null;
        }
    }

    private void RemoveStaleItems()
    {
        foreach (var (url, item) in context.CachedItems)
        {
            item?.HoldToClock();
            var path = item?.FileDescriptor?.Path;
            // Lost means that an entry names a file which is missing or lies outside the cache.
            // Its entry is dropped below, but the path is not deleted.
            var isLost = item?.FileDescriptor is not null && !(File.Exists(path) && IsInCache(path));
            if (item is not null && !isLost && Time.UtcNow - item.LastUseTime <= LongestIdleTime)
                continue;

            // A Dictionary allows Remove while it is being enumerated; adding an entry here would
            // make the loop throw.
            context.CachedItems.Remove(url);
            if (!isLost)
                DeleteFile(path);
        }
    }

    /// <summary>
    /// The null character is ruled out first because GetFullPath throws on it. The separator after
    /// RootPath keeps a sibling out: for the root /cache, the path /cache2/a does not pass.
    /// </summary>
    private bool IsInCache(string? path) =>
        !string.IsNullOrEmpty(path)
        && !path.Contains('\0')
        && Path.GetFullPath(path).StartsWith(RootPath + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
