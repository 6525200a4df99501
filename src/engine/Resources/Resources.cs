namespace Rendo;

/// <summary>Templets and assets by path. Within a run, a path always gives the same object.</summary>
public static class Resources
{
    private static readonly RunLocal<List<IResourceSource>> Sources = new(() =>
        [new TextureFolder(), new SettingsFolder(), new SoundFolder()]
    );
    private static readonly RunLocal<Dictionary<string, object>> Loaded = new(() => []);

    /// <summary>Adds a source, which is asked before those that were there already.</summary>
    public static void Mount(IResourceSource source)
    {
        lock (Loaded.Value)
            Sources.Value.Insert(0, source);
    }

    /// <summary>The resource at a path, or null. A templet may be asked for as a component of its root.</summary>
    public static T? Load<T>(string path)
        where T : class =>
        Find(path, typeof(T)) switch
        {
            T resource => resource,
            Scenode templet => templet.Get<T>(),
            _ => null,
        };

    /// <summary>Like <see cref="Load{T}"/>, for a resource that the game cannot do without.</summary>
    public static T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"The {typeof(T).Name} '{path}' is missing.");

    /// <summary>A deep copy of a resource: for a templet or one of its components, a live one.</summary>
    public static T Instantiate<T>(T resource, Scenode? parent = null)
        where T : class =>
        (T)(
            resource switch
            {
                Scenode templet => Scenode.Instantiate(templet, parent),
                Scenelet component => Scenode.Instantiate(component, parent),
                _ => new TreeCopier().CopyAsset(resource),
            }
        );

    /// <summary>Forgets a resource, so that the next request for its path makes it anew.</summary>
    public static void Unload(object resource)
    {
        var loaded = Loaded.Value;
        lock (loaded)
        {
            foreach (var (path, _) in loaded.Where(entry => entry.Value == resource).ToList())
                loaded.Remove(path);
        }
    }

    private static object? Find(string path, Type wanted)
    {
        var loaded = Loaded.Value;
        lock (loaded)
        {
            if (loaded.TryGetValue(path, out var known))
                return known;

            foreach (var source in Sources.Value)
            {
                if (source.Load(path, wanted) is not { } made)
                    continue;

                if (made is Asset { Name: "" } asset)
                    asset.Name = Path.GetFileName(path);
                return loaded[path] = made is Scenelet scenelet ? scenelet.Node : made;
            }

            return null;
        }
    }
}
