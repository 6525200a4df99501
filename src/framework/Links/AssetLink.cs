/*
 * Resolves a GUID or path on first use and passes the work to one of two wrappers, an
 * AssetResource or an AssetStreaming. Load, LoadAsync and IsLoaded go to the one that Target
 * picks, while the asset and instance getters use the resource and the WWW getters the streamed
 * file. Both wrappers are created once and kept, because they hold what has been loaded.
 */
using Newtonsoft.Json;

namespace Ductlander.Framework;

/// <summary>
/// An asset known by its GUID or its path: a resource, a streamed file, or neither, which loads nothing.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AssetLink : Links.Asset
{
    private string? fullPath;

    public AssetLink() { }

    public AssetLink(string path) => fullPath = path;

    [JsonProperty]
    public string AssetGUID { get; init; } = "";

    /// <summary>
    /// Looked up once; an empty result is kept too, since ??= replaces only null.
    /// </summary>
    public string FullPath => fullPath ??= GUIDMapper.GUIDToAssetPath(AssetGUID);

    /// <summary>
    /// Tells only that a path is known; the disk is not checked.
    /// </summary>
    public bool IsAssetExists => FullPath.Length > 0;

    public string Name => NameOf(FullPath);

    public string ResourcePath => Resource.ResourcePath;

    public bool IsResource => ResourcePath.Length > 0;

    public string StreamingAssetPath => Streaming.StreamingAssetPath;

    public bool IsStreamingAsset => StreamingAssetPath.Length > 0;

    public string CachedWWWStreamingAssetPath => Streaming.CachedWWWStreamingAssetPath;

    public override bool IsLoaded => Target.IsLoaded;

    private AssetResource Resource => field ??= new AssetResource(FullPath);

    /// <summary>
    /// AssetStreaming accepts any path, so one outside the streaming folder is replaced by an empty
    /// one, which loads nothing.
    /// </summary>
    private AssetStreaming Streaming =>
        field ??= new AssetStreaming(AssetStreaming.IsStreamingPath(FullPath) ? FullPath : "");

    private Links.Asset Target => IsResource ? Resource : Streaming;

    public override void Load() => Target.Load();

    public override void LoadAsync(Action? callback) => Target.LoadAsync(callback);

    public override void Unload()
    {
        // The getters bypass Target, so either wrapper may hold something.
        Resource.Unload();
        Streaming.Unload();
    }

    public object? GetAsset() => Resource.GetAsset();

    public void GetAssetAsync(Action<object?> callback) => Resource.GetAssetAsync(callback);

    /// <inheritdoc cref="AssetResource.GetInstance"/>
    public object? GetInstance() => Resource.GetInstance();

    public void GetInstanceAsync(Action<object?> callback) => Resource.GetInstanceAsync(callback);

    /// <inheritdoc cref="AssetStreaming.GetWWW"/>
    public FileRequest? GetWWW() => Streaming.GetWWW();

    public void GetWWWAsync(Action<FileRequest?> callback) => Streaming.GetWWWAsync(callback);
}
