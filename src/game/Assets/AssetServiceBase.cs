namespace Ductlander.Game;

/// <summary>Loads and instantiates by resource path. A missing resource is an error that names its path.</summary>
public abstract class AssetServiceBase(TempletPool? pool = null)
{
    protected static Sprite LoadSprite(string path) => Resources.Require<Sprite>(path);

    protected Scenode LoadTemplet(string path)
    {
        if (pool is not null && pool.TryGet(path, out var pooled))
            return pooled;

        var templet = Resources.Require<Scenode>(path);
        pool?.TryAdd(path, templet);
        return templet;
    }

    protected Scenode Instantiate(string path, Scenode? parent) => Scenode.Instantiate(LoadTemplet(path), parent);

    protected T Instantiate<T>(string path, Scenode? parent)
        where T : class => Instantiate(path, parent).Require<T>();
}
