namespace Ductlander.Hosting;

/// <summary>What the storage service starts with.</summary>
public sealed class StorageServiceConfig
{
    public IDataSourceHub DataSources { get; } = new DataSourceHub();

    public IDataSourceFactory DataSourceFactory { get; set; } = new DataSourceFactory();
}

/// <summary>Gives a host its storage service.</summary>
public sealed class StorageServicePlugin(StorageServiceConfig config) : IAppHostPlugin
{
    // Pausing walks backward, so the application's handlers have brought their models up to date before they are saved.
    private const int LifecycleOrder = -1000;

    public StorageServiceConfig Config => config;

    public AppHostLayer Layer => AppHostLayer.PostInternal;

    public void Setup(IAppHostBuilder builder) { }

    public Task ConfigureAsync(IAppHost host)
    {
        host.ServiceContainer.AddSingletonService<StorageServiceAndroid, IStorageService>(
            ServiceBindingOptions.Exclusive
        );
        return Task.CompletedTask;
    }

    public Task RunAsync(IAppHost host)
    {
        var service = (StorageServiceBase)host.ServiceContainer.GetRequiredService<IStorageService>();
        host.AppLifecycleDispatcher.Add(service, Layer, LifecycleOrder);
        return service.RunAsync(config);
    }
}

/// <summary>Adds the storage plug-in to a builder, and adjusts it.</summary>
public static class StorageServicePluginExtension
{
    public static IAppHostBuilder AddStorageService(this IAppHostBuilder builder) =>
        builder.AddPlugin(new StorageServicePlugin(new StorageServiceConfig()));

    public static IAppHostBuilder ConfigureStorageService(
        this IAppHostBuilder builder,
        Action<StorageServiceConfig> action
    )
    {
        var plugin =
            builder.GetPlugin<StorageServicePlugin>()
            ?? throw new InvalidOperationException("The storage service must be added before it is configured.");
        action(plugin.Config);
        return builder;
    }
}
