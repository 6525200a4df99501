using System.Collections;

namespace Ductlander.Hosting;

/// <summary>
/// At most one plug-in of each concrete type, handed out layer by layer, the highest first. A change to any layer
/// fails the walks that are under way.
/// </summary>
public sealed class AppHostPluginsHub : IEnumerable<IAppHostPluginsHubChunk>
{
    private readonly List<Chunk> chunks = [];
    private readonly Dictionary<Type, IAppHostPlugin> uniquePlugins = [];
    private int version;

    public void AddPlugin(IAppHostPlugin? plugin)
    {
        if (plugin is null)
            return;

        var (type, layer) = (plugin.GetType(), plugin.Layer);
        if (!uniquePlugins.TryAdd(type, plugin))
            throw new InvalidOperationException($"Failed to add plugin of type '{type}' because it already exists.");

        if (GetChunk(layer) is not Chunk chunk)
            chunks.Add(chunk = new Chunk(layer));
        chunk.Add(plugin);
        version++;
    }

    public IAppHostPlugin? GetPlugin(Type type) => uniquePlugins.GetValueOrDefault(type);

    public T? GetPlugin<T>()
        where T : class, IAppHostPlugin => (T?)GetPlugin(typeof(T));

    /// <summary>Whether this very object is here, rather than another of its type.</summary>
    public bool ContainsPlugin(IAppHostPlugin? plugin) => plugin is not null && GetPlugin(plugin.GetType()) == plugin;

    public bool ContainsPlugin(Type type) => uniquePlugins.ContainsKey(type);

    public bool ContainsPlugin<T>()
        where T : IAppHostPlugin => ContainsPlugin(typeof(T));

    /// <summary>Removes this very object. Another of its type stays.</summary>
    public bool RemovePlugin(IAppHostPlugin? plugin) => ContainsPlugin(plugin) && RemovePlugin(plugin!.GetType());

    public bool RemovePlugin(Type type)
    {
        if (!uniquePlugins.Remove(type))
            return false;

        chunks.RemoveAll(chunk => chunk.Remove(type) && chunk.Count == 0);
        version++;
        return true;
    }

    public bool RemovePlugin<T>()
        where T : IAppHostPlugin => RemovePlugin(typeof(T));

    public IAppHostPluginsHubChunk? GetChunk(AppHostLayer layer) => chunks.Find(chunk => chunk.Layer == layer);

    public bool ContainsChunk(AppHostLayer layer) => GetChunk(layer) is not null;

    public void Clear()
    {
        uniquePlugins.Clear();
        chunks.Clear();
        version++;
    }

    public void Sort() => chunks.Sort((a, b) => b.Layer.CompareTo(a.Layer));

    public IEnumerator<IAppHostPluginsHubChunk> GetEnumerator()
    {
        Sort();
        var walkedVersion = version;
        for (var i = 0; i < chunks.Count; i++)
        {
            yield return chunks[i];
            if (version != walkedVersion)
                throw new InvalidOperationException("The plug-ins were changed while they were being enumerated.");
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <inheritdoc cref="IAppHostPluginsHubChunk"/>
    public sealed class Chunk(AppHostLayer layer) : IAppHostPluginsHubChunk
    {
        private readonly List<IAppHostPlugin> plugins = [];

        public AppHostLayer Layer => layer;

        public int Count => plugins.Count;

        public void Add(IAppHostPlugin plugin) => plugins.Add(plugin);

        public bool Remove(IAppHostPlugin plugin) => plugins.Remove(plugin);

        public bool Remove(Type type) => Get(type) is { } plugin && Remove(plugin);

        public bool Remove<T>()
            where T : IAppHostPlugin => Remove(typeof(T));

        public void Clear() => plugins.Clear();

        public IAppHostPlugin? Get(Type? type) => plugins.Find(plugin => plugin.GetType() == type);

        public T? Get<T>()
            where T : class, IAppHostPlugin => (T?)Get(typeof(T));

        public IEnumerator<IAppHostPlugin> GetEnumerator() => plugins.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
