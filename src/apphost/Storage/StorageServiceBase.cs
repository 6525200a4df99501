/*
 * Holds the data sources and their factory, while a subclass supplies the folders.
 * StorageServicePlugin registers the service with the lifecycle dispatcher and then calls
 * RunAsync, which fills both properties from the config; until then, reading either throws. When
 * the application pauses, the data sources are saved.
 */
namespace Ductlander.Hosting;

/// <summary>A storage service but for its folders. It has its data sources and factory once it runs.</summary>
public abstract class StorageServiceBase : IStorageService, IAppLifecycleHandler
{
    public const string RoamingDirectory = "Roaming";
    public const string LocalDirectory = "Local";
    public const string CacheDirectory = "Cache";

    public IDataSourceHub DataSources
    {
        get => field ?? throw NotRunning();
        private set;
    }

    public IDataSourceFactory DataSourceFactory
    {
        get => field ?? throw NotRunning();
        private set;
    }

    /// <summary>
    /// Joins the root and the scope's folder name, so /data and Local give /data/Local. Undefined
    /// has no folder and throws. Nothing is created on the disk.
    /// </summary>
    public static string GetScopeDefaultLocation(string rootPath, StorageScope scope) =>
        Path.Combine(
            rootPath,
            scope switch
            {
                StorageScope.Roaming => RoamingDirectory,
                StorageScope.Local => LocalDirectory,
                StorageScope.Cache => CacheDirectory,
                _ => throw new NotImplementedException($"Unable to determine a root path for storage scope '${scope}'"),
            }
        );

    public abstract string GetScopeLocation(StorageScope scope);

    /// <summary>
    /// An override must call this one, or both properties keep throwing.
    /// </summary>
    public virtual Task RunAsync(StorageServiceConfig config)
    {
        (DataSources, DataSourceFactory) = (config.DataSources, config.DataSourceFactory);
        return Task.CompletedTask;
    }

    public virtual void OnAppLaunch() { }

    public virtual void OnAppResume() { }

    public virtual void OnAppPause() => DataSources.SaveAll();

    public virtual void OnAppQuit() { }

    private static InvalidOperationException NotRunning() => new("The storage service is not running yet.");
}
