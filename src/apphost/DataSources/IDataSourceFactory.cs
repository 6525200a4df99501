namespace Ductlander.Hosting;

/// <summary>Makes data sources in the application's usual forms. An empty identifier means the model's name.</summary>
public interface IDataSourceFactory
{
    /// <summary>The source of a model that does not care where it is stored.</summary>
    IDataSource<T> CreateDefaultDataSource<T>(string? identifier)
        where T : DataModel, new();

    IDataSource<T> CreateDefaultKeyValueDataSource<T>(string? identifier, string key)
        where T : DataModel, new();

    IDataSource<T> CreateDefaultFileSystemDataSource<T>(
        string? identifier,
        string path,
        StorageScope scope = StorageScope.Roaming
    )
        where T : DataModel, new();
}

/// <summary>Makes data sources that go by the names of their models.</summary>
public static class DataSourceFactoryExtensions
{
    public static IDataSource<T> CreateDefaultDataSource<T>(this IDataSourceFactory factory)
        where T : DataModel, new() =>
        factory.CreateDefaultDataSource<T>(DataSourceUtilities.GetIdentifierFromType<T>());

    public static IDataSource<T> CreateDefaultKeyValueDataSource<T>(this IDataSourceFactory factory, string key)
        where T : DataModel, new() =>
        factory.CreateDefaultKeyValueDataSource<T>(DataSourceUtilities.GetIdentifierFromType<T>(), key);

    public static IDataSource<T> CreateDefaultFileSystemDataSource<T>(
        this IDataSourceFactory factory,
        string path,
        StorageScope scope = StorageScope.Roaming
    )
        where T : DataModel, new() =>
        factory.CreateDefaultFileSystemDataSource<T>(DataSourceUtilities.GetIdentifierFromType<T>(), path, scope);
}
