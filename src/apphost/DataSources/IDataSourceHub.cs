namespace Ductlander.Hosting;

/// <summary>
/// Data sources by identifier, in the order in which they were added. What is done to all of them reaches each one
/// even when some fail, and their errors are then thrown together.
/// </summary>
public interface IDataSourceHub : ICollection<IDataSource>
{
    /// <exception cref="KeyNotFoundException">There is no such data source.</exception>
    IDataSource this[string identifier] { get; }

    bool Contains(string identifier);

    bool Remove(string identifier);

    IDataSource? GetDataSource(string identifier);

    void SaveAll();

    void CloseAll(bool save = true);

    void DeleteAll();
}

/// <summary>Finds the data source of a type of model.</summary>
public static class DataSourceHubExtensions
{
    public static IDataSource<T>? GetDataSource<T>(this IDataSourceHub hub)
        where T : DataModel => hub.GetDataSource<T>(DataSourceUtilities.GetIdentifierFromType<T>());

    public static IDataSource<T>? GetDataSource<T>(this IDataSourceHub hub, string identifier)
        where T : DataModel =>
        hub.GetDataSource(identifier) switch
        {
            null => null,
            IDataSource<T> source => source,
            var other => throw new InvalidCastException(
                $"Unable to reinterpret a data source of type {other.GetType()} as data source of type {typeof(T)}"
            ),
        };
}
