/*
 * Keeps sources by identifier. Single lookups and removals go straight to the dictionary, while
 * the three bulk calls share one loop that gathers errors and throws them at the end. Closing or
 * deleting through the hub leaves the sources registered.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Ductlander.Hosting;

/// <inheritdoc cref="IDataSourceHub"/>
public sealed class DataSourceHub : IDataSourceHub
{
    private readonly OrderedDictionary<string, IDataSource> dataSources = [];

    public int Count => dataSources.Count;

    public bool IsReadOnly => false;

    public IDataSource this[string identifier] => dataSources[identifier];

    /// <summary>
    /// Throws when the identifier is taken, so a source must be removed before another can go by
    /// its name.
    /// </summary>
    public void Add(IDataSource dataSource) => dataSources.Add(dataSource.Identifier, dataSource);

    public bool Contains(string identifier) => dataSources.ContainsKey(identifier);

    public bool Contains(IDataSource dataSource) => GetDataSource(dataSource.Identifier) == dataSource;

    public bool Remove(string identifier) => dataSources.Remove(identifier);

    /// <summary>
    /// Matches the object, not just the name: a different source under the same identifier stays.
    /// </summary>
    public bool Remove(IDataSource dataSource) => Contains(dataSource) && Remove(dataSource.Identifier);

    public IDataSource? GetDataSource(string identifier) => dataSources.GetValueOrDefault(identifier);

    public void Clear() => dataSources.Clear();

    public void CopyTo(IDataSource[] array, int arrayIndex) => dataSources.Values.CopyTo(array, arrayIndex);

    public void SaveAll() => ForEach(source => source.Save());

    public void CloseAll(bool save = true) => ForEach(source => source.Close(save));

    public void DeleteAll() => ForEach(source => source.Delete());

    public IEnumerator<IDataSource> GetEnumerator() => dataSources.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The compiler fills in the method name, so the error text names SaveAll, for instance. Only
    /// exceptions count as errors; a Save that returns false adds none.
    /// </summary>
    private void ForEach(Action<IDataSource> action, [CallerMemberName] string method = "")
    {
        List<Exception> errors = [];

        // A copy, because a model that is being saved may use a singleton for the first time, which adds its source.
        foreach (var source in dataSources.Values.ToArray())
            errors.Collect(() => action(source));

        if (errors.Count > 0)
            throw new AggregateException($"One or more exceptions occurred in method '{method}'.", errors);
    }
}
