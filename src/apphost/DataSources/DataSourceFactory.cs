/*
 * Pairs each usual place for a model with a storage and a serializer. The default form derives a
 * file path from the identifier and goes on to the file form; the caller must load and register
 * the result.
 */
namespace Ductlander.Hosting;

/// <summary>The usual forms: BSON files with a backup, and JSON among the player's preferences.</summary>
public sealed class DataSourceFactory : IDataSourceFactory
{
    public IDataSource<T> CreateDefaultDataSource<T>(string? identifier)
        where T : DataModel, new()
    {
        // Settled first, because the path is built from it: with null, a model type Settings gets
        // Settings and Settings.dat.
        identifier = DataSourceUtilities.IdentifierOrDefault<T>(identifier);
        return CreateDefaultFileSystemDataSource<T>(identifier, DataSourceUtilities.GetPathFromIdentifier(identifier));
    }

    public IDataSource<T> CreateDefaultKeyValueDataSource<T>(string? identifier, string key)
        where T : DataModel, new() =>
        new KeyValueDataSource<T>(identifier, key, new StowboxStorage(), new CorvexJsonSerializer());

    public IDataSource<T> CreateDefaultFileSystemDataSource<T>(
        string? identifier,
        string path,
        StorageScope scope = StorageScope.Roaming
    )
        where T : DataModel, new() =>
        new FileSystemDataSource<T>(identifier, path, new CommonFileSystemStorage(), new CorvexBsonSerializer(), scope);
}
