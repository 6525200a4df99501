using Newtonsoft.Json;

namespace Ductlander.Ads.CrossPromo;

/// <summary>What the cache can do for a request of an address.</summary>
public enum ContentProviderItemStatus
{
    Empty,
    Downloading,
    Ready,
    Expired,
}

/// <summary>The cache's entry for one address. Its dates are in UTC.</summary>
public sealed class ContentProviderItem
{
    private static readonly TimeSpan Freshness = TimeSpan.FromDays(2);

    public ContentFileDescriptor? FileDescriptor { get; set; }

    public DateTime ExpirationDate { get; set; } = Time.UtcNow + Freshness;

    public DateTime LastUseTime { get; set; } = Time.UtcNow;

    /// <summary>The download under way, which all requests of the address share.</summary>
    [JsonIgnore]
    public Task<ContentFileDescriptor?>? Download { get; set; }

    [JsonIgnore]
    public bool IsDownloading => Download is { IsCompleted: false };

    [JsonIgnore]
    public bool IsExpired => FileDescriptor is not null && Time.UtcNow > ExpirationDate;

    [JsonIgnore]
    public ContentProviderItemStatus Status =>
        IsDownloading ? ContentProviderItemStatus.Downloading
        : FileDescriptor is null ? ContentProviderItemStatus.Empty
        : IsExpired ? ContentProviderItemStatus.Expired
        : ContentProviderItemStatus.Ready;

    public void MarkFresh() => ExpirationDate = Time.UtcNow + Freshness;

    /// <summary>Brings back dates that were saved while the clock ran ahead, or before it was set back.</summary>
    public void HoldToClock() =>
        (ExpirationDate, LastUseTime) = (WallClock.Finish(ExpirationDate, Freshness), WallClock.Start(LastUseTime));
}

/// <summary>The cache's index, as it is saved.</summary>
public sealed class ContentProviderContext
{
    public int Version { get; init; } = 1;

    /// <summary>By address.</summary>
    public Dictionary<string, ContentProviderItem> CachedItems { get; } = [];

    /// <summary>Files that were replaced while an ad still held them, to be deleted at the next start.</summary>
    public HashSet<string> JunkFiles { get; } = [];
}
