/*
 * Keeps one templet for each path until UnloadAll unloads them together and empties the pool.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ductlander.Game;

/// <summary>Loaded templets by path, to be unloaded together.</summary>
public sealed class TempletPool
{
    private readonly Dictionary<string, Scenode> templets = [];

    public bool TryGet(string path, [NotNullWhen(true)] out Scenode? templet) =>
        templets.TryGetValue(path, out templet);

    /// <summary>
    /// A path already present keeps its first templet and gives false; the second is not stored.
    /// </summary>
    public bool TryAdd(string path, Scenode templet) => templets.TryAdd(path, templet);

    public void UnloadAll()
    {
        foreach (var templet in templets.Values)
            Resources.Unload(templet);
        templets.Clear();
    }
}
