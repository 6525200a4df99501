/*
 * Holds at most one loaded resource, which Load, LoadAsync and the getters share until Unload
 * drops it. GetAsset hands out that shared object, while the instance getters copy it.
 */
namespace Ductlander.Framework;

/// <summary>A resource, known by the path of its file below a "Resources/" folder.</summary>
public sealed class AssetResource(string fullPath) : Links.Asset
{
    private const string ResourceFolder = "Resources/";

    private object? loadedAsset;

    public string FullPath => fullPath;

    public string Name => NameOf(fullPath);

    /// <summary>Its path for <see cref="Resources"/>; empty for a file that lies elsewhere.</summary>
    public string ResourcePath { get; } = PathBelow(ResourceFolder, fullPath).RemovePathExtension();

    public override bool IsLoaded => !loadedAsset.IsNull();

    /// <summary>
    /// A path without an extension leaves ResourcePath empty, so it loads nothing:
    /// "Resources/ui/icon.png" gives "ui/icon", "Resources/ui/icon" gives "".
    /// </summary>
    private bool NeedsLoading => !IsLoaded && ResourcePath.Length > 0;

    public override void Load()
    {
        if (NeedsLoading)
            loadedAsset = Resources.Load<object>(ResourcePath);
    }

    public override void LoadAsync(Action? callback)
    {
        if (NeedsLoading)
            AsyncOperationExtension.StartWaitline(LoadInNextFrame(), callback);
        else
            callback?.Invoke();
    }

    public override void Unload()
    {
        if (loadedAsset is not null)
            Resources.Unload(loadedAsset);
        loadedAsset = null;
    }

    public object? GetAsset()
    {
        Load();
        return loadedAsset;
    }

    /// <summary>
    /// The field is read inside the lambda, once loading has ended; read earlier, it could still be
    /// null.
    /// </summary>
    public void GetAssetAsync(Action<object?> callback) => LoadAsync(() => callback(loadedAsset));

    /// <summary>A new copy of the resource.</summary>
    public object? GetInstance() => CopyOf(GetAsset());

    public void GetInstanceAsync(Action<object?> callback) => GetAssetAsync(asset => callback(CopyOf(asset)));

    private static object? CopyOf(object? asset) => asset is null ? null : Resources.Instantiate(asset);

    private IEnumerator<Wait> LoadInNextFrame()
    {
        yield return Wait.Frame;
        // Load checks NeedsLoading again, so overlapping requests load once. An exception escaping
        // here would keep RunThenCall from its callback.
        Log.Guard(Load);
    }
}
