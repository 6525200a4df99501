using System.Collections;

namespace Rendo;

/// <summary>Resources that are made in code, each on the first request for its path.</summary>
public sealed class ResourceTable : IResourceSource, IEnumerable<string>
{
    private readonly Dictionary<string, Func<object>> builders = [];

    /// <summary>Lists the builder of a templet (its root, or a component on the root) or of an asset.</summary>
    public void Add(string path, Func<object> build) => builders.Add(path, build);

    public object? Load(string path, Type wanted) => builders.GetValueOrDefault(path)?.Invoke();

    /// <summary>Walks the listed paths.</summary>
    public IEnumerator<string> GetEnumerator() => builders.Keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
